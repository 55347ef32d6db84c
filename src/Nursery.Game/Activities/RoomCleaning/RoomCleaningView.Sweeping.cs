/*
 * Runs the sweeping step, from the brush's first touch to the tidy room. BushFunc answers the
 * contact by starting the brush's animation, the dust puffs and the rubbing sound, then leaves the
 * rest to the BushComplete sequence. That fades the dust, stops all three, sends the brush away,
 * swaps the scenes and brings in the grid.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Engine.Tweening;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.RoomCleaning;

public sealed partial class RoomCleaningView
{
    /// <summary>The dust's alpha (of 255) after each 0.6 s of sweeping.</summary>
    public static readonly int[] DustAlphas = [200, 160, 120, 80, 40, 0];

    /// <summary>The brush touched the dust: one touch sweeps the whole floor.</summary>
    public void BushFunc()
    {
        SetAnimator(Bush, true);
        // Without its collider the brush can't touch the dust again and start a second
        // BushComplete.
        if (Bush?.GetComponent<Collider>() is { } collider) collider.Enabled = false;
        DustParticles?.Play();
        SoundManager.instance?.PlayRubbingLoop(true);
        StartSequence(BushComplete());
    }

    public IEnumerable<Wait> BushComplete()
    {
        foreach (var alpha in DustAlphas)
        {
            yield return Wait.ForSeconds(0.6f);
            if (FloorDust is not null) FloorDust.Color = Color.FromBytes(255, 255, 255, alpha);
        }

        // The six fades take 3.6 s, so with these two waits the sweep ends 4.5 s after the touch.
        yield return Wait.ForSeconds(0.6f);
        yield return Wait.ForSeconds(0.3f);
        BarFunc();
        SoundManager.instance?.PlayRubbingLoop(false);
        SetAnimator(Bush, false);
        DustParticles?.Stop();
        yield return Wait.ForSeconds(0.4f);

        if (BushTarget is not null) MoveToFunction(Bush, BushTarget.Position + new Vector3(12, 0, 0), 20, MoveSeconds, EaseType.easeInOutBack);
        yield return Wait.ForSeconds(1);

        CleaningScene?.SetActive(false);
        DecorationScene?.SetActive(true);
        if (GridTarget is not null) MoveToFunction(Grid, GridTarget.Position, 8, MoveSeconds, EaseType.easeInOutBack);
        SoundManager.instance?.PlaySlideInSound();
    }
}
