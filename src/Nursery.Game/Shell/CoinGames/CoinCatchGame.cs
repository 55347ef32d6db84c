using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Particles;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>
/// A mini-game of things drifting across the field that each give a coin when touched. The coin
/// is credited at the touch, so leaving at once loses nothing; its flight to the coin plate is
/// only for the eye.
/// </summary>
public abstract class CoinCatchGame : Behaviour
{
    public SceneObject? Field;
    public Template? Item;
    public SceneObject? CoinTarget;
    public AudioSource? Effects;
    public ParticleEffect? Burst;

    private readonly List<FloatingItem> items = [];

    public int Caught { get; private set; }

    public IReadOnlyList<FloatingItem> Items => items;

    protected abstract float SpawnInterval { get; }

    protected abstract int MaxItems { get; }

    /// <summary>Up for +1, down for −1.</summary>
    protected abstract float Direction { get; }

    protected abstract (float Min, float Max) SpeedRange { get; }

    /// <summary>Places the item for this moment of its drift, from its sway and its new height.</summary>
    protected abstract void Place(FloatingItem item, float height, float time);

    /// <summary>The sight and sound of a catch; returns what flies to the coin plate.</summary>
    protected abstract SceneObject Collect(FloatingItem item, out AudioClip sound);

    protected override void WhenFirstActive() => CallRepeating(0.3f, SpawnInterval, Spawn);

    protected override void EveryFrame()
    {
        if (FieldSize() is not { } size) return;
        var limit = (size.Y / 2) + 120;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var height = item.Object.LocalPosition.Y + (Direction * item.Speed * Time.DeltaTime);
            if (MathF.Abs(height) > limit)
            {
                item.Object.Destroy();
                items.RemoveAt(i);
                continue;
            }

            Place(item, height, (float)Time.Time);
        }
    }

    private void Spawn()
    {
        if (Item is null || Field is null || items.Count >= MaxItems || FieldSize() is not { } size) return;
        var random = World.Random;
        var half = (size.X / 2) - 80;
        var item = World.Copy(Item, Field);
        var floating = new FloatingItem(item, random.Range(-half, half), random.Range(SpeedRange.Min, SpeedRange.Max), random.Range(0, MathF.Tau));
        Place(floating, -Direction * ((size.Y / 2) + 100), (float)Time.Time);
        item.GetComponent<PressTarget>()!.Pressed += () => Catch(floating);
        items.Add(floating);
    }

    private void Catch(FloatingItem item)
    {
        if (!items.Remove(item)) return;
        Caught++;
        CoinBank.Add(World.Preferences, 1);
        if (Burst is not null)
        {
            Burst.Object.Position = item.Object.Position;
            Burst.Stop();
            Burst.Play();
        }

        var coin = Collect(item, out var sound);
        Effects?.PlayOneShot(sound);
        FlyToPlate(coin);
    }

    private void FlyToPlate(SceneObject coin)
    {
        if (Field is not null) coin.SetParent(Field);
        coin.BringToFront();
        if (coin.GetComponent<PressTarget>() is { } target) World.Destroy(target);
        // A coin on its way to the plate must not catch the touch meant for the next one.
        foreach (var visual in coin.GetComponentsInChildren<Visual>()) visual.RaycastTarget = false;
        var plate = CoinTarget?.GetComponent<RectTransform>()?.WorldCentre ?? coin.Position;
        World.Tweens.ScaleTo(coin, new Vector3(0.6f, 0.6f, 1), new TweenOptions { Time = 0.6f, Ease = EaseType.easeInQuad });
        World.Tweens.MoveTo(coin, new Vector2(plate.X, plate.Y), new TweenOptions { Time = 0.6f, Ease = EaseType.easeInBack, Completed = coin.Destroy });
    }

    private Vector2? FieldSize() => Field?.GetComponent<RectTransform>()?.RectSize is { X: > 0, Y: > 0 } size ? size : null;
}
