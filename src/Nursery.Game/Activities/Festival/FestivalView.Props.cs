/*
 * Answers the child's taps on the props and the drag into the pool. A tap handler hides the hint
 * hand, disables the prop's button, starts sounds and animation, then starts the ThemesAnimations
 * sequence of the matching name, which later undoes the temporary changes. The Halloween box, hat
 * and bag go through StartToyRoutine instead of StartSequence, because they share one surprise toy
 * and a routine still running must be ended first. The horse and the ship also raise the happiness
 * bar. The pool has no timed sequence: its handler swaps the babies and moves the pool.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Festival;

/// <summary>What each prop does when the child taps it, or drags the baby into the pool.</summary>
public sealed partial class FestivalView
{
    /// <summary>
    /// PropClips names its clips and states with these constants, so Play finds the state only
    /// while both sides use the same one.
    /// </summary>
    public const string HorseAnimationState = "HorseAnimation";
    public const string ShipAnimationState = "ShipAnimation";
    public const string TreasureCoinsName = "Coins(Clone)";

    /// <summary>The jester waits folded in its box, so each opening springs it up.</summary>
    public static readonly Vector3 JokerFoldedScale = new(0.3f, 0.3f, 1);

    private const float LidSpeed = 20;

    /// <summary>Up and right until the lid is over the window's top, however wide the window: it never comes to rest at a side.</summary>
    private static readonly Vector3 LidFlight = new(9, 9, 0);

    public void HalloweenBoxFunc()
    {
        HalloweenBoxHand?.SetActive(false);
        HalloweenBox?.FindChild("Inside")?.SetActive(true);
        SoundManager.instance?.PlayBoxOpenSound();
        // The target is relative to the lid's present place: from (1, 2) it flies to (10, 11). The
        // HalloweenBox reset therefore has to bring the lid home before the next opening, or it
        // would start from where it last flew.
        if (HalloweenBoxCap is not null) MoveToFunction(HalloweenBoxCap, HalloweenBoxCap.Position + LidFlight, LidSpeed, 2, EaseType.easeInOutBack);
        GiftBurst(PositionOf(HalloweenBox));
        // ShowToy goes by ItemNumber while ReleaseToy moves ItemOut. ObjectSelection sets both, so
        // it must have run before the box is tapped.
        ShowToy();
        ReleaseToy(HalloweenBox);
        SetButton(HalloweenBox, false);
        BoxClick = true;
        SetListItemApplicator("HalloweenCostume", false);
        StartToyRoutine(ThemesAnimations("HalloweenBox"), "HalloweenCostume");
    }

    public void HorseFunc()
    {
        if (Horse?.GetComponent<Animator>() is { } horse)
        {
            // RidePropsBuilder creates this animator disabled, so it has to be enabled before the
            // state can play.
            horse.Enabled = true;
            horse.Play(HorseAnimationState, 0);
        }

        HorseHand?.SetActive(false);
        CowboyBaby?.SetBool(ThirdParameter, true);
        CowboyBaby?.Play(BabyHappyState, 0);
        // Off until the HorseImage sequence enables it again after 1.6 s, the length of the
        // rocking clip, so further taps during a ride do not raise the bar.
        SetButton(Horse, false);
        SoundManager.instance?.PlayBabyLaughSound();
        SoundManager.instance?.PlayGallopSound();
        BarFunc();
        StartSequence(ThemesAnimations("HorseImage"));
    }

    public void OnJokerBox()
    {
        JokerBoxHand?.SetActive(false);
        if (JokerBoxCap is not null) MoveToFunction(JokerBoxCap, JokerBoxCap.Position + LidFlight, LidSpeed, 2, EaseType.easeInOutBack);
        SoundManager.instance?.PlayBoxOpenSound();
        SoundManager.instance?.PlayBoingSound();
        GiftBurst(PositionOf(JokerBox));
        SetButton(JokerBox?.FindChild("BoxImage"), false);
        ScaleUp(BoxJoker);
        BoxJoker?.SetActive(true);
        JokerBaby?.SetBool(ThirdParameter, true);
        StartSequence(ThemesAnimations("JokerBox"));
    }

    public void MagicHatFunc()
    {
        MagicHatHand?.SetActive(false);
        SetButton(MagicHat?.FindChild("HatImage"), false);
        SetButton(MagicHat?.FindChild("Layer"), false);
        MagicBaby?.SetBool(ThirdParameter, true);
        if (MagicStick is not null) MagicStick.Enabled = true;
        // The costume cannot be applied again while its toy is out. The MagicHat sequence gives it
        // back at the end, or EndToyRoutine does if another box cuts the routine short.
        SetListItemApplicator("MagicCostume", false);
        SoundManager.instance?.PlayMagicSound();
        StartToyRoutine(ThemesAnimations("MagicHat"), "MagicCostume");
    }

    public void SantaBagFunc()
    {
        SantaHand?.SetActive(false);
        SetButton(SantaBag?.FindChild("BagImage"), false);
        SantaBaby?.SetBool(ThirdParameter, true);
        if (SantaBagImage is not null)
        {
            // Disables the image component, not its object: OpenBag is a child of that object and
            // would be hidden with it.
            SantaBagImage.Enabled = false;
            SantaBagImage.Object.FindChild("OpenBag")?.SetActive(true);
        }

        SantaBag?.FindChild("Layer")?.SetActive(true);
        SoundManager.instance?.PlayBoxOpenSound();
        SetListItemApplicator("SantaCostume", false);
        StartToyRoutine(ThemesAnimations("SantaBag"), "SantaCostume");
    }

    public void ShipFunc()
    {
        if (ShipImage?.GetComponent<Animator>() is { } ship)
        {
            ship.Enabled = true;
            ship.Play(ShipAnimationState, 0);
        }

        ShipHand?.SetActive(false);
        // The ship's baby uses SecondParameter where the other babies here use ThirdParameter; the
        // ShipImage sequence must clear the same one.
        ShipBaby?.SetBool(SecondParameter, true);
        ShipBaby?.Play(ShipBabyHappyState, 0);
        SetButton(ShipImage, false);
        SoundManager.instance?.PlayBabyLaughSound();
        SoundManager.instance?.PlayWavesSound();
        BarFunc();
        StartSequence(ThemesAnimations("ShipImage"));
    }

    /// <summary>The baby was dragged into the pool: in it goes, and the pool grows into the middle of the stage.</summary>
    public void PoolBabyFunc()
    {
        // The dragged baby and the swimming baby are separate objects, the second already a child
        // of the pool, so it moves and grows with the pool. RidePropsBuilder hooks this method to
        // the dragged baby's OnEnterCollider.
        PoolBaby?.SetActive(false);
        PoolBabyHand?.SetActive(false);
        SwimmingBaby?.SetActive(true);
        SoundManager.instance?.PlaySplashSound();
        if (SwimmingPoolTarget2 is not null) MoveToFunction(SwimmingPool, SwimmingPoolTarget2.Position, PropSpeed, 2, EaseType.easeInOutBack);
        ScaleUp(SwimmingPool);
    }

    public void TreasureBoxFunc()
    {
        TreasureBoxHand?.SetActive(false);
        SoundManager.instance?.PlayBoxOpenSound();
        if (GiftParticleParent is not null && TreasureBoxTarget is not null)
        {
            GiftParticleParent.Position = TreasureBoxTarget.Position - new Vector3(0, 0, 60);
            PlayChildren(GiftParticleParent);
        }

        // Must come before CoinsCollect is activated below, since it replaces CoinsCollect with
        // the new group.
        SpillCoins();
        CoinsParticles?.Clear();
        CoinsParticles?.Play();
        TreasureBoxImage?.Object.FindChild("OpenBox")?.SetActive(true);
        if (TreasureBoxImage is not null) TreasureBoxImage.Enabled = false;
        SetButton(TreasureBox?.FindChild("BoxImage"), false);
        CoinsCollect?.SetActive(true);
        KingBaby?.SetBool(ThirdParameter, true);
        StartSequence(ThemesAnimations("TreasureBox"));
    }

    /// <summary>
    /// A fresh group of coins beside the open chest, each tappable for one coin. It is made at the
    /// stage's centre under the chest's parent, so it shrinks with the stage like the chest.
    /// </summary>
    private void SpillCoins()
    {
        // Without a template or a parent to hold the copy no coins are made, and the rest of the
        // chest's opening still runs.
        if (CoinsObject is null || TreasureBox?.Parent is not { } parent) return;
        var coins = World.Copy(CoinsObject, parent);
        coins.LocalPosition = Vector3.Zero;
        coins.LocalEulerAngles = Vector3.Zero;
        foreach (var coin in coins.Children)
        {
            // Reuses a button the template already put on the coin, so a coin does not end up with
            // two.
            var button = coin.GetComponent<Button>() ?? coin.AddComponent<Button>();
            button.AddListener(OnCoinsButton);
        }

        CoinsCollect = coins;
    }

    /// <summary>Sparkles and confetti where a box opens.</summary>
    private void GiftBurst(Vector3 point)
    {
        if (ItemParticles is not null)
        {
            // Shifts the effect 60 along Z and keeps X and Y: a point at (3, 2, 10) gives (3, 2,
            // -50).
            ItemParticles.Object.Position = point with { Z = point.Z - 60 };
            ItemParticles.Clear();
            ItemParticles.Play();
        }

        if (GiftParticleParent is null) return;
        GiftParticleParent.Position = point with { Z = point.Z - 60 };
        PlayChildren(GiftParticleParent);
    }

    private static void PlayChildren(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            // Children without a particle effect are skipped. Clearing before playing removes
            // particles left from an earlier burst.
            if (child.GetComponent<ParticleEffect>() is not { } effect) continue;
            effect.Clear();
            effect.Play();
        }
    }

    private void ScaleUp(SceneObject? sceneObject) => ScaleToFunction(sceneObject, 2, 1, 1, EaseType.easeOutBack, LoopType.none);
}
