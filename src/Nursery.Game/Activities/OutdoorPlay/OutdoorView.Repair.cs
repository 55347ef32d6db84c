/*
 * Plays the same three-tool repair for slide 1, slide 2 and the swing. OpenSet finds the visible
 * popup and bundles its tools, hints, home positions and close button, so the steps need no code
 * of their own per popup. Hammer, spray and cloth each have a method that starts the work and a
 * timed sequence that finishes it, sends the tool home and enables the next one. The cloth ends
 * the repair by showing the close button and, for the slides, noting which one is done.
 */
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.Tweening;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.OutdoorPlay;

public sealed partial class OutdoorView
{
    private const float SprayTiltDegrees = 18;

    /// <summary>
    /// One step per 0.6 seconds, down to 0, at which the crack is invisible; the last value must
    /// stay 0.
    /// </summary>
    private static readonly int[] CrackAlphas = [180, 120, 60, 0];

    /// <summary>The set of the first repair popup on screen: slide 1, slide 2 or the swing.</summary>
    private RepairSet? OpenSet()
    {
        // The order decides if more than one popup is active, so slide 1 comes before slide 2 and
        // the swing.
        if (Slide1Popup is { ActiveInHierarchy: true } first)
        {
            return new RepairSet(first, Hammer, CrackImage, HammerPosition, Spray, SprayParticles, SprayHand, SprayPosition, Cloth, ClothHand, ClothPosition, CrossSlide1Popup);
        }

        if (Slide2Popup is { ActiveInHierarchy: true } second)
        {
            return new RepairSet(second, Hammer2, CrackImage2, Hammer2Position, Spray2, SprayParticles2, SprayHand2, Spray2Position, Cloth2, ClothHand2, Cloth2Position, CrossSlide2Popup);
        }

        if (SwingPopup is { ActiveInHierarchy: true } swing)
        {
            return new RepairSet(swing, Hammer3, CrackImage3, Hammer3Position, Spray3, SprayParticles3, SprayHand3, Spray3Position, Cloth3, ClothHand3, Cloth3Position, CrossSwingPopup);
        }

        return null;
    }

    public void HammerFunc()
    {
        if (OpenSet() is { } set)
        {
            SetAnimator(set.Hammer, true);
            SetCollider(set.Hammer, false);
            StartSequence(HammerDone());
        }

        SoundManager.instance?.PlayHammerSound();
    }

    /// <summary>The crack fades in four knocks, then the hammer goes home and the spray is offered.</summary>
    public IEnumerable<Wait> HammerDone()
    {
        // The set is looked up once and kept across the waits, so the sequence goes on with the
        // same tools even if another popup opens meanwhile.
        if (OpenSet() is not { } set) yield break;
        foreach (var alpha in CrackAlphas)
        {
            yield return Wait.ForSeconds(0.6f);
            if (set.Crack is not null) set.Crack.Color = Color.FromBytes(255, 255, 255, alpha);
            // HammerFunc has already played the first knock. With those at 180, 120 and 60 that
            // makes four, and the crack disappears silently after 2.4 seconds.
            if (alpha > 0) SoundManager.instance?.PlayHammerSound();
        }

        // The animator stops before the rotation is cleared and the move begins, so its clip can't
        // write over either.
        SetAnimator(set.Hammer, false);
        ResetRotation(set.Hammer);
        MoveTo(set.Hammer, set.HammerHome, 10, EaseType.easeOutQuad);
        set.SprayHint?.SetActive(true);
        SetApplicator(set.Spray, true);
        yield return Wait.ForSeconds(1);
        DoneMark(set.Hammer);
    }

    public void SprayFunc()
    {
        if (OpenSet() is { } set && set.Spray is { } spray)
        {
            // Tilts by 18 degrees from the present angle; SprayDone doesn't subtract them but sets
            // the rotation to zero.
            spray.LocalEulerAngles = spray.LocalEulerAngles with { Z = spray.LocalEulerAngles.Z + SprayTiltDegrees };
            SetApplicator(spray, false);
            set.SprayEffect?.Play();
            SetCollider(spray, false);
            StartSequence(SprayDone());
        }

        SoundManager.instance?.PlayShampooSound();
    }

    public IEnumerable<Wait> SprayDone()
    {
        if (OpenSet() is not { } set) yield break;
        yield return Wait.ForSeconds(2);
        ResetRotation(set.Spray);
        MoveTo(set.Spray, set.SprayHome, 10, EaseType.easeOutQuad);
        set.ClothHint?.SetActive(true);
        SetApplicator(set.Cloth, true);
        yield return Wait.ForSeconds(1);
        DoneMark(set.Spray);
    }

    /// <summary>The dirt is rubbed away.</summary>
    public void ClothFunc()
    {
        SoundManager.instance?.PlayTowelLoop(true);
        StartSequence(ClothDone());
    }

    public IEnumerable<Wait> ClothDone()
    {
        // ClothFunc has already started the towel loop, so this early way out must stop it as
        // well.
        if (OpenSet() is not { } set)
        {
            SoundManager.instance?.PlayTowelLoop(false);
            yield break;
        }

        // The popup can be closed from here on, during the wait below; the kept set still tells
        // which slide to mark as done.
        set.Close?.SetActive(true);
        ItemParticles?.Clear();
        ItemParticles?.Play();
        SoundManager.instance?.PlayBabyLaughSound();
        // Ends the drag now: a cloth still under the finger would otherwise follow it instead of going home.
        SetApplicator(set.Cloth, false);
        MoveTo(set.Cloth, set.ClothHome, 10, EaseType.easeOutQuad);
        yield return Wait.ForSeconds(1);
        DoneMark(set.Cloth);
        // The swing has no flag. The slides may be repaired in either order, and the second one
        // brings up the chooser's close button.
        if (set.Popup == Slide1Popup || set.Popup == Slide2Popup)
        {
            if (set.Popup == Slide1Popup) Slide1Done = true;
            else Slide2Done = true;
            if (Slide1Done && Slide2Done) CrossSlideParentPopup?.SetActive(true);
        }

        SoundManager.instance?.PlayTowelLoop(false);
    }

    /// <summary>Each tool's first child is its done badge.</summary>
    private static void DoneMark(SceneObject? tool)
    {
        if (tool is { ChildCount: > 0 }) tool.GetChild(0).SetActive(true);
    }
}
