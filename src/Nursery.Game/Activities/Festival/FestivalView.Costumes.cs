/*
 * Holds the routines run when a costume is dropped on the baby, reached through the Routine
 * entries of FestivalCostumes. A routine puts its theme's objects back to their starting state,
 * hides the main baby, then calls SwitchTheme and BarFunc. All but the Chinese one finish with
 * BringIn, which slides the prop to its target; the Chinese theme starts its repeating lanterns
 * instead. The resets let a costume be worn again after its prop was opened. Scene references may
 * be null, and the step that needs a missing one is skipped.
 */
using System.Numerics;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Festival;

/// <summary>The nine costume routines: each dresses the stage in its theme and brings in its prop.</summary>
public sealed partial class FestivalView
{
    /// <summary>
    /// Passed to the animators as plain strings, so these names must match the parameters and
    /// states in the babies' controllers.
    /// </summary>
    public const string ThirdParameter = "Third";
    public const string SecondParameter = "Second";
    public const string ChineseThemeState = "ChineseTheme";
    public const string BabyHappyState = "BabyHappyAnimation";
    public const string ShipBabyHappyState = "ShipBabyHappy";

    private const float PropSpeed = 8;
    private const float LampFirstDelay = 2;
    private const float LampInterval = 2;
    private static readonly Vector3 PoolStartScale = new(0.6f, 0.6f, 0.6f);

    public void ChineseCostume()
    {
        MainBaby?.SetActive(false);
        ChineseBaby?.Play(ChineseThemeState, 0);
        SoundManager.instance?.PlayChineseSound();
        SwitchTheme("ChineseTheme");
        BarFunc();
        // The first lantern is due after 2 seconds and the next at 4. LampInstantiate checks for
        // itself that the theme is showing, so a call arriving after a change of theme adds
        // nothing.
        CallRepeating(LampFirstDelay, LampInterval, LampInstantiate);
        StartSequence(ThemesAnimations("ChineseTheme"));
    }

    public void HalloweenCostume()
    {
        // Halloween, magic and Santa share the one ItemOut, so these three routines begin by
        // ending the toy routine and putting ItemOut back before a new prop uses it.
        EndToyRoutine();
        Place(ItemOut, ItemOutPosition);
        ObjectSelection();
        StartSequence(ThemesAnimations("HalloweenBox"));
        MainBaby?.SetActive(false);
        HalloweenBoxHand?.SetActive(true);
        SetButton(HalloweenBox, true);
        SoundManager.instance?.PlayMagicSound();
        SwitchTheme("HalloweenTheme");
        BarFunc();
        BringIn(HalloweenBox, HalloweenBoxTarget);
    }

    public void CowboyCostumeFunc()
    {
        Place(Horse, HorsePositionStart);
        HorseHand?.SetActive(true);
        // Clears the flag before the theme appears, so a true value left from an earlier ride does
        // not carry over.
        CowboyBaby?.SetBool(ThirdParameter, false);
        SoundManager.instance?.PlayCowBoySound();
        MainBaby?.SetActive(false);
        SwitchTheme("CowboyTheme");
        BarFunc();
        BringIn(Horse, HorseTarget);
    }

    public void JokerCostume()
    {
        // Hiding and folding the jester and putting the lid back makes the box arrive closed, even
        // if it was opened on an earlier visit.
        BoxJoker?.SetActive(false);
        if (BoxJoker is not null) BoxJoker.LocalScale = JokerFoldedScale;
        Place(JokerBox, JokerBoxPosition);
        Place(JokerBoxCap, JokerBoxCapPosition);
        JokerBoxHand?.SetActive(true);
        SetButton(JokerBox?.FindChild("BoxImage"), true);
        SoundManager.instance?.PlayBabyLaughSound();
        MainBaby?.SetActive(false);
        SwitchTheme("JokerTheme");
        BarFunc();
        BringIn(JokerBox, JokerBoxTarget);
    }

