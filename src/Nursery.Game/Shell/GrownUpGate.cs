using Nursery.Engine;

namespace Nursery.Game.Shell;

/// <summary>
/// A popup that stands before anything meant for grown-ups (a store page, a reset, settings): the
/// two circles light one after the other, and each must be held for <see cref="HoldSeconds"/>. A
/// quick tap, or letting go early, starts that circle again; a small child's taps never get through.
/// The close button and the back key shut it without passing.
/// </summary>
public sealed class GrownUpGate : Behaviour
{
    public const float HoldSeconds = 2;
    public const string Instruction = "Grown-ups: hold each glowing circle for 2 seconds";

    public GateSpot?[] Spots = new GateSpot?[2];

    private Action? whenPassed;
    private int first;
    private int done;
    private float held;
    private long closedOnFrame = -1;

    public bool IsOpen => Object.ActiveInHierarchy;

    /// <summary>True while open and on the frame the back key shut it, so the screen behind does not answer the same press.</summary>
    public bool HoldsBackKey => IsOpen || closedOnFrame == World.Time.FrameCount;

    /// <summary>Shows the gate; <paramref name="passed"/> runs once the grown-up has held both circles.</summary>
    public void Ask(Action passed)
    {
        whenPassed = passed;
        first = World.Random.Range(0, 2);
        done = 0;
        held = 0;
        foreach (var spot in Spots) spot?.Forget();
        Refresh();
        Object.SetActive(true);
        Object.BringToFront();
        SoundManager.instance?.PlayMessageBoxSound();
    }

    public void Close()
    {
        SoundManager.instance?.PlayButtonClickSound();
        whenPassed = null;
        closedOnFrame = World.Time.FrameCount;
        Object.SetActive(false);
    }

    protected override void EveryFrame()
    {
        if (World.Input.BackKeyWentDown)
        {
            Close();
            return;
        }

        if (Spots[LitSpot] is not { } spot) return;
        held = spot.IsHeld ? held + Time.DeltaTime : 0;
        if (held >= HoldSeconds) CircleHeld();
        Refresh();
    }

    private int LitSpot => done == 0 ? first : 1 - first;

    private void CircleHeld()
    {
        held = 0;
        done++;
        SoundManager.instance?.PlayGridClickSound();
        if (done < 2) return;

        var passed = whenPassed;
        whenPassed = null;
        Object.SetActive(false);
        passed?.Invoke();
    }

    private void Refresh()
    {
        for (var k = 0; k < 2; k++)
        {
            var isDone = done == 2 || (done == 1 && k == first);
            var isLit = !isDone && k == LitSpot;
            Spots[k]?.Show(isDone ? GateSpot.Done : isLit ? GateSpot.Lit : GateSpot.Resting, isLit ? held / HoldSeconds : 0);
        }
    }
}
