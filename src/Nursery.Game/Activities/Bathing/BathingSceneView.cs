using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Platform;
using Nursery.Engine.Rendering;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Bathing;

/// <summary>
/// Bath time: the baby into the tub, shampoo rubbed off the hair, soap, the shower over the bubbles,
/// the cabinet, the baby out and the towel. Each care step raises the happiness bar and is measured
/// by a progress bar that slides in, fills and slides out.
/// </summary>
public sealed partial class BathingSceneView : ActivityView<BathingSceneView>
{
    public const string SecondParameter = "Second";
    public const string ShampooAnimationState = "ShampooAnimation";

    private const float SlideSeconds = 2;

    /// <summary>
    /// Bought items stay usable: unlocking ends there and does not switch their drag off again,
    /// which would leave a bought bottle or soap dead on every later visit.
    /// </summary>
    private static readonly ActivitySettings BathSettings = new()
    {
        PriceTag = PriceTagPlace.UnderItem,
        AfterUnlock = UnlockFinalStep.Nothing,
        NextUnlockKey = GameKeys.OutdoorPlay,
        CompletionOrder = CompletionOrder.SelectionFirst,
        CompletionAdvertisement = AdRequest.InterstitialPrimarySecondaryVideo,
    };

    public bool SoapProgress1 = true;
    public bool SoapProgress2 = true;
    public SceneObject? Shampoo;
    public SceneObject? Soap;
    public Vector3 ShampooPosition;
    public Vector3 BubblePosition;
    public SceneObject? BubblePop;
    public Color ShitAlpha = Color.White;
    public Image[] ShampooBubbleImage = [];
    public Image[] SoapBubbleImage = [];

    public SceneObject? BabyDown;
    public SceneObject? BabyTub;
    public SceneObject? TubBabyHead;
    public SceneObject? BabyTarget1;
    public SceneObject? BabyTubHand;

    public SceneObject? ShampooImage;
    public SceneObject? SoapImage;
    public SceneObject? ShowerImage;
    public SceneObject? GridShampoo;
    public SceneObject? GridSoap;
    public SceneObject? GridShower;
    public SceneObject? ShampooHand;
    public SceneObject? SoapHand;
    public SceneObject? ShowerHand;

    public SceneObject? Shampoo1;
    public SceneObject? Shampoo2;
    public SceneObject? Shampoo3;
    public SceneObject? Shampoo4;

    public Template? Bubble;
    public SceneObject? ShampooBubbleParent;
    public SceneObject? SoapBubbleParent;

    public SceneObject? TowelImage;
    public SceneObject? TowelTarget;
    public SceneObject? TowelHand;
    public Image? DropsImage1;
    public Image? DropsImage2;

    public SceneObject? ProgressBarShampoo;
    public SceneObject? ProgressBarSoap;
    public SceneObject? ProgressBarTowel;
    public SceneObject? ProgressBarTarget;

    public SceneObject? ButtonCabinet;
    public SceneObject? ButtonLevelComplete;
    public SceneObject? CoinsWinning;

    protected override ActivitySettings Settings => BathSettings;

    protected override SceneObject? Banner => CoinsWinning;

    private IEnumerable<SceneObject?> Openers => [ShampooImage, SoapImage, ShowerImage];

    private IEnumerable<SceneObject?> Bottles => [Shampoo1, Shampoo2, Shampoo3, Shampoo4];

    protected override void WhenFirstActive() => LockObjects();

    /// <summary>The baby goes into the tub the first time, and out of it onto the mat the second.</summary>
    public void BabyFunction()
    {
        // The baby lands with a sound, in the tub and on the mat.
        if (BabyDown is { ActiveSelf: true } || BabyTub is { ActiveSelf: true }) SoundManager.instance?.PlayItemPlacedSound();
        if (BabyDown is { ActiveSelf: true })
        {
            SetApplicator(BabyDown, false);
            BabyTub?.SetActive(true);
            BabyDown.SetActive(false);
            BabyTarget1?.SetActive(true);
            ShampooHand?.SetActive(true);
            foreach (var opener in Openers)
            {
                if (opener?.GetComponent<Animator>() is { } animator) animator.Enabled = true;
                if (opener?.GetComponent<Button>() is { } button) button.Enabled = true;
            }
        }
        else if (BabyTub is { ActiveSelf: true })
        {
            BabyTub.SetActive(false);
            BabyDown?.SetActive(true);
            BabyDown?.BringToFront();
            BabyDown?.GetComponent<Animator>()?.SetBool(SecondParameter, true);
            SetApplicator(TowelImage, true);
            TowelHand?.SetActive(true);
        }
    }

