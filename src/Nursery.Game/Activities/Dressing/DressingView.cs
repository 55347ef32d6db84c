using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Dressing;

/// <summary>
/// Dressing: four wardrobes of shirts, hats, glasses and toys, opened one at a time from their
/// buttons. A piece dragged onto the baby is put on, in place of the one of its kind it wore, with
/// sparkles and a laugh; once each kind has been put on once, the banner and Next appear. There is
/// no fixed order and no timed sequence: the child changes pieces as often as they like.
/// </summary>
public sealed partial class DressingView : ActivityView<DressingView>
{
    public const string ThirdParameter = "Third";
    public const string HappyAnimationState = "BabyHappyAnimation";

    /// <summary>Bought pieces stay draggable: the price tag is the piece's own child, and nothing is switched off after.</summary>
    private static readonly ActivitySettings DressingSettings = new()
    {
        PriceTag = PriceTagPlace.UnderItem,
        AfterUnlock = UnlockFinalStep.Nothing,
        NextUnlockKey = GameKeys.RoomCleaning,
        CompletionOrder = CompletionOrder.ClickFirst,
        CompletionAdvertisement = AdRequest.InterstitialPrimarySecondaryVideo,
    };

    public bool ShirtDone;
    public bool HatDone;
    public bool GlassDone;
    public bool ToyDone;
    public SceneObject? GridObject;
    public SceneObject? DressingObject;

    public SceneObject? CoinsWinnig;
    public SceneObject? ItemParticles;
    public SceneObject? Baby;

    public SceneObject? DressGrid;
    public SceneObject? HatGrid;
    public SceneObject? GlassGrid;
    public SceneObject? ToyGrid;
    public SceneObject? DressHand;
    public SceneObject? HatHand;
    public SceneObject? GlassHand;
    public SceneObject? ToyHand;

    /// <summary>Points at the first wardrobe button until any wardrobe is opened.</summary>
    public SceneObject? OpenerHand;

    public SceneObject?[] Shirts = [];
    public SceneObject?[] Hats = [];
    public SceneObject?[] Glasses = [];
    public SceneObject?[] Toys = [];

    protected override ActivitySettings Settings => DressingSettings;

    protected override SceneObject? Banner => CoinsWinnig;

    protected override void WhenFirstActive() => LockObjects();

    public void OnFunctionalButton()
    {
        switch (World.Input.SelectedObject?.Name)
        {
            case "DressButton":
                Open(DressGrid);
                break;
            case "HatButton":
                Open(HatGrid);
                break;
            case "GlassButton":
                Open(GlassGrid);
                break;
            case "ToyButton":
                Open(ToyGrid);
                break;
            case "NextButton":
                Completion();
                break;
        }
    }

    /// <summary>Shows the hint hand of the open wardrobe and hides all others.</summary>
    public void HandPointers()
    {
        ShowHandIfOpen(DressGrid, DressHand);
        ShowHandIfOpen(HatGrid, HatHand);
        ShowHandIfOpen(GlassGrid, GlassHand);
        ShowHandIfOpen(ToyGrid, ToyHand);
    }

    /// <summary>Toggles one wardrobe and closes the other three.</summary>
    private void Open(SceneObject? grid)
    {
        foreach (var other in new[] { DressGrid, HatGrid, GlassGrid, ToyGrid })
        {
            if (other is not null && other != grid) other.SetActive(false);
        }

        grid?.SetActive(!grid.ActiveSelf);
        OpenerHand?.SetActive(false);
        SoundManager.instance?.PlayItemPickedSound();
        HandPointers();
    }

    private void ShowHandIfOpen(SceneObject? grid, SceneObject? hand)
    {
        if (grid is not { ActiveInHierarchy: true })
        {
            hand?.SetActive(false);
            return;
        }

        foreach (var other in new[] { DressHand, HatHand, GlassHand, ToyHand }) other?.SetActive(other == hand);
    }
}
