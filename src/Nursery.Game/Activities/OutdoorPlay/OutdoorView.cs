/*
 * Holds the state and scene references that the stages of outdoor play share, and routes the
 * clicks that open and close their popups. On first activation StartUp waits a frame, records the
 * home positions, brings in the bin and locks what must be bought. After that, control comes from
 * the player: OnSlideClick and CrossPopup read the selected object's name and act on it. Closing a
 * popup typically enables the button and the hand of the next place in the yard, until CloseGarden
 * brings up the banner and the Next button. The small static helpers at the end switch single
 * components and accept missing objects.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.Platform;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>
/// Outdoor play: litter into the dustbin, the two slides repaired, the jumper, the pool, the swing
/// repaired, then the garden dug, sown and watered. Each stage's end opens the next one.
/// </summary>
public sealed partial class OutdoorView : ActivityView<OutdoorView>
{
    /// <summary>Moves of the stages all take this time; their speed decides, so it is rarely used.</summary>
    private const float MoveSeconds = 2;

    /// <summary>
    /// Static, so all views of this type read the same settings; nothing that changes during play
    /// belongs in it.
    /// </summary>
    private static readonly ActivitySettings OutdoorSettings = new()
    {
        PriceTag = PriceTagPlace.UnderParent,
        AfterUnlock = UnlockFinalStep.DisableButton,
        CompletionOrder = CompletionOrder.ClickFirst,
        ReturnsWithSetGameScene = true,
        CompletionAdvertisement = AdRequest.InterstitialPrimarySecondaryVideo,
    };

    /// <summary>
    /// Set by ClothDone at the end of a slide's repair. The chooser's close button waits until both
    /// flags are true, whichever slide came first.
    /// </summary>
    public bool Slide1Done;
    public bool Slide2Done;
    public bool ShovelDone;
    /// <summary>
    /// Pieces of litter in the bin, 0 to LitterCount. DustbinFunc reads it to know whether the
    /// stage is starting or ending.
    /// </summary>
    public int CleaningDone;
    /// <summary>
    /// Taps on the jumping baby since the popup was opened; the same number goes to the bar's
    /// animator.
    /// </summary>
    public int HappyBarCount2;
    public string SeedName = "";
    public string MudName = "";
    public string Mud1Seed = "";
    public string Mud2Seed = "";
    public string Mud3Seed = "";
    /// <summary>
    /// World positions to which the repair tools return. Positioning must fill them before a repair
    /// starts, as until then they are zero and a tool would be sent to the world's origin.
    /// </summary>
    public Vector3 HammerPosition;
    public Vector3 Hammer2Position;
    public Vector3 Hammer3Position;
    public Vector3 SprayPosition;
    public Vector3 Spray2Position;
    public Vector3 Spray3Position;
    public Vector3 ClothPosition;
    public Vector3 Cloth2Position;
    public Vector3 Cloth3Position;
    /// <summary>
    /// Where the baby stood before it was dragged; CloseJumper puts it back there.
    /// </summary>
    public Vector3 JumpingBabyPosition;
    /// <summary>
    /// World positions of the toys in their panel, used by ClosePool to undo the drags.
    /// </summary>
    public Vector3 Toy1Position;
    public Vector3 Toy2Position;
    public Vector3 Toy3Position;
    public Vector3 Toy4Position;
    public Vector3 Toy5Position;
    public Vector3 AppleSeedPosition;
    public Vector3 CapsicumSeedPosition;
    public Vector3 CherrySeedPosition;
    public Vector3 PearSeedPosition;
    /// <summary>
    /// The piece of litter being dropped. DustbinObjectsFunc takes it from here rather than as an
    /// argument, so it has to be set before that call.
    /// </summary>
    public SceneObject? DustbinObjects;
    public SceneObject? ShovelSpotName;
    /// <summary>
    /// The swimmer made by SwimmingBabyFunc, null before the drop and again after ClosePool. The
    /// view owns it and must destroy it.
    /// </summary>
    public SceneObject? BabyHolder;
    /// <summary>
    /// The pool on show, into which the swimmer is put.
    /// </summary>
    public SceneObject? ThatPool;

    /// <summary>The shovel's back-and-forth on a spot, stopped when the shovel is sent home.</summary>
    public Tween? ShovelDigging;

    public ParticleEffect? ItemParticles;

    /// <summary>
    /// The litter, whose dragging is enabled two seconds after the bin is sent in. Empty by
    /// default, so the loop over it needs no null check.
    /// </summary>
    public SceneObject?[] DirtItems = [];
    public SceneObject? Dustbin;
    public SceneObject? DustbinTarget;
    public SceneObject? DustbinPopupParent;
    public SceneObject? DustbinPopup;
    public SceneObject? DustbinHand;

    public SceneObject? MainSlide;
    public SceneObject? SlideHand;
    public SceneObject? SlideRepairPopupParent;
    public SceneObject? SlideRepairPopup;
    public SceneObject? SlideParentPopup;
    public SceneObject? Slide1Image;
    public SceneObject? Slide2Image;
    public SceneObject? SlidePopHand1;
    public SceneObject? SlidePopHand2;
    public SceneObject? Slide1Popup;
    public SceneObject? Slide2Popup;
    public SceneObject? CrossSlide1Popup;
    public SceneObject? CrossSlide2Popup;
    /// <summary>
    /// Stays out of reach until both slides are repaired, which makes the chooser the gate to the
    /// jumper.
    /// </summary>
    public SceneObject? CrossSlideParentPopup;

    public SceneObject? MainSwingImage;
    /// <summary>
    /// Also tells whether the swing still needs repair: the field becomes null when the repaired
    /// swing's popup is closed, and ClosePool checks that.
    /// </summary>
    public SceneObject? SwingHand;
    public SceneObject? SwingRepairPopup;
    public SceneObject? SwingRepairOnlyPopup;
    public SceneObject? SwingPopup;
    public SceneObject? CrossSwingPopup;

    /// <summary>
    /// Tools without a number belong to slide 1, those with 2 to slide 2 and those with 3 to the
    /// swing. OpenSet pairs them by hand, so a new tool needs an entry in each of its three sets.
    /// </summary>
    public SceneObject? Hammer;
    public SceneObject? Hammer2;
    public SceneObject? Hammer3;
    public Image? CrackImage;
    public Image? CrackImage2;
    public Image? CrackImage3;
    public SceneObject? Spray;
    public SceneObject? Spray2;
    public SceneObject? Spray3;
    public ParticleEffect? SprayParticles;
    public ParticleEffect? SprayParticles2;
    public ParticleEffect? SprayParticles3;
    public SceneObject? SprayHand;
    public SceneObject? SprayHand2;
    public SceneObject? SprayHand3;
    public SceneObject? Cloth;
    public SceneObject? Cloth2;
    public SceneObject? Cloth3;
    public SceneObject? ClothHand;
    public SceneObject? ClothHand2;
    public SceneObject? ClothHand3;

    public SceneObject? MainJumper;
    public SceneObject? JumperHand;
    public SceneObject? JumperPopup;
    /// <summary>
    /// Parent of the variants. ShowOnly compares its children's names with that of the clicked
    /// button, so the two must stay equal.
    /// </summary>
    public SceneObject? Jumpers;
    public SceneObject? JumpingBaby;
    public SceneObject? JumpingBabyTarget;
    public SceneObject? JumpingBabyHand;
    public SceneObject? ClickHand;
    /// <summary>
    /// Its integer "Anim" follows HappyBarCount2, one step per tap.
    /// </summary>
    public Animator? HappyBar2;
    public SceneObject? CrossJumpingPopup;

    public SceneObject? MainPoolImage;
    public SceneObject? PoolHand;
    public SceneObject? SwimmingPopup;
    public SceneObject? Pools;
    /// <summary>
    /// The baby waiting beside the pool to be dragged. It isn't the one that swims; that is a copy
    /// made from the Baby template.
    /// </summary>
    public SceneObject? SwimmingBaby;
    public SceneObject? SwimmingBabyHand;
    public SceneObject? SwimmingBabyTarget;
    public Template? Baby;
    public SceneObject? ToyGrid;
    public SceneObject? ToyHand;
    public SceneObject? Toy1;
    public SceneObject? Toy2;
    public SceneObject? Toy3;
    public SceneObject? Toy4;
    public SceneObject? Toy5;
    /// <summary>
    /// Parent of the toys. ClosePool goes through its children to reset their components, but puts
    /// them back through Toy1 to Toy5.
    /// </summary>
    public SceneObject? ToyTransform;
    public SceneObject? CrossPoolPopup;

    public SceneObject? MainSoilImage;
    public SceneObject? SoilHand;
    public SceneObject? GardeningHand;
    public SceneObject? GardeningFirstPopup;
    public SceneObject? GardeningFirstOnlyPopup;
    public SceneObject? GardeningPopup;
    public SceneObject? Shovel;
    public SceneObject? ShovelHand;
    public SceneObject? ShovelPosition;
    public SceneObject? Mud1;
    public SceneObject? Mud2;
    public SceneObject? Mud3;
    public SceneObject? SeedGrid;
    public SceneObject? SeedGridPosition;
    public SceneObject? AppleSeed;
    public SceneObject? CapsicumSeed;
    public SceneObject? CherrySeed;
    public SceneObject? PearSeed;
    public ParticleEffect? AppleSeedParticles;
    public ParticleEffect? CapsicumSeedParticles;
    public ParticleEffect? CherrySeedParticles;
    public ParticleEffect? PearSeedParticle;
    public Engine.Physics.Collider? Mud1PosCollider;
    public Engine.Physics.Collider? Mud2PosCollider;
    public Engine.Physics.Collider? Mud3PosCollider;
    public SceneObject? Watering;
    public SceneObject? WateringHand;
    public SceneObject? WateringPosition;
    public ParticleEffect? WaterParticles;
    public SceneObject? Mud1Plants;
    public SceneObject? Mud2Plants;
    public SceneObject? Mud3Plants;
    public SceneObject? MainMud1;
    public SceneObject? MainMud2;
    public SceneObject? MainMud3;
    public SceneObject? CrossGardeningPopup;

    public SceneObject? CoinsWinning;

    protected override ActivitySettings Settings => OutdoorSettings;

    protected override SceneObject? Banner => CoinsWinning;

    protected override void WhenFirstActive() => StartSequence(StartUp());

    /// <summary>
    /// The screen's canvas takes its final scale when its own start-up runs, after this view's, so the
    /// world positions recorded and the bin's first move wait for the next frame.
    /// </summary>
    private IEnumerable<Wait> StartUp()
    {
        // Recording earlier would store positions measured at the wrong scale, and tools and toys
        // would go home to the wrong place.
        yield return Wait.NextFrame;
        Positioning();
        DustbinFunc();
        LockObjects();
    }

    /// <summary>
    /// Must run while tools, baby and toys still stand where the scene put them, since the
    /// positions read now are the ones they return to. A missing object records zero.
    /// </summary>
    public override void Positioning()
    {
        HammerPosition = PositionOf(Hammer);
        SprayPosition = PositionOf(Spray);
        ClothPosition = PositionOf(Cloth);
        Hammer2Position = PositionOf(Hammer2);
        Spray2Position = PositionOf(Spray2);
        Cloth2Position = PositionOf(Cloth2);
        Hammer3Position = PositionOf(Hammer3);
        Spray3Position = PositionOf(Spray3);
        Cloth3Position = PositionOf(Cloth3);
        JumpingBabyPosition = PositionOf(JumpingBaby);
        Toy1Position = PositionOf(Toy1);
        Toy2Position = PositionOf(Toy2);
        Toy3Position = PositionOf(Toy3);
        Toy4Position = PositionOf(Toy4);
        Toy5Position = PositionOf(Toy5);
    }

    /// <summary>The close buttons of every popup.</summary>
    public void CrossPopup()
    {
        // The cases are the names of the close buttons' scene objects, so renaming a button in a
        // builder breaks its case without an error. Any other name, or no selection, does nothing.
        switch (World.Input.SelectedObject?.Name)
        {
            case "DustbinPopupCross":
                DustbinPopupParent?.SetActive(false);
                DustbinHand?.SetActive(true);
                Click();
                break;
            case "SlideRepairPopupCross":
                SlideRepairPopupParent?.SetActive(false);
                SlideRepairPopup?.SetActive(true);
                SlideHand?.SetActive(true);
                SetButton(MainSlide, true);
                Click();
                break;
            case "CrossSlide1Popup":
                CloseSlidePopup(Slide1Popup, Slide1Image);
                World.Advertising.RequestPrimaryInterstitial();
                break;
            case "CrossSlide2Popup":
                CloseSlidePopup(Slide2Popup, Slide2Image);
                break;
            case "CrossSlideParentPopup":
                // Reached once both slides are done. The yard's slide loses its marks and its
                // button, and the jumper takes over as the next place to click.
                SlideParentPopup?.SetActive(false);
                SetButton(MainSlide, false);
                MainSlide?.FindChild("SlideCrack")?.SetActive(false);
                MainSlide?.FindChild("SlideDirt")?.SetActive(false);
                JumperHand?.SetActive(true);
                SetButton(MainJumper, true);
                BarFunc();
                Click();
                World.Advertising.RequestPrimaryInterstitial();
                break;
            case "CrossSwingRepairPopup":
                // Leads on from the invitation to the repair itself. The soil is unlocked and the
                // bar advanced at this point, not when the repaired swing is closed.
                SwingPopup?.SetActive(true);
                SwingRepairPopup?.SetActive(false);
                SetButton(MainSoilImage, true);
                SoilHand?.SetActive(true);
                Click();
                BarFunc();
                break;
            case "CrossSwingPopup":
                SwingPopup?.SetActive(false);
                SetButton(MainSwingImage, false);
                HideMarks(MainSwingImage);
                // Clearing the field along with the object keeps ClosePool from enabling the
                // swing's button again after this.
                SwingHand?.Destroy();
                SwingHand = null;
                Click();
                World.Advertising.RequestPrimaryInterstitial();
                break;
            case "CrossJumperPopup":
                CloseJumper();
                break;
            case "CrossPoolPopup":
                ClosePool();
                break;
            case "CrossGardeningFirstPopup":
                GardeningFirstPopup?.SetActive(false);
                GardeningPopup?.SetActive(true);
                // The shovel slides in only when there is a place for it, while the sequence below
                // starts either way.
                if (ShovelPosition is { } shovelPlace) MoveToFunction(Shovel, shovelPlace.Position, 4, MoveSeconds, EaseType.easeInOutBack);
                Click();
                StartSequence(Shovel_WateringHandOpen());
                break;
            case "CrossGardeningPopup":
                CloseGarden();
                break;
        }
    }

    /// <summary>The yard's slide, the chooser's slides, the swing and the soil.</summary>
    public void OnSlideClick()
    {
        // Dispatches by object name as CrossPopup does. The jumper and the pool have handlers of
        // their own, because there a click can also mean a choice of variant.
        switch (World.Input.SelectedObject?.Name)
        {
            case "MainSlideImage":
                SlideHand?.SetActive(false);
                SlideParentPopup?.SetActive(true);
                Click();
                break;
            case "Slide1Image":
                Slide1Popup?.SetActive(true);
                // The chooser gives way to the repair popup, and CloseSlidePopup brings it back
                // for the other slide.
                SlideParentPopup?.SetActive(false);
                SlidePopHand1?.SetActive(false);
                Click();
                break;
            case "Slide2Image":
                Slide2Popup?.SetActive(true);
                SlideParentPopup?.SetActive(false);
                SlidePopHand2?.SetActive(false);
                Click();
                break;
            case "MainSwingImage":
                SwingRepairPopup?.SetActive(true);
                SwingHand?.SetActive(false);
                Pulse(SwingRepairOnlyPopup);
                Click();
                break;
            case "MainSoilImage":
                GardeningFirstPopup?.SetActive(true);
                GardeningHand?.SetActive(false);
                Pulse(GardeningFirstOnlyPopup);
                SoilHand?.SetActive(false);
                // Switched off at the click, so the soil can't open the first gardening popup a
                // second time.
                SetButton(MainSoilImage, false);
                Click();
                break;
        }
    }

    /// <summary>Click, back to the selection, an interstitial, then the coins left on the banner.</summary>
    public void OnNextButton() => Completion();

    /// <summary>The last close button: the banner and Next come up and breakfast opens.</summary>
    private void CloseGarden()
    {
        GardeningPopup?.SetActive(false);
        NextButton?.SetActive(true);
        CoinsWinning?.SetActive(true);
        // The banner goes to the front first and Next after it, so that the button ends up above
        // the banner and can be clicked.
        CoinsWinning?.BringToFront();
        NextButton?.BringToFront();
        World.Preferences.SetInt(GameKeys.BreakFast, 1);
        Click();
        World.Advertising.RequestPrimaryInterstitial();
        BarFunc();
        SoundManager.instance?.PlayLevelCompleteSound();
    }

    /// <summary>
    /// Returns from one slide's repair to the chooser. The slide's button goes off, so a repaired
    /// slide can't be picked again, and its picture loses crack and dirt.
    /// </summary>
    private void CloseSlidePopup(SceneObject? popup, SceneObject? slide)
    {
        popup?.SetActive(false);
        SlideParentPopup?.SetActive(true);
        SetButton(slide, false);
        HideMarks(slide);
        Click();
    }

    /// <summary>Hides the crack and the dirt, the first two children of a slide or the swing.</summary>
    private static void HideMarks(SceneObject? picture)
    {
        if (picture is null) return;
        // Relies on the child order of the picture. With five children it hides 0 and 1, with one
        // child just 0, and with none the loop doesn't run.
        for (var i = 0; i < Math.Min(2, picture.ChildCount); i++) picture.GetChild(i).SetActive(false);
    }

    /// <summary>
    /// The pingPong loop runs the scaling back and forth, so the panel keeps moving to draw the
    /// eye.
    /// </summary>
    private void Pulse(SceneObject? panel) => ScaleToFunction(panel, 5.6f, 0.85f, EaseType.easeInOutCubic, LoopType.pingPong);

    private void MoveTo(SceneObject? obj, Vector3 position, float speed, EaseType ease) => MoveToFunction(obj, position, speed, MoveSeconds, ease);

    private static Vector3 PositionOf(SceneObject? obj) => obj?.Position ?? Vector3.Zero;

    private static void Click() => SoundManager.instance?.PlayButtonClickSound();

    /// <summary>
    /// Switches the component and not the object, so the picture stays visible while it can't be
    /// clicked. A missing object or component is passed over; the three helpers below work the same
    /// way.
    /// </summary>
    private static void SetButton(SceneObject? obj, bool enabled)
    {
        if (obj?.GetComponent<Button>() is { } button) button.Enabled = enabled;
    }

    private static void SetApplicator(SceneObject? obj, bool enabled)
    {
        if (obj?.GetComponent<ApplicatorListener>() is { } applicator) applicator.Enabled = enabled;
    }

    private static void SetCollider(SceneObject? obj, bool enabled)
    {
        if (obj?.GetComponent<Engine.Physics.Collider>() is { } collider) collider.Enabled = enabled;
    }

    private static void SetAnimator(SceneObject? obj, bool enabled)
    {
        if (obj?.GetComponent<Animator>() is { } animator) animator.Enabled = enabled;
    }

    /// <summary>Makes a world point the applicator's home, so a missed drop lands there.</summary>
    private static void SetHome(SceneObject? obj, Vector3 worldPosition)
    {
        if (obj?.GetComponent<ApplicatorListener>() is not { } applicator) return;
        // The drop's home is kept in the parent's space, so the world point is converted first.
        // Under an unscaled, unrotated parent at (2, 0, 0), the point (5, 1, 3) becomes (3, 1, 0).
        // Without a parent, world and local space are the same.
        var local = obj.Parent?.WorldToLocalPoint(worldPosition with { Z = 0 }) ?? worldPosition;
        // Keeps the object's own depth: with a local Z of -1, the home above ends as (3, 1, -1).
        applicator.startPosition = local with { Z = obj.LocalPosition.Z };
    }

    private static void ResetRotation(SceneObject? obj)
    {
        // Sets zero instead of restoring an earlier angle, so it suits objects that rest unrotated
        // in their parent.
        if (obj is not null) obj.LocalEulerAngles = Vector3.Zero;
    }
}
