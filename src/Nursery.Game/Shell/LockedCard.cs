using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Input;
using Nursery.Engine.UI;

namespace Nursery.Game.Shell;

/// <summary>
/// A locked activity card answers a tap with a small side-to-side shake that ends exactly where it
/// started, and a soft knock: the child sees it is shut rather than that nothing happened. Once the
/// card's own button is enabled the button takes the taps and this stays quiet.
/// </summary>
public sealed class LockedCard : Behaviour, IClickReceiver
{
    public const float ShakeSeconds = 0.35f;

    /// <summary>Canvas units to either side at the start of the shake; it dies away from there.</summary>
    public const float ShakeWidth = 14;

    private const float ShakesPerSecond = 12;

    private Vector3 home;
    private float elapsed = -1;

    public bool IsShaking => elapsed >= 0;

    void IClickReceiver.PointerClicked(PointerEvent pointer)
    {
        if (Object.GetComponent<Button>() is { Enabled: true }) return;
        // A tap mid-shake starts it again from the same home, so the card never wanders.
        if (!IsShaking) home = Object.LocalPosition;
        elapsed = 0;
        SoundManager.instance?.PlayLockedSound();
    }

    protected override void EveryFrame()
    {
        if (!IsShaking) return;
        elapsed += World.Time.DeltaTime;
        if (elapsed >= ShakeSeconds)
        {
            Object.LocalPosition = home;
            elapsed = -1;
            return;
        }

        var swing = MathF.Sin(elapsed * ShakesPerSecond * 2 * MathF.PI) * ShakeWidth * (1 - (elapsed / ShakeSeconds));
        Object.LocalPosition = home + new Vector3(swing, 0, 0);
    }

    protected override void WhenDisabled()
    {
        if (!IsShaking) return;
        Object.LocalPosition = home;
        elapsed = -1;
    }
}
