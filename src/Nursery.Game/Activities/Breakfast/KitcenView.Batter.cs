/*
 * Runs the batter steps of breakfast in a fixed chain: egg, milk, powder by spoon, salt, flour,
 * mixer. Each step pairs a handler, which reacts to the item and starts a sequence, with that
 * sequence, which waits out the pouring or stirring and then wakes what comes next along with its
 * hint hand. Nothing else here advances the chain, so a sequence that stops early leaves the next
 * item asleep. The last one wakes the bowl, whose drop goes on in BowlFunc. Scene references may
 * be null, and most steps then skip just that piece.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Breakfast;

public sealed partial class KitcenView
{
    public SceneObject? Bowl;
    public SceneObject? BowlHand;
    public SceneObject? BowlTarget;
    public SceneObject? EggBowl;
    public Image? CakeFormula;
    /// <summary>
    /// Full when BowlFunc shows it; BowlComplete drains it while MouldFormula fills.
    /// </summary>
    public Image? BowlFormula2;
    public Image? MouldFormula;
    /// <summary>
    /// Lends its sprite to CakeFormula once the mixer starts.
    /// </summary>
    public Image? OrangeFormula;
    public Image? Formula1;
    public SceneObject? FormulaAnim;

    public SceneObject? Egg;
    public SceneObject? EggTarget;
    public SceneObject? FallingEgg;
    public SceneObject? BrokeEgg;

    public SceneObject? MilkBottle;
    public SceneObject? MilkHand;
    public SceneObject? FallingMilk;
    public SceneObject? FallingMilkTarget;

    public SceneObject? MilkBox;
    public SceneObject? MilkBoxCap;
    public SceneObject? MilkCapHand;
    public SceneObject? Spoon;
    public SceneObject? SpoonHand;
    public SceneObject? SpoonTarget;

    public SceneObject? SaltBottle;
    public SceneObject? SaltHand;
    public SceneObject? FallingSalt;
    public SceneObject? SaltTarget;

    public SceneObject? FlourBowl;
    public SceneObject? FlourBowlHand;
    /// <summary>
    /// Where the flour bowl slides in and waits to be dragged; FlourBowlTarget2 is where it tips
    /// after the drop.
    /// </summary>
    public SceneObject? FlourBowlTarget;
    public SceneObject? FlourBowlTarget2;

    public SceneObject? Mixer;
    public SceneObject? MixerHand;
    public SceneObject? MixerTarget;

    /// <summary>
    /// Shared with BowlComplete, so a change here alters both the milk's rise and the pour into the
    /// mould. Ten steps of 0.3 s make each of them last 3 s.
    /// </summary>
    private const int FillSteps = 10;
    /// <summary>
    /// Each blink takes 0.4 s, so eight of them, after the first 0.2 s, keep the mixer stirring for
    /// 3.4 s.
    /// </summary>
    private const int StirBlinks = 8;

    public void EggFunc()
    {
        SetApplicator(Egg, false);
        PutAt(Egg, EggTarget);
        SoundManager.instance?.PlayShampooSound();
        StartSequence(EggComplete());
    }

    public IEnumerable<Wait> EggComplete()
    {
        SetAnimator(Egg, true);
        SoundManager.instance?.PlayEggCrackSound();
        // Matches the last key of EggCrackClip at 0.8 s; a shorter wait would switch the animator
        // off in the middle of a squash.
        yield return Wait.ForSeconds(0.8f);

        SetAnimator(Egg, false);
        SetImage(Egg, false);
        BrokeEgg?.SetActive(true);
        FallingEgg?.SetActive(true);
        // The end point is measured from where the falling egg is now, 0.8 lower, and the egg is
        // hidden a second later.
        if (FallingEgg is not null) Move(FallingEgg, FallingEgg.Position - new Vector3(0, 0.8f, 0), 2, Engine.Tweening.EaseType.linear);
        yield return Wait.ForSeconds(1);

        FallingEgg?.SetActive(false);
        BrokeEgg?.SetActive(false);
        EggBowl?.SetActive(true);
        SetApplicator(MilkBottle, true);
        MilkHand?.SetActive(true);
    }

    /// <summary>
    /// The pouring loop started here runs until MilkBottleComlete stops it, so the two calls must
    /// stay paired.
    /// </summary>
    public void MilkBottleFunc()
    {
        SetApplicator(MilkBottle, false);
        SetImage(MilkBottle, false);
        FallingMilk?.SetActive(true);
        PutAt(MilkBottle, FallingMilkTarget);
        SoundManager.instance?.PlayWaterPouringLoop(true);
        StartSequence(MilkBottleComlete());
    }

    /// <summary>The milk rises a tenth every 0.3 s while it pours.</summary>
    public IEnumerable<Wait> MilkBottleComlete()
    {
        yield return Wait.ForSeconds(0.3f);
        // Covers 0.1 to 0.9, and the full 1 is set after the loop. Without the cast to float,
        // integer division would give 0 at every step.
        for (var k = 1; k < FillSteps; k++)
        {
            SetFill(CakeFormula, k / (float)FillSteps);
            yield return Wait.ForSeconds(0.3f);
        }

        SetFill(CakeFormula, 1);
        MilkParticles?.Stop();
        yield return Wait.ForSeconds(0.2f);

        SoundManager.instance?.PlayWaterPouringLoop(false);
        if (MilkBottle is not null) Move(MilkBottle, Beside(MilkBottle, 20), 20);
        MilkCapHand?.SetActive(true);
        // The next step begins with a tap on the cap, not a drag, so a button is woken here and
        // the spoon is left alone.
        SetButton(MilkBoxCap, true);
    }

    /// <summary>The spoon's first drop scoops the powder from the box; its second tips it over the bowl.</summary>
    public void SpoonFunc()
    {
        if (!SpoonOne)
        {
            SetAnimator(Spoon, true);
        }
        else
        {
            SetApplicator(SaltBottle, false);
            SpoonMilkParticles?.Play();
            if (Spoon is not null) Turn(Spoon, 25);
            PutAt(Spoon, SpoonTarget);
        }

        SoundManager.instance?.PlayItemPlacedSound();
        // SpoonOne is passed by value, so this run keeps its branch even though the scooping
        // sequence later sets the field to true.
        StartSequence(SpoonComplete(SpoonOne));
    }

    /// <summary>
    /// The scoop takes 2 s and hands the spoon back for its second drop; the tipping takes 3 s in
    /// all, then clears the spoon and box away and wakes the salt.
    /// </summary>
    public IEnumerable<Wait> SpoonComplete(bool overTheBowl)
    {
        if (!overTheBowl)
        {
            yield return Wait.ForSeconds(2);
            SetAnimator(Spoon, false);
            SetApplicator(Spoon, true);
            SpoonHand?.SetActive(true);
            // Switches the hand to its second path, so that it shows the next drag instead of
            // repeating the first.
            SpoonHand?.GetComponent<Engine.Animation.Animator>()?.SetBool(SecondParameter, true);
            // Set only after the scoop has finished; from here on a drop of the spoon counts as
            // the tipping one.
            SpoonOne = true;
            yield break;
        }

        yield return Wait.ForSeconds(2.8f);
        SpoonMilkParticles?.Stop();
        yield return Wait.ForSeconds(0.2f);

        if (Spoon is not null) Move(Spoon, Beside(Spoon, 12), 20);
        if (MilkBox is not null) Move(MilkBox, Beside(MilkBox, 12), 20);
        SaltHand?.SetActive(true);
        SetApplicator(SaltBottle, true);
    }

    public void SaltFunc()
    {
        SetApplicator(SaltBottle, false);
        SetImage(SaltBottle, false);
        PutAt(SaltBottle, SaltTarget);
        FallingSalt?.SetActive(true);
        SoundManager.instance?.PlayTowelLoop(true);
        StartSequence(SaltComlete());
    }

    public IEnumerable<Wait> SaltComlete()
    {
        yield return Wait.ForSeconds(3);
        SaltParticles?.Stop();
        yield return Wait.ForSeconds(0.2f);

        if (SaltBottle is not null) Move(SaltBottle, Beside(SaltBottle, 20), 26);
        SlideToRest(FlourBowl, FlourBowlTarget, 8);
        FlourBowlHand?.SetActive(true);
        SoundManager.instance?.PlayTowelLoop(false);
        // The hint hand is already showing, but the flour bowl can't be dragged until 0.6 s after
        // its slide began.
        yield return Wait.ForSeconds(0.6f);

        SetApplicator(FlourBowl, true);
    }

    public void FlourBowlFunc()
    {
        SetApplicator(FlourBowl, false);
        if (FlourBowl is not null) Turn(FlourBowl, 45);
        PutAt(FlourBowl, FlourBowlTarget2);
        FlourParticles?.Play();
        SoundManager.instance?.PlayItemPlacedSound();
        StartSequence(FlourComlete());
    }

    /// <summary>The flour settles in the bowl, a little greyer each second.</summary>
    public IEnumerable<Wait> FlourComlete()
    {
        // The tint goes to 245 after one second and 230 after two; the flour stops at three and
        // the bowl leaves at 3.2.
        yield return Wait.ForSeconds(1);
        if (Formula1 is not null) Formula1.Color = Color.FromBytes(245, 245, 245, 255);
        yield return Wait.ForSeconds(1);
        if (Formula1 is not null) Formula1.Color = Color.FromBytes(230, 230, 230, 255);
        yield return Wait.ForSeconds(1);

        FlourParticles?.Stop();
        yield return Wait.ForSeconds(0.2f);

        if (FlourBowl is not null) Move(FlourBowl, Beside(FlourBowl, 20), 26);
        SlideToRest(Mixer, MixerTarget, 8);
        yield return Wait.ForSeconds(1);

        SetApplicator(Mixer, true);
        // Unlike the other items woken in these steps, the mixer needs its collider switched on as
        // well as its drag.
        SetCollider(Mixer, true);
        MixerHand?.SetActive(true);
    }

    /// <summary>
    /// The mixer stirs where it touched the bowl. Its drag goes off while it stirs, or letting go would
    /// send it to its old place measured from the bowl it now belongs to.
    /// </summary>
    public void MixerFunc()
    {
        // With either one missing no sequence starts, and so the bowl is never woken.
        if (Mixer is null || Bowl is null) return;
        SetApplicator(Mixer, false);
        Mixer.SetParent(Bowl, keepWorldPosition: true);
        // Child order decides what is drawn over what, so index 3 makes the mixer the bowl's
        // fourth child.
        Mixer.SiblingIndex = 3;
        SetAnimator(Mixer, true);
        SoundManager.instance?.PlayWaterPouringLoop(true);
        StartSequence(MixerComplete());
    }

    public IEnumerable<Wait> MixerComplete()
    {
        if (CakeFormula is not null && OrangeFormula is not null)
        {
            CakeFormula.Sprite = OrangeFormula.Sprite;
            CakeFormula.Object.LocalScale = new Vector3(0.9f, 1, 1);
            // Has to follow the sprite change, since the native size is taken from the sprite in
            // place at the time.
            CakeFormula.SetNativeSize();
        }

        yield return Wait.ForSeconds(0.2f);
        for (var blink = 0; blink < StirBlinks; blink++)
        {
            FormulaAnim?.SetActive(true);
            yield return Wait.ForSeconds(0.2f);
            FormulaAnim?.SetActive(false);
            yield return Wait.ForSeconds(0.2f);
        }

        SoundManager.instance?.PlayWaterPouringLoop(false);
        SetAnimator(Mixer, false);
        // The exit is measured from MixerTarget, 20 to its right, and not from the spot where the
        // mixer stirred.
        if (MixerTarget is not null) Move(Mixer, MixerTarget.Position + new Vector3(20, 0, 0), 26);
        SlideToRest(CakeMould, CakeMouldTarget1, 8);
        yield return Wait.ForSeconds(1);

        BowlHand?.SetActive(true);
        SetApplicator(Bowl, true);
    }

    /// <summary>
    /// A missing image is skipped quietly, so the fill loops keep their timing without it.
    /// </summary>
    private static void SetFill(Image? image, float amount)
    {
        if (image is not null) image.FillAmount = amount;
    }
}
