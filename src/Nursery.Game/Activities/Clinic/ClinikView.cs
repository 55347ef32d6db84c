using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.Platform;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// The clinic: a sick baby treated with the thermometer, the oxygen mask, the injection and the
/// medicine, offered on a side grid and opened one after the other. Each treatment raises the
/// happiness bar; the medicine, mixed in the lab and fed with a spoon once the rattle has cheered
/// the baby up, ends the visit with the banner and Next.
/// </summary>
public sealed partial class ClinikView : ActivityView<ClinikView>
{
    public const string SecondParameter = "Second";
    public const string ThirdParameter = "Third";
    public const string HappyAnimationState = "BabyHappyAnimation";
    public const string InjectionFillingState = "InjectionFillingAnimation";
    public const string SmallInjectionState = "SmallInjectionAnimation";
    public const string ThermameterTag = "Thermameters";

    /// <summary>Every move of the clinic takes this time and ease unless a step names its own.</summary>
    private const float MoveSeconds = 2;

    private static readonly ActivitySettings ClinicSettings = new()
    {
        FullUnlockKey = GameKeys.ClinikSceneCanvas,
        PriceTag = PriceTagPlace.UnderParent,
        AfterUnlock = UnlockFinalStep.DisableButton,
        NextUnlockKey = GameKeys.Festival,
        CompletionOrder = CompletionOrder.AdvertisementFirst,
        CompletionAdvertisement = AdRequest.InterstitialPrimarySecondaryVideo,
    };

    public bool CounterDone;
    public bool CrackleDone;
    public bool CrackleProgDone = true;
    public int Counting;
    public int IngredientsCount;
    public int CrackleInt;
    public SceneObject? ThermameterObject;
    public SceneObject? IngredientObject;
    public Vector3 LabBottlePosition;
    public Vector3 SpoonStartPos;

    public SceneObject?[] GridItems = [];

    /// <summary>The holder of the grid's hint hands, hidden while the lab lies over the grid.</summary>
    public SceneObject? GridHands;
    public SceneObject? Baby;

    public SceneObject? ThermameterButton;
    public SceneObject? ThermGridHand;
    public SceneObject? ThermameterGrid;
    public SceneObject? ThermameterHand;
    public SceneObject?[] ThermametersPosition = [];
    public SceneObject? ThermameterTarget;
    public SceneObject? ThermameterTick;
    public SceneObject? Counter;
    public SceneObject? CounterTarget;
    public Text? CounterText;

    public SceneObject? OxygenButton;
    public SceneObject? OxygenHand;
    public SceneObject? Oxygen;
    public SceneObject? OxygenProgressBar;
    public SceneObject? OxygenBarTarget;
    public SceneObject? OxygenPosition;
    public SceneObject? OxygenTick;

    public SceneObject? InjGridButton;
    public SceneObject? InjGridHand;
    public SceneObject? InjectionPopup;
    public SceneObject? InjectionButton;
    public SceneObject? InjHand;
    public SceneObject? SmallInjectionParent;
    public SceneObject? SmallInjection;
    public SceneObject? SmallInjHand;
    public SceneObject? SmallInjTarget;
    public SceneObject? InjectionTick;
    public SceneObject? InjectionTarget;
    public SceneObject? SerupBottle;
    public SceneObject? SerupBottleTarget;
    public SceneObject? InjectionHolder;
    public SceneObject? InjHolderTarget;
    public SceneObject? SmallInjHolder;
    public SceneObject? SmallInjHolderTarget;
    public Image? SerupWaterImage1;
    public Image? SerupWaterImage2;

    public SceneObject? MedicineButton;
    public SceneObject? MedGridHand;
    public SceneObject? MedicineScene;
    public string[] IngResources = [];
    public Image?[] Ingredients = [];
    public SceneObject? RackIngredients;
    public SceneObject?[] IngParent = [];
    public ParticleEffect? HoneyParticles;
    public ParticleEffect? BottleParticles;
    public ParticleEffect? LabBottleParticles;
    public SceneObject? Mixer;
    public SceneObject? MixerHand;
    public SceneObject? MixerTarget;
    public SceneObject? WaterL;
    public SceneObject? WaterH;
    public SceneObject? LabBottle;
    public SceneObject? LabBottleHand;
    public SceneObject? LabBottleTarget;
    public SceneObject? Spoon;
    public SceneObject? SpoonTarget;
    public Image? SpoonWater2;
    public SceneObject? MainSpoon;
    public SceneObject? MainSpoonHand;
    public SceneObject? MainSpoonTarget;
    public SceneObject? MainSpoonTarget2;
    public Image? SpoonWater;
    public SceneObject? Crackle;
    public SceneObject? CrackleHand;
    public SceneObject? CrackleProgress;
    public SceneObject? SadLips;
    public SceneObject? SmileLips;

    public SceneObject? MedicineTick;
    public SceneObject? CoinsWinning;

    /// <summary>The baby's drop point for the syringe and the spoon; kept out of the lab's way while the lab is open.</summary>
    public SceneObject? PatientPoint;

    /// <summary>The grid entries whose treatment is open; unlocking the grid never wakes one that is not.</summary>
    private readonly HashSet<SceneObject> openEntries = [];

    protected override ActivitySettings Settings => ClinicSettings;

    protected override SceneObject? Banner => CoinsWinning;

    private Animator? BabyAnimator => Baby?.GetComponent<Animator>();

