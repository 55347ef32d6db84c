using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.Physics;
using Nursery.Engine.Platform;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>
/// Breakfast in the kitchen: the batter mixed in the bowl, poured into the mould and baked, then the
/// cake decorated, put on a plate and fed to the baby with a fork, three forkfuls. Each step's handler
/// switches its own object off, and only the end of its timed sequence opens the next step.
/// </summary>
public sealed partial class KitcenView : ActivityView<KitcenView>
{
    public const string SecondParameter = "Second";
    public const string ThirdParameter = "Third";
    public const string FourthParameter = "Fourth";
    public const string EatingAnimationState = "EatingAnimation";
    public const string ForkAnimState = "ForkAnim";

    /// <summary>Every kitchen move lasts this long unless a speed is given, which it always is.</summary>
    private const float MoveSeconds = 2;

    private static readonly ActivitySettings KitchenSettings = new()
    {
        NextUnlockKey = GameKeys.Dressing,
        CompletionOrder = CompletionOrder.ClickFirst,
        CompletionAdvertisement = AdRequest.InterstitialPrimarySecondaryVideo,
    };

    public bool SpoonOne;
    public bool CakeMouldOne;
    public bool CakeEat = true;
    public bool FaceBool;
    public int ForkInt;

    public SceneObject? CoinsWinnig;
    public SceneObject? Baby;
    public SceneObject? Part1;
    public SceneObject? Part3;

    public ParticleEffect? ItemParticles;
    public ParticleEffect? CakeDropParticles;
    public ParticleEffect? MilkParticles;
    public ParticleEffect? SaltParticles;
    public ParticleEffect? SpoonMilkParticles;
    public ParticleEffect? FlourParticles;
    public ParticleEffect? CakeParticles;

    protected override ActivitySettings Settings => KitchenSettings;

    protected override SceneObject? Banner => CoinsWinnig;

    /// <summary>The batter panel slides in; the bowl takes drops once it has arrived.</summary>
    protected override void WhenFirstActive()
    {
        Move(Part1, Vector3.Zero, 8);
        StartSequence(BowlCollider());
    }

    public IEnumerable<Wait> BowlCollider()
    {
        yield return Wait.ForSeconds(1.4f);
        SetCollider(Bowl, true);
        SetCollider(FlourBowl, true);
    }

    public void OnFunctionalButton()
    {
        var sound = SoundManager.instance;
        switch (World.Input.SelectedObject?.Name)
        {
            case "MilkBoxCap":
                if (MilkBoxCap is not null) Move(MilkBoxCap, MilkBoxCap.Position + new Vector3(12, 0, 0), 20);

                // Once off, the cap is only scenery on its way out: a second tap must not run the step again.
                SetButton(MilkBoxCap, false);
                MilkCapHand?.SetActive(false);
                SetApplicator(Spoon, true);
                sound?.PlayItemPickedSound();
                SpoonHand?.SetActive(true);
                break;
            case "Open":
                CloseOvenDoor();
                break;
            case "GreenButton":
                RedButton?.SetActive(true);
                GreenButton?.SetActive(false);
                OvenHand3?.SetActive(false);
                sound?.PlayButtonClickSound();
                StartSequence(OvenComplete());
                break;
            case "Closed":
                OpenOvenDoor();
                break;
            case "NextButton":
                Completion();
                break;
        }
    }

    /// <summary>
    /// A move of the kitchen: to the x and y of <paramref name="target"/> at <paramref name="speed"/>,
    /// with the kitchen's ease unless another is named.
    /// </summary>
    private Tween? Move(SceneObject? obj, Vector3 target, float speed, EaseType ease = EaseType.easeInOutBack) =>
        MoveToFunction(obj, target, speed, MoveSeconds, ease);

    private void MoveTo(SceneObject? obj, SceneObject? target, float speed)
    {
        if (target is not null) Move(obj, target.Position, speed);
    }

    /// <summary>
    /// Slides a draggable object onto its resting place and makes that its home when it arrives, so a
    /// drop elsewhere brings it back there, even when its drag was switched on during the slide.
    /// </summary>
    private void SlideToRest(SceneObject? obj, SceneObject? target, float speed)
    {
        if (obj is null || target is null) return;
        var position = target.Position;
        World.Tweens.MoveTo(obj, new Vector2(position.X, position.Y), new TweenOptions
        {
            Speed = speed,
            Time = MoveSeconds,
            Ease = EaseType.easeInOutBack,
            Completed = () => RecordHome(obj),
        });
    }

    private static void RecordHome(SceneObject obj)
    {
        if (obj.GetComponent<ApplicatorListener>() is not { } applicator) return;
        applicator.startPosition = obj.LocalPosition;
        applicator.startRotation = obj.EulerAngles;
    }

    private static void SetApplicator(SceneObject? obj, bool enabled)
    {
        if (obj?.GetComponent<ApplicatorListener>() is { } applicator) applicator.Enabled = enabled;
    }

    private static void SetCollider(SceneObject? obj, bool enabled)
    {
        if (obj?.GetComponent<Collider>() is { } collider) collider.Enabled = enabled;
    }

    private static void SetButton(SceneObject? obj, bool enabled)
    {
        if (obj?.GetComponent<Button>() is { } button) button.Enabled = enabled;
    }

    private static void SetAnimator(SceneObject? obj, bool enabled)
    {
        if (obj?.GetComponent<Animator>() is { } animator) animator.Enabled = enabled;
    }

    private static void SetImage(SceneObject? obj, bool enabled)
    {
        if (obj?.GetComponent<Image>() is { } image) image.Enabled = enabled;
    }

    private static void Turn(SceneObject obj, float degrees)
    {
        var angles = obj.EulerAngles;
        obj.EulerAngles = angles with { Z = angles.Z + degrees };
    }

    private static void PutAt(SceneObject? obj, SceneObject? target)
    {
        if (obj is not null && target is not null) obj.Position = target.Position;
    }

    private static Vector3 Beside(SceneObject obj, float dx) => obj.Position + new Vector3(dx, 0, 0);
}
