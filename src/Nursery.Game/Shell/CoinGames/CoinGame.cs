using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Particles;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>
/// What every coin-earning mini-game on a canvas shares: the field it plays on, the coin plate,
/// the sparkle burst and the effects source. A coin is credited at the touch that earns it, so
/// leaving at once loses nothing; its flight to the plate is only for the eye.
/// </summary>
public abstract class CoinGame : Behaviour
{
    public SceneObject? Field;
    public SceneObject? CoinTarget;
    public AudioSource? Effects;
    public ParticleEffect? Burst;

    /// <summary>Coins earned since the game opened.</summary>
    public int Earned { get; private set; }

    /// <summary>Credits <paramref name="coins"/> with a sparkle burst at <paramref name="at"/>.</summary>
    protected void Earn(int coins, Vector3 at)
    {
        Earned += coins;
        CoinBank.Add(World.Preferences, coins);
        if (Burst is null) return;
        Burst.Object.Position = at;
        Burst.Stop();
        Burst.Play();
    }

    /// <summary>Sends a coin to the plate, where it vanishes; it takes no touches on the way.</summary>
    protected void FlyToPlate(SceneObject coin, float delay = 0)
    {
        if (Field is not null) coin.SetParent(Field);
        coin.BringToFront();
        foreach (var receiver in coin.GetComponentsInChildren<Scenery.PressTarget>()) World.Destroy(receiver);
        // A coin on its way to the plate must not catch the touch meant for the next one.
        foreach (var visual in coin.GetComponentsInChildren<Visual>()) visual.RaycastTarget = false;
        var plate = CoinTarget?.GetComponent<RectTransform>()?.WorldCentre ?? coin.Position;
        World.Tweens.ScaleTo(coin, new Vector3(0.6f, 0.6f, 1), new TweenOptions { Time = 0.6f, Delay = delay, Ease = EaseType.easeInQuad });
        World.Tweens.MoveTo(coin, new Vector2(plate.X, plate.Y), new TweenOptions { Time = 0.6f, Delay = delay, Ease = EaseType.easeInBack, Completed = coin.Destroy });
    }

    /// <summary>The field's size in canvas units, once the screen has laid it out.</summary>
    protected Vector2? FieldSize() => Field?.GetComponent<RectTransform>()?.RectSize is { X: > 0, Y: > 0 } size ? size : null;
}
