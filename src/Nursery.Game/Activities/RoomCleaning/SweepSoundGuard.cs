using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// Sits on the brush and ends the rubbing loop as soon as the brush stops sweeping (its animator
/// switched off) or is hidden or destroyed, so the loop never outlives the sweep it belongs to.
/// </summary>
public sealed class SweepSoundGuard : Behaviour
{
    private bool sweeping;

    private bool Sweeps => Object.GetComponent<Animator>() is { Enabled: true };

    protected override void EveryFrame()
    {
        var now = Sweeps;
        if (sweeping && !now) SoundManager.instance?.PlayRubbingLoop(false);
        sweeping = now;
    }

    protected override void WhenDisabled()
    {
        if (sweeping || Sweeps) SoundManager.instance?.PlayRubbingLoop(false);
        sweeping = false;
    }
}
