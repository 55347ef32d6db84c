using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>A mini-game of things drifting across the field that each give a coin when touched.</summary>
public abstract class CoinCatchGame : CoinGame
{
    public Template? Item;

    private readonly List<FloatingItem> items = [];

    public int Caught { get; private set; }

    public IReadOnlyList<FloatingItem> Items => items;

    protected abstract float SpawnInterval { get; }

    protected abstract int MaxItems { get; }

    /// <summary>Up (or right, when sideways) for +1, down (or left) for −1.</summary>
    protected abstract float Direction { get; }

    protected abstract (float Min, float Max) SpeedRange { get; }

    /// <summary>Whether items cross the field from side to side rather than from bottom to top.</summary>
    protected virtual bool Sideways => false;

    /// <summary>How far an item sways either side of its place across the way it goes, in canvas units.</summary>
    protected abstract float Sway { get; }

    /// <summary>How far an item tips either way as it goes, in degrees.</summary>
    protected virtual float Tilt => 0;

    /// <summary>Places the item for this moment of its drift, from its sway and its new place along the way.</summary>
    protected abstract void Place(FloatingItem item, float along, float time);

    /// <summary>The sight and sound of a catch; returns what flies to the coin plate.</summary>
    protected abstract SceneObject Collect(FloatingItem item, out AudioClip sound);

    /// <summary>The way a new item goes: <see cref="Direction"/>, or either way for games that mix them.</summary>
    protected virtual float ChooseDirection(GameRandom random) => Direction;

    /// <summary>Dresses a new item before its first frame (its look, the way it faces).</summary>
    protected virtual void Prepare(FloatingItem item)
    {
    }

    protected override void WhenFirstActive() => CallRepeating(0.3f, SpawnInterval, Spawn);

    protected override void EveryFrame()
    {
        if (FieldSize() is not { } size) return;
        var limit = ((Sideways ? size.X : size.Y) / 2) + 120;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var position = item.Object.LocalPosition;
            var along = (Sideways ? position.X : position.Y) + (item.Direction * item.Speed * Time.DeltaTime);
            if (MathF.Abs(along) > limit)
            {
                item.Object.Destroy();
                items.RemoveAt(i);
                continue;
            }

            Place(item, along, (float)Time.Time);
        }
    }

    private void Spawn()
    {
        if (Item is null || Field is null || items.Count >= MaxItems || FieldSize() is not { } size) return;
        var random = World.Random;
        var item = World.Copy(Item, Field);
        var half = ((Sideways ? size.Y : size.X) / 2) - Reach(item);
        var direction = ChooseDirection(random);
        var floating = new FloatingItem(item, random.Range(-half, half), random.Range(SpeedRange.Min, SpeedRange.Max), random.Range(0, MathF.Tau), direction);
        Prepare(floating);
        Place(floating, -direction * (((Sideways ? size.X : size.Y) / 2) + 100), (float)Time.Time);
        item.GetComponent<PressTarget>()!.Pressed += () => Catch(floating);
        items.Add(floating);
    }

    /// <summary>How far across the way any part of the item reaches from its place, tipped and swayed as far as it goes.</summary>
    private float Reach(SceneObject item)
    {
        var rect = item.GetComponent<RectTransform>()?.RectSize ?? Vector2.Zero;
        var (across, along) = Sideways ? (rect.Y, rect.X) : (rect.X, rect.Y);
        var tilt = Tilt * MathF.PI / 180;
        return ((across * MathF.Cos(tilt)) + (along * MathF.Sin(tilt))) / 2 + Sway;
    }

    private void Catch(FloatingItem item)
    {
        if (!items.Remove(item)) return;
        Caught++;
        Earn(1, item.Object.Position);
        var coin = Collect(item, out var sound);
        Effects?.PlayOneShot(sound);
        FlyToPlate(coin);
    }
}