    /// <summary>A tool button opens its panel and closes the other two.</summary>
    public void OnGridOpenObjects()
    {
        var clicked = World.Input.SelectedObject;
        switch (clicked?.Name)
        {
            case "ShampooImage":
                OpenOnly(GridShampoo, ShampooHand);
                break;
            case "SoapImage":
                OpenOnly(GridSoap, SoapHand);
                break;
            case "ShowerImage":
                OpenOnly(GridShower, ShowerHand);
                break;
            default:
                return;
        }

        clicked.Parent?.BringToFront();
        SoundManager.instance?.PlayItemPickedSound();
    }

    public void OnButtons()
    {
        switch (World.Input.SelectedObject?.Name)
        {
            case "CabinetButton":
                foreach (var grid in new[] { GridShampoo, GridSoap, GridShower, ButtonCabinet }) grid?.SetActive(false);
                foreach (var opener in Openers)
                {
                    if (opener?.GetComponent<Button>() is { } button) button.Enabled = false;
                }

                SetApplicator(BabyTub, true);
                BabyTubHand?.SetActive(true);
                SoundManager.instance?.PlayButtonClickSound();
                World.Advertising.RequestInterstitialPrimarySecondaryVideo();
                break;
            case "NextButton":
                Completion();
                break;
        }
    }

    /// <summary>Sets the soap step back to its start, as if the shower had just washed the bubbles off.</summary>
    public void SoapReset()
    {
        SoapProgress1 = true;
        SoapProgress2 = true;
    }

    /// <summary>Empties all three progress bars a second after a step ends.</summary>
    public IEnumerable<Wait> ProgressFill_0()
    {
        yield return Wait.ForSeconds(1);
        foreach (var bar in new[] { ProgressBarShampoo, ProgressBarSoap, ProgressBarTowel })
        {
            if (FillOf(bar) is { } fill) fill.FillAmount = 0;
        }
    }

    /// <summary>The fill image of a progress bar: its first child's image.</summary>
    private static Image? FillOf(SceneObject? bar) => bar is { ChildCount: > 0 } ? bar.GetChild(0).GetComponent<Image>() : null;

    private static void SetApplicator(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<ApplicatorListener>() is { } applicator) applicator.Enabled = enabled;
    }

    private void OpenOnly(SceneObject? grid, SceneObject? hand)
    {
        foreach (var other in new[] { GridShampoo, GridSoap, GridShower })
        {
            if (other is not null && other != grid) other.SetActive(false);
        }

        grid?.SetActive(!grid.ActiveSelf);
        hand?.SetActive(false);
    }

    private void SlideIn(SceneObject? bar, float speed)
    {
        if (ProgressBarTarget is { } target) MoveToFunction(bar, target.Position, speed, SlideSeconds, EaseType.easeInOutBack);
    }

    /// <summary>Down more than half the window's height, so a bar the shrunken stage holds high still leaves it wholly.</summary>
    private void SlideOut(SceneObject? bar, float speed)
    {
        if (ProgressBarTarget is { } target) MoveToFunction(bar, target.Position - new Vector3(0, 6, 0), speed, SlideSeconds, EaseType.easeInOutBack);
    }

    /// <summary>A fresh bubble under <paramref name="parent"/> at a world point; it becomes <see cref="BubblePop"/>.</summary>
    private void MakeBubble(SceneObject? parent, Vector3 worldPosition)
    {
        if (Bubble is null || parent is null) return;
        var bubble = World.Copy(Bubble, parent);
        bubble.LocalScale = Vector3.One;
        bubble.Position = worldPosition;
        BubblePop = bubble;
    }
}