    protected override void WhenFirstActive()
    {
        if (ThermameterButton is not null) openEntries.Add(ThermameterButton);
        Positioning();
        IngredientsFunc();
        LockObjects();
    }

    public override void Positioning()
    {
        if (LabBottle is not null) LabBottlePosition = LabBottle.Position;
        if (MainSpoon is not null) SpoonStartPos = MainSpoon.Position;
        RememberLabSpoon();
    }

    public void OnGridButtons()
    {
        switch (World.Input.SelectedObject?.Name)
        {
            case "ThermameterButton":
                if (ThermameterGrid is not null)
                {
                    ThermameterGrid.SetActive(!ThermameterGrid.ActiveSelf);
                    ThermGridHand?.SetActive(false);
                    if (ThermameterGrid.ActiveSelf) ThermameterHand?.SetActive(true);
                }

                SoundManager.instance?.PlayItemPickedSound();
                break;
            case "InjectionButton":
                InjectionPopup?.SetActive(true);
                InjectionPopup?.Parent?.BringToFront();
                InjectionPopup?.BringToFront();
                SetImage(InjGridHand, false);
                LockGrid();
                SoundManager.instance?.PlayItemPickedSound();
                break;
            case "MedicineButton":
                OpenLab();
                break;
        }
    }

    public void OnFunctionalButton()
    {
        switch (World.Input.SelectedObject?.Name)
        {
            case "InjectionImage":
                InjHand?.SetActive(false);
                SetButton(InjectionButton, false);
                if (InjectionPopup?.GetComponent<Animator>() is { } filling)
                {
                    filling.Enabled = true;
                    filling.Play(InjectionFillingState, 0);
                }

                SoundManager.instance?.PlayButtonClickSound();
                SoundManager.instance?.PlaySyringeFillSound();
                StartSequence(InjectionAnimationComplete());
                break;
            case "NextButton":
                Completion();
                break;
        }
    }

    /// <summary>Switches off the button, else the applicator, of every grid entry.</summary>
    private void LockGrid()
    {
        foreach (var entry in GridItems) SetGridEntry(entry, false);
    }

    /// <summary>Switches the grid entries back on, only those whose treatment has been opened.</summary>
    private void UnlockGrid()
    {
        foreach (var entry in GridItems)
        {
            if (entry is not null && openEntries.Contains(entry)) SetGridEntry(entry, true);
        }
    }

    /// <summary>Opens a treatment: its grid entry now wakes with the others.</summary>
    private void OpenEntry(SceneObject? entry)
    {
        if (entry is not null) openEntries.Add(entry);
    }

    private static void SetGridEntry(SceneObject? entry, bool enabled)
    {
        if (entry is null) return;
        if (entry.GetComponent<Button>() is { } button) button.Enabled = enabled;
        else if (entry.GetComponent<ApplicatorListener>() is { } applicator) applicator.Enabled = enabled;
    }

    /// <summary>A move of the clinic: to the x and y of <paramref name="target"/> plus an offset in world units.</summary>
    private void Move(SceneObject? obj, SceneObject? target, float speed, Vector2 offset = default, EaseType ease = EaseType.easeInOutBack)
    {
        if (target is null) return;
        MoveToFunction(obj, target.Position + new Vector3(offset, 0), speed, MoveSeconds, ease);
    }

    /// <summary>A move to where <paramref name="obj"/> stands now, plus an offset: out of view to one side.</summary>
    private void MoveAway(SceneObject? obj, Vector2 offset, float speed)
    {
        if (obj is null) return;
        MoveToFunction(obj, obj.Position + new Vector3(offset, 0), speed, MoveSeconds, EaseType.easeInOutBack);
    }

    /// <summary>
    /// Switches the applicator on and makes the place <paramref name="target"/> marks its home, so a
    /// missed drop sends the object there, on screen, and not back to where it waited out of view.
    /// An applicator takes its home when it first wakes, at the start of the next frame, so the
    /// home is set after that.
    /// </summary>
    private void WakeWithHomeAt(SceneObject? obj, SceneObject? target)
    {
        SetApplicator(obj, true);
        StartSequence(HomeAtNextFrame(obj, target));
    }

    private static IEnumerable<Wait> HomeAtNextFrame(SceneObject? obj, SceneObject? target)
    {
        yield return Wait.NextFrame;
        if (obj?.GetComponent<ApplicatorListener>() is not { } applicator || target is null) yield break;
        var world = target.Position with { Z = obj.Position.Z };
        applicator.startPosition = obj.Parent?.WorldToLocalPoint(world) ?? world;
    }

    private static void SetApplicator(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<ApplicatorListener>() is { } applicator) applicator.Enabled = enabled;
    }

    private static void SetCollider(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<Engine.Physics.Collider>() is { } collider) collider.Enabled = enabled;
    }

    private static void SetButton(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<Button>() is { } button) button.Enabled = enabled;
    }

    private static void SetImage(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<Image>() is { } image) image.Enabled = enabled;
        // A hint hand is a group whose glove is its image: hiding the group hides it.
        else sceneObject?.SetActive(enabled);
    }

    /// <summary>The fill image of a progress bar: its first child's image.</summary>
    private static Image? FillOf(SceneObject? bar) => bar is { ChildCount: > 0 } ? bar.GetChild(0).GetComponent<Image>() : null;

    private void SetBabyBools(bool second, bool third)
    {
        if (BabyAnimator is not { } animator) return;
        animator.SetBool(ThirdParameter, third);
        animator.SetBool(SecondParameter, second);
    }
}
