/*
 * Runs the feeding at the bedside. The spoon's first try is refused: SpoonFunc switches the spoon
 * off and the rattle on, CrackleFunc counts shakes until the baby is cheered and gives the spoon
 * back, and the next try starts SpoonDone, which empties the spoon and shows the banner.
 * CrackleInt, CrackleDone and CrackleProgDone carry the state from call to call, and
 * MedicineSceneReset sets them afresh when the lab opens.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Clinic;

public sealed partial class ClinikView
{
    public const int CrackleShakes = 150;
    /// <summary>
    /// Has to divide CrackleShakes evenly, or the bar would not reach exactly 1 on the last shake.
    /// </summary>
    private const int ShakesPerTenth = 15;

    /// <summary>Drag movements come every frame; the beads sound every few of them, as a real shake would.</summary>
    private const int ShakesPerRattle = 8;

    /// <summary>The spoon at the baby's mouth: refused until the rattle has cheered the baby up, then taken.</summary>
    public void SpoonFunc()
    {
        if (!CrackleDone)
        {
            if (BabyAnimator is { } animator)
            {
                animator.SetBool(SecondParameter, true);
                animator.Enabled = false;
            }

            if (Baby?.GetComponent<BabyFigure>() is { } figure)
            {
                // With the animator stopped, nothing else would bring the head upright or drop the
                // clip's expression, so both are cleared by hand.
                figure.Head.LocalEulerAngles = Vector3.Zero;
                figure.Face.ClipExpression = null;
            }

            Move(MainSpoon, MainSpoonTarget, 20);
            SetApplicator(MainSpoon, false);
            SetApplicator(Crackle, true);
            CrackleHand?.SetActive(true);
            SadLips?.SetActive(true);
            SmileLips?.SetActive(false);
            SoundManager.instance?.PlayErrorSound();
            SoundManager.instance?.PlayBabySadSound();
            return;
        }

        SetApplicator(MainSpoon, false);
        if (MainSpoon is not null && MainSpoonTarget2 is not null)
        {
            MainSpoon.Position = MainSpoonTarget2.Position;
            MainSpoon.LocalScale = MainSpoonTarget2.LocalScale;
        }

        SoundManager.instance?.PlayItemPlacedSound();
        StartSequence(SpoonDone());
    }

    /// <summary>Each shake of the rattle: the bar comes in, fills a tenth every fifteen shakes, and past 150 the baby smiles.</summary>
    public void CrackleFunc()
    {
        // True means the bar has yet to slide in, whatever the name suggests. The first shake
        // clears it, so the slide starts once.
        if (CrackleProgDone)
        {
            Move(CrackleProgress, OxygenBarTarget, 8);
            CrackleProgDone = false;
        }

        // The count must pass 150, not just reach it: call 151 raises it to 151, and call 152 ends
        // the shaking.
        if (CrackleInt > CrackleShakes)
        {
            CrackleDone = true;
            SetApplicator(Crackle, false);
            PutRattleBack();
            SetApplicator(MainSpoon, true);
            MainSpoonHand?.SetActive(true);
            MainSpoon?.SetActive(true);
            SmileLips?.SetActive(true);
            SadLips?.SetActive(false);
            Move(CrackleProgress, OxygenBarTarget, 20, new Vector2(0, -6));
            if (FillOf(CrackleProgress) is { } emptied) emptied.FillAmount = 0;
            SoundManager.instance?.PlayBabyLaughSound();
            BarFunc();
            return;
        }

        CrackleInt++;
        if (CrackleInt % ShakesPerRattle == 0) SoundManager.instance?.PlayRattleSound();
        // Shakes between the tenths leave the bar as it is.
        if (CrackleInt % ShakesPerTenth != 0 || CrackleInt > CrackleShakes) return;
        // Shake 45 fills 45 / 150 = 0.3. Without the cast, whole-number division would give 0
        // until shake 150.
        if (FillOf(CrackleProgress) is { } fill) fill.FillAmount = CrackleInt / (float)CrackleShakes;
    }

    /// <summary>
    /// The spoon is empty after 0.2 + 9 x 0.2 = 2 s, and the banner follows 0.6 s later.
    /// </summary>
    public IEnumerable<Wait> SpoonDone()
    {
        SoundManager.instance?.PlayGulpSound();
        yield return Wait.ForSeconds(0.2f);
        for (var tenth = 9; tenth >= 1; tenth--)
        {
            if (SpoonWater is not null) SpoonWater.FillAmount = tenth / 10f;
            yield return Wait.ForSeconds(0.2f);
        }

        if (SpoonWater is not null) SpoonWater.FillAmount = 0;
        yield return Wait.ForSeconds(0.6f);

        BarFunc();
        if (Baby?.GetComponent<BabyFigure>() is { } figure) figure.Face.Expression = BabyExpression.Laugh;
        SoundManager.instance?.PlayBabyLaughSound();
        MedicineTick?.SetActive(true);
        NextButton?.SetActive(true);
        CoinsWinning?.SetActive(true);
        CoinsWinning?.BringToFront();
        // Raised after the banner, so the button ends up on top of it.
        NextButton?.BringToFront();
        Move(MainSpoon, MainSpoonTarget2, 20, new Vector2(12, 0));
    }

    /// <summary>The rattle goes back to its place on the bed, so it never covers the baby's mouth for the spoon.</summary>
    private void PutRattleBack()
    {
        if (Crackle?.GetComponent<Common.ApplicatorListener>() is not { } rattle) return;
        // The start position is local to the rattle's parent, so it is turned into a world point;
        // with no parent it is used as it stands.
        var home = Crackle.Parent?.LocalToWorldPoint(rattle.startPosition) ?? rattle.startPosition;
        MoveToFunction(Crackle, home, 20, MoveSeconds, Engine.Tweening.EaseType.easeOutBack);
    }
}