    public void MagicCostume()
    {
        EndToyRoutine();
        Place(ItemOut, ItemOutPosition);
        ObjectSelection();
        MagicHatHand?.SetActive(true);
        Place(MagicHat, MagicHatPosition);
        SetButton(MagicHat?.FindChild("HatImage"), true);
        SetButton(MagicHat?.FindChild("Layer"), true);
        MainBaby?.SetActive(false);
        SoundManager.instance?.PlayChineseSound();
        ResetToy();
        SwitchTheme("MagicTheme");
        BarFunc();
        BringIn(MagicHat, MagicHatTarget);
    }

    public void SantaCostume()
    {
        EndToyRoutine();
        Place(ItemOut, ItemOutPosition);
        ObjectSelection();
        SantaHand?.SetActive(true);
        Place(SantaBag, SantaBagPosition);
        SetButton(SantaBag?.FindChild("BagImage"), true);
        MainBaby?.SetActive(false);
        // Undoes an opened bag: the closed picture's component is switched on and its open child
        // hidden. "Layer" hangs on the bag itself, so it is hidden separately below.
        if (SantaBagImage is not null)
        {
            SantaBagImage.Enabled = true;
            SantaBagImage.Object.FindChild("OpenBag")?.SetActive(false);
        }

        SantaBag?.FindChild("Layer")?.SetActive(false);
        SoundManager.instance?.PlayBellSound();
        ResetToy();
        SwitchTheme("SantaTheme");
        BarFunc();
        // Clearing first removes flakes left from an earlier showing, so the snow starts afresh.
        SnowParticles?.Clear();
        SnowParticles?.Play();
        BringIn(SantaBag, SantaBagTarget);
    }

    public void ShipCostume()
    {
        Place(ShipImage, ShipStartPosition);
        ShipHand?.SetActive(true);
        ShipBaby?.SetBool(SecondParameter, false);
        SoundManager.instance?.PlayPirateSound();
        MainBaby?.SetActive(false);
        SwitchTheme("ShipTheme");
        BarFunc();
        BringIn(ShipImage, ShipTarget);
    }

    public void SwimmingCostume()
    {
        Place(SwimmingPool, PoolStartPosition);
        Place(SwimmingOutBaby, SwimmingOutBabyPosition);
        // The pool comes in at 0.6 of its size with PoolBaby shown and SwimmingBaby hidden. This
        // routine takes it to the first of its targets.
        if (SwimmingPool is not null) SwimmingPool.LocalScale = PoolStartScale;
        PoolBabyHand?.SetActive(true);
        PoolBaby?.SetActive(true);
        SwimmingBaby?.SetActive(false);
        SoundManager.instance?.PlayItemPlacedSound();
        MainBaby?.SetActive(false);
        SwitchTheme("SwimmingTheme");
        BarFunc();
        BringIn(SwimmingPool, SwimmingPoolTarget1);
    }

    public void KingCostume()
    {
        // The local named stage is the chest's parent, which BoxPropsBuilder makes the theme
        // object. Coins from an earlier opening are its children and are removed by name; ToList
        // takes a snapshot so that destroying them cannot disturb the loop over Children.
        if (TreasureBox?.Parent is { } stage)
        {
            foreach (var coins in stage.Children.Where(c => c.Name == TreasureCoinsName).ToList()) coins.Destroy();
        }

        SoundManager.instance?.PlayBellSound();
        Place(TreasureBox, TreasureBoxPosition);
        TreasureBoxHand?.SetActive(true);
        SetButton(TreasureBox?.FindChild("BoxImage"), true);
        if (TreasureBoxImage is not null)
        {
            TreasureBoxImage.Object.FindChild("OpenBox")?.SetActive(false);
            TreasureBoxImage.Enabled = true;
        }

        MainBaby?.SetActive(false);
        SwitchTheme("KingTheme");
        BarFunc();
        BringIn(TreasureBox, TreasureBoxTarget);
    }

    /// <summary>A prop slides in from where it waits to its place on the stage.</summary>
    private void BringIn(Engine.SceneObject? prop, Engine.SceneObject? target)
    {
        // The target's position is read at the moment of the call, and without a target the prop
        // stays where it was placed. The easing draws back a little before setting off and
        // overshoots before it settles.
        if (target is not null) MoveToFunction(prop, target.Position, PropSpeed, 2, EaseType.easeInOutBack);
    }
}
