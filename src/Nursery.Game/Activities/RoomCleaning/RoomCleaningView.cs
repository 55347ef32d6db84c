using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.Platform;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// Room cleaning: eight things put away (dirt into the bin, toys into the toy box), the dusty floor
/// swept with the brush, then the room decorated with a bed, a vase, a mirror and a wall picture
/// chosen from four side grids. Each step raises the happiness bar; the fourth slot filled shows
/// the banner and Next, which opens indoor play.
/// </summary>
public sealed partial class RoomCleaningView : ActivityView<RoomCleaningView>
{
    /// <summary>The cleaning step ends at exactly this many things put away.</summary>
    public const int ThingsToPutAway = 8;

    private const float MoveSeconds = 2;

    private static readonly ActivitySettings RoomSettings = new()
    {
        FullUnlockKey = GameKeys.RoomSceneCanvas,
        PriceTag = PriceTagPlace.UnderItem,
        AfterUnlock = UnlockFinalStep.Nothing,
        NextUnlockKey = GameKeys.IndoorPlay,
        CompletionOrder = CompletionOrder.ClickFirst,
        ReturnsWithSetGameScene = true,
        CompletionAdvertisement = AdRequest.PrimaryInterstitial,
    };

    public int CleaningInt;

    /// <summary>The dirt item or toy last dropped into the bin or the box. It hides the component's own object, which is the screen.</summary>
    public new SceneObject? Object;
    public SceneObject? GridObject;
    public SceneObject? DecorationItem;

    public SceneObject? CoinsWinning;

    public SceneObject? Popup;
    public SceneObject? PopupBox;

    public SceneObject? CleaningScene;
    public SceneObject? DustbinParent;
    public SceneObject? OpenDustbin;
    public SceneObject? DustbinTarget;
    public SceneObject? DirtTarget;
    public SceneObject? ToyBoxParent;
    public SceneObject? ToyBoxTarget;
    public SceneObject? ToyTarget;

    public SceneObject? Bush;
    public SceneObject? BushHand;
    public SceneObject? BushTarget;
    public Image? FloorDust;
    public ParticleEffect? DustParticles;

    public SceneObject? DecorationScene;
    public SceneObject? Grid;
    public SceneObject? GridTarget;
    public SceneObject? BedGrid;
    public SceneObject? VasGrid;
    public SceneObject? MirrorGrid;
    public SceneObject? PicGrid;
    public SceneObject? BedHand;
    public SceneObject? VasHand;
    public SceneObject? MirrorHand;
    public SceneObject? PicHand;
    public Image?[] Decoration = [];
    public ParticleEffect? ItemParticles;

    protected override ActivitySettings Settings => RoomSettings;

    protected override SceneObject? Banner => CoinsWinning;

    private SceneObject?[] Grids => [BedGrid, VasGrid, MirrorGrid, PicGrid];

    private SceneObject?[] Hands => [BedHand, VasHand, MirrorHand, PicHand];

    protected override void WhenFirstActive()
    {
        PulsePopup();
        LockObjects();
    }

    /// <summary>The same pulse of the instruction panel as at start-up; nothing calls it.</summary>
    public override void Positioning() => PulsePopup();

    public void OnFunctionalButton()
    {
        switch (World.Input.SelectedObject?.Name)
        {
            case "PopupCross":
                Popup?.SetActive(false);
                if (DustbinTarget is not null) MoveToFunction(DustbinParent, DustbinTarget.Position, 8, MoveSeconds, EaseType.easeInOutBack);
                if (ToyBoxTarget is not null) MoveToFunction(ToyBoxParent, ToyBoxTarget.Position, 10, MoveSeconds, EaseType.easeInOutBack);
                SoundManager.instance?.PlayButtonClickSound();
                SoundManager.instance?.PlaySlideInSound();
                break;
            case "NextButton":
                Completion();
                break;
        }
    }

    /// <summary>A grid button opens its grid, or closes it when it is open, and closes the other three.</summary>
    public void OnGridButtons()
    {
        var grid = World.Input.SelectedObject?.Name switch
        {
            "BedButton" => BedGrid,
            "VasButton" => VasGrid,
            "MirrorButton" => MirrorGrid,
            "PicButton" => PicGrid,
            _ => null,
        };
        if (grid is null) return;

        foreach (var other in Grids)
        {
            if (other is not null && other != grid) other.SetActive(false);
        }

        grid.SetActive(!grid.ActiveSelf);
        SoundManager.instance?.PlayItemPickedSound();
        HandPointers();
    }

    /// <summary>Only the open grid's hint hand shows; with no grid open, none does.</summary>
    public void HandPointers()
    {
        var grids = Grids;
        var hands = Hands;
        for (var i = 0; i < hands.Length; i++) hands[i]?.SetActive(grids[i] is { ActiveSelf: true });
    }

    private void PulsePopup() => ScaleToFunction(PopupBox, 5.6f, 2, EaseType.easeInOutCubic, LoopType.pingPong);

    private static void SetAnimator(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<Animator>() is { } animator) animator.Enabled = enabled;
    }
}
