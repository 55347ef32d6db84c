/*
 * Plays the oxygen step: OxygenFunc shows the mask, locks the grid and starts the OxygenDone
 * sequence, which fills the bar, puts the mask away, unlocks the grid and opens the injection as
 * the next treatment.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Tweening;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Clinic;

public sealed partial class ClinikView
{
    private const float OxygenStepSeconds = 0.3f;

    /// <summary>The mask put on the baby's face: its bar comes in and fills while the baby breathes.</summary>
    public void OxygenFunc()
    {
        SetImage(OxygenHand, false);
        Move(OxygenProgressBar, OxygenBarTarget, 8);
        SetImage(OxygenButton, false);
        Oxygen?.SetActive(true);
        LockGrid();
        SetBabyBools(second: true, third: false);
        SoundManager.instance?.PlayItemPlacedSound();
        SoundManager.instance?.PlayOxygenLoop(true);
        StartSequence(OxygenDone());
    }

    public IEnumerable<Wait> OxygenDone()
    {
        yield return Wait.ForSeconds(OxygenStepSeconds);
        // The bar grows by a tenth every 0.3 s, from 0.1 to 1; with the wait before the loop that
        // makes 11 waits, about 3.3 s of breathing.
        for (var tenth = 1; tenth <= 10; tenth++)
        {
            if (FillOf(OxygenProgressBar) is { } fill) fill.FillAmount = tenth / 10f;
            yield return Wait.ForSeconds(OxygenStepSeconds);
        }

        SoundManager.instance?.PlayOxygenLoop(false);
        Move(OxygenProgressBar, OxygenBarTarget, 20, new Vector2(0, -6));
        Oxygen?.SetActive(false);
        SetImage(OxygenButton, true);
        Move(OxygenButton, OxygenPosition, 26, ease: EaseType.easeOutBack);
        SetBabyBools(second: false, third: true);
        SoundManager.instance?.PlayBabyLaughSound();
        UnlockGrid();
        BarFunc();
        yield return Wait.ForSeconds(1);

        SetApplicator(OxygenButton, true);
        SetCollider(OxygenButton, true);
        OxygenTick?.SetActive(true);
        InjGridHand?.SetActive(true);
        // On the first run UnlockGrid has just passed over this entry, which was not open yet, so
        // its button is switched on here; OpenEntry lets later unlocks include it.
        SetButton(InjGridButton, true);
        OpenEntry(InjGridButton);
    }
}
