using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.Platform;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Bedtime: from a side grid the child makes a bottle of milk and gives it to the baby, puts a
/// pacifier in, picks a blanket and pulls it up, reads (and colours) a picture book, and switches
/// the lamp off. Each stage's end opens the next grid button; the lamp shows the coins and Next.
/// </summary>
public sealed partial class SleepingView : ActivityView<SleepingView>
{
    public const string SecondParameter = "Second";
    public const string ThirdParameter = "Third";
    public const string SpoonAnimationState = "SpoonAnimation";
    public const string BookAnimationState = "BookAnimation";

    /// <summary>Bought items are unlocked by their applicator and their button is switched off; the last activity sets no unlock key.</summary>
    private static readonly ActivitySettings SleepingSettings = new()
    {
        FullUnlockKey = GameKeys.SleepingSceneCanvas,
        PriceTag = PriceTagPlace.UnderParent,
        AfterUnlock = UnlockFinalStep.DisableButton,
        NextUnlockKey = null,
        CompletionOrder = CompletionOrder.ClickFirst,
        CompletionAdvertisement = AdRequest.InterstitialPrimarySecondaryVideo,
        ScrollBounds = (-20, 740),
    };

    public bool SpoonOne;
    public bool FeederOne = true;
    public bool BlanketUp;
    public float LetterPause = 0.014f;
    public string? ColorName;
    public string SheepStory = "Sheep is the animal but all the animals are not the sheeps that's why sheeps have thier distuinguish look and they are very beautiful.";

    public Vector3 JugStartPosition;
    public Vector3 SpoonPosition;
    public Vector3 FeederStartPosition;
    public Vector3 FeederCapPosition;
    public Vector3 FeederScenePosition;
    public Vector3 TablePosition;
    public Vector3 MilkBoxPosition;
    public Vector3 MilkCapPosition;
    public SceneObject? OpenStory;

    public SceneObject?[] GridButtons = [];
    public SceneObject? StoryButton;
    public SceneObject? CoinsWinnig;
    public SceneObject? ScrollItems;

    public Animator? Baby;
    public Animator? BabyEyes;
    public SceneObject? FaceNipple;

    public SceneObject? FeederScene;
    public SceneObject? Table;
    public SceneObject? FeederGridHand;
    public SceneObject? FeederTick;

    public SceneObject? JugImage;
    public SceneObject? WaterJug;
    public SceneObject? WaterJugTarget;
    public SceneObject? JugHand;

    public SceneObject? MilkBottle;
    public SceneObject? MilkCap;
    public SceneObject? MilkCapHand;
    public SceneObject? Spoon;
    public Animator? SpoonHand;
    public SceneObject? SpoonTarget;

    public SceneObject? Feeder;
    public Animator? FeederHand;
    public SceneObject? FeederCap;
    public SceneObject? FeederCapHand;
    public SceneObject? FeederCapTarget;
    public SceneObject? FeederPosition;
    public SceneObject? FeederTarget;

    public ParticleEffect? WaterParticles;
    public ParticleEffect? MilkParticles;

    /// <summary>What the bottle holds, drawn inside it: water, then milk.</summary>
    public Image? BottleContents;

    protected override ActivitySettings Settings => SleepingSettings;

    protected override SceneObject? Banner => CoinsWinnig;

    protected override SceneObject? ScrollList => ScrollItems;

    protected override void WhenFirstActive()
    {
        Positioning();
        LockObjects();
        if (World.Preferences.GetInt(GameKeys.SleepingSceneCanvas) == 1) Lock?.SetActive(false);
    }

    public void OnGridButtons()
    {
        switch (World.Input.SelectedObject?.Name)
        {
            case "FeederGridImage":
                StartFeeding();
                break;
            case "StoryIcon":
                OpenBook();
                break;
            case "NippleIcon":
                TogglePanel(NippleGrid, NippleGridHand, NippleHand);
                break;
            case "BlanketIcon":
                TogglePanel(BlanketGrid, BlanketGridHand, BlanketHand);
                break;
        }
    }

    public void OnFunctionalButton()
    {
        var clicked = World.Input.SelectedObject;
        switch (clicked?.Name)
        {
            case "MilkBoxCap":
                OpenMilkBox();
                break;
            case "BookLeftButton":
                TurnPage(LeftButton, BookLeftButton());
                break;
            case "BookRightButton":
                TurnPage(RightButton, BookRightButton());
                break;
            case "CrossButton":
                CloseBook();
                break;
            case "NippleTickButton":
                ConfirmPacifier(clicked);
                break;
            case "BlanketTickButton":
                ConfirmBlanket(clicked);
                break;
            case "Lamp":
                LightsOut();
                break;
            case "NextButton":
                Completion();
                break;
        }
    }

    /// <summary>While a stage runs, no other stage can start.</summary>
    private void LockGrid()
    {
        SoundManager.instance?.PlayItemPickedSound();
        foreach (var entry in GridButtons) SetButton(entry, false);
        SetStoryButton(false);
    }

    private void UnlockGrid()
    {
        foreach (var entry in GridButtons) SetButton(entry, true);
        if (BlanketUp) SetStoryButton(true);
    }

    private void SetStoryButton(bool enabled)
    {
        if (StoryButton?.GetComponent<Animator>() is { } attention) attention.Enabled = enabled;
        SetButton(StoryButton, enabled);
    }

    private static void SetButton(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<Button>() is { } button) button.Enabled = enabled;
    }

    private static void SetApplicator(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<ApplicatorListener>() is { } applicator) applicator.Enabled = enabled;
    }

    private static void SetCollider(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<Engine.Physics.Collider>() is { } collider) collider.Enabled = enabled;
    }

    private static void SetAnimator(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<Animator>() is { } animator) animator.Enabled = enabled;
    }

    /// <summary>Every bedtime move: two seconds' worth at the given speed, easing in and out with a little overshoot.</summary>
    private Engine.Tweening.Tween? Move(SceneObject? obj, Vector3 to, float speed, Engine.Tweening.EaseType ease = Engine.Tweening.EaseType.easeInOutBack) =>
        MoveToFunction(obj, to with { Z = 0 }, speed, 2, ease);

    /// <summary>
    /// Slides a thing that is done with off to the side, and hides it once there: on a wide screen
    /// the side is further than the slide, and nothing should linger at its edge.
    /// </summary>
    private void Leave(SceneObject? obj, float dx, float speed, Engine.Tweening.EaseType ease = Engine.Tweening.EaseType.easeInOutBack)
    {
        if (obj is null) return;
        var tween = Move(obj, obj.Position + new Vector3(dx, 0, 0), speed, ease);
        CallAfter(tween?.Duration ?? 0, () => obj.SetActive(false));
    }
}
