/*
 * Takes the injection from the filled big syringe to the opened medicine button.
 * InjectionAnimationComplete closes the popup and readies the small syringe; InjectionFunc plays
 * that syringe's clip and starts SmallInjectionComplete, which cheers the baby, ticks the step,
 * opens the medicine entry and resets the popup. The sequences wait fixed times and not for a
 * signal from the animators, so a clip that changes length needs its constant changed too.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Clinic;

public sealed partial class ClinikView
{
    public const float FillingSeconds = 3;
    public const float SmallInjectionSeconds = 3.4f;

    /// <summary>The big syringe has drawn the serum: the popup closes and the small syringe is ready.</summary>
    public IEnumerable<Wait> InjectionAnimationComplete()
    {
        yield return Wait.ForSeconds(FillingSeconds);
        InjectionPopup?.SetActive(false);
        SmallInjectionParent?.SetActive(true);
        SmallInjHand?.SetActive(true);
        SetApplicator(SmallInjection, true);
        SetButton(InjectionButton, true);
        Rewind(InjectionPopup?.GetComponent<Animator>(), InjectionFillingState);
    }

    /// <summary>The small syringe on the baby's arm: it gives its drop of serum.</summary>
    public void InjectionFunc()
    {
        SmallInjHand?.SetActive(false);
        if (SmallInjectionParent?.GetComponent<Animator>() is { } giving)
        {
            // Rewind leaves the animator switched off after a use, so without this the next
            // injection would stand still.
            giving.Enabled = true;
            giving.Play(SmallInjectionState, 0);
        }

        SoundManager.instance?.PlayItemPlacedSound();
        SoundManager.instance?.PlaySyringeSound();
        StartSequence(SmallInjectionComplete());
    }

    /// <summary>
    /// The baby is cheered after 3.4 s, and the grid opens again a second later, at 4.4 s.
    /// </summary>
    public IEnumerable<Wait> SmallInjectionComplete()
    {
        yield return Wait.ForSeconds(SmallInjectionSeconds);
        Rewind(SmallInjectionParent?.GetComponent<Animator>(), SmallInjectionState);
        MoveAway(SmallInjection, new Vector2(12, 0), 20);
        BabyAnimator?.Play(HappyAnimationState, 0);
        if (Baby?.GetComponent<BabyFigure>() is { } figure) figure.Face.Expression = BabyExpression.Relieved;
        SoundManager.instance?.PlayBabyLaughSound();
        // Gives the syringe time to slide away before its parent is hidden.
        yield return Wait.ForSeconds(1);

        SmallInjectionParent?.SetActive(false);
        // Put back while its parent is hidden, so the jump is not seen.
        if (SmallInjection is not null && SmallInjTarget is not null) SmallInjection.Position = SmallInjTarget.Position;
        SetCollider(SmallInjection, true);
        InjectionTick?.SetActive(true);
        UnlockGrid();
        BarFunc();
        MedGridHand?.SetActive(true);
        SetButton(MedicineButton, true);
        OpenEntry(MedicineButton);
        ResetInjectionPopup();
    }

    /// <summary>Puts the popup's syringe, bottle and holders back and refills the bottle for the next use.</summary>
    private void ResetInjectionPopup()
    {
        PutAt(InjectionButton, InjectionTarget, withRotation: true);
        PutAt(SerupBottle, SerupBottleTarget, withRotation: true);
        PutAt(InjectionHolder, InjHolderTarget, withRotation: false);
        PutAt(SmallInjHolder, SmallInjHolderTarget, withRotation: false);
        // The two fills run opposite ways: before a use the first is empty and the second full.
        if (SerupWaterImage1 is not null) SerupWaterImage1.FillAmount = 0;
        if (SerupWaterImage2 is not null) SerupWaterImage2.FillAmount = 1;
    }

    private static void PutAt(SceneObject? obj, SceneObject? target, bool withRotation)
    {
        // Does nothing if either object is missing, so a scene without one of the marks leaves
        // that item where it is.
        if (obj is null || target is null) return;
        obj.Position = target.Position;
        if (withRotation) obj.EulerAngles = target.EulerAngles;
    }

    /// <summary>Back to the clip's first frame, shown once and then frozen there, so the next use starts from it.</summary>
    private void Rewind(Animator? animator, string state)
    {
        if (animator is null) return;
        animator.Play(state, 0);
        // The freeze runs as a sequence of its own, so the caller goes on without waiting for it.
        StartSequence(FreezeAfterThisFrame(animator));
    }

    private static IEnumerable<Wait> FreezeAfterThisFrame(Animator animator)
    {
        // Switched off at once, the animator would not get to show the first frame, and the old
        // pose would stay.
        yield return Wait.NextFrame;
        animator.Enabled = false;
    }
}
