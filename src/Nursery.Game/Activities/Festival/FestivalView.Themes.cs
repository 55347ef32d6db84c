/*
 * Runs the delayed half of what the prop handlers start: each name selects a sequence of waits and
 * steps that settles the baby, frees a button or sends the toy away. Being an iterator, it does
 * nothing when called; its body, including the BoxClick test, runs as the sequence is stepped. A
 * name without a case ends at once. The toy sequences finish with ToyRoutineEnded, so that the
 * next StartToyRoutine does not stop a routine that is already over.
 */
using Nursery.Engine;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Festival;

/// <summary>The timed ends of the props' effects, one case per name.</summary>
public sealed partial class FestivalView
{
    /// <summary>Lanterns kept at most: beyond this an older one goes.</summary>
    private const int MostLanterns = 8;

    /// <summary>
    /// Zero-based, so this is the seventh child in the container's order.
    /// </summary>
    private const int LanternRemovedAt = 6;

    public IEnumerable<Wait> ThemesAnimations(string name)
    {
        switch (name)
        {
            case "ChineseTheme":
                yield return Wait.ForSeconds(6);
                ChineseBaby?.Play(ChineseThemeState, 0);
                break;

            // With BoxClick false the box is set up for opening, not played: this branch has no
            // wait, so everything returns home in a single step.
            case "HalloweenBox" when !BoxClick:
                HalloweenBoxHand?.SetActive(true);
                Place(HalloweenBox, HalloweenBoxStart);
                ResetToy();
                HalloweenBox?.FindChild("Inside")?.SetActive(false);
                Place(HalloweenBoxCap, HalloweenBoxCapPosition);
                break;

            // Reached only with BoxClick true, as the guarded case above takes the rest. The toy
            // leaves after 3 s and the costume returns at 5 s.
            case "HalloweenBox":
                yield return Wait.ForSeconds(3);
                SendToyOff();
                BoxClick = false;
                yield return Wait.ForSeconds(2);
                SetListItemApplicator("HalloweenCostume", true);
                ToyRoutineEnded();
                break;

            case "HorseImage":
                yield return Wait.ForSeconds(1.6f);
                CowboyBaby?.SetBool(ThirdParameter, false);
                SetButton(Horse, true);
                break;

            case "JokerBox":
                yield return Wait.ForSeconds(2);
                JokerBaby?.SetBool(ThirdParameter, false);
                break;

            case "MagicHat":
                yield return Wait.ForSeconds(1);
                SoundManager.instance?.PlayBoxOpenSound();
                // The hat opens a second after the tap, so burst and toy wait here; the Halloween
                // box does both in its handler.
                GiftBurst(PositionOf(MagicHatTarget));
                ShowToy();
                ReleaseToy(MagicHat);
                yield return Wait.ForSeconds(3);
                MagicBaby?.SetBool(ThirdParameter, false);
                SendToyOff();
                BoxClick = false;
                yield return Wait.ForSeconds(2);
                SetListItemApplicator("MagicCostume", true);
                ToyRoutineEnded();
                break;

            case "SantaBag":
                GiftBurst(PositionOf(SantaBagTarget));
                yield return Wait.ForSeconds(1);
                ShowToy();
                ReleaseToy(SantaBag);
                yield return Wait.ForSeconds(3);
                SantaBaby?.SetBool(ThirdParameter, false);
                SendToyOff();
                yield return Wait.ForSeconds(2);
                SetListItemApplicator("SantaCostume", true);
                ToyRoutineEnded();
                break;

            case "ShipImage":
                yield return Wait.ForSeconds(3);
                ShipBaby?.SetBool(SecondParameter, false);
                SetButton(ShipImage, true);
                break;

            case "TreasureBox":
                yield return Wait.ForSeconds(3);
                KingBaby?.SetBool(ThirdParameter, false);
                break;

            case "LampInstantiate":
                yield return Wait.ForSeconds(3);
                // Lanterns tapped or removed this frame are still children until it ends.
                var lanterns = LampObjectParent?.Children.Where(l => !l.IsBeingDestroyed).ToList() ?? [];
                // Removes one lantern per run: nine become eight, ten become nine. The count check
                // also guarantees that the index exists.
                if (lanterns.Count > MostLanterns) lanterns[LanternRemovedAt].Destroy();
                break;
        }
    }
}
