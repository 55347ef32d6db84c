using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Platform;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.IndoorPlay;

/// <summary>
/// Indoor play: the child gives the baby toys from the toy shelf and solves a picture puzzle, in
/// either order. When both have been done once, the coins and the Next button are shown.
/// </summary>
public sealed partial class IndoorPlayView : ActivityView<IndoorPlayView>
{
    public const string ThirdParameter = "Third";

    /// <summary>Set with the first toy and kept, so the baby goes on holding its toy up after laughing.</summary>
    public const string HoldingParameter = "Holding";

    public const string ToyAnimState = "ToyAnim";

    private static readonly ActivitySettings IndoorSettings = new()
    {
        FullUnlockKey = GameKeys.IndoorSceneCanvas,
        PriceTag = PriceTagPlace.UnderParent,
        AfterUnlock = UnlockFinalStep.DisableButton,
        NextUnlockKey = GameKeys.Clinik,
        CompletionOrder = CompletionOrder.ClickFirst,
        CompletionAdvertisement = AdRequest.InterstitialPrimarySecondaryVideo,
    };

    public bool PuzzleComplete;
    public bool ToyComplete;

    public SceneObject? CoinsWinnig;
    public SceneObject? ItemParticles;

    public SceneObject? ToyGrid;
    public Animator? Baby;
    public SceneObject? MainToy;
    public SceneObject? ToyTick;

    /// <summary>The hint hand on the toys button, until the shelf is first opened.</summary>
    public SceneObject? ToysHand;

    protected override ActivitySettings Settings => IndoorSettings;

    protected override SceneObject? Banner => CoinsWinnig;

    protected override void WhenFirstActive() => LockObjects();

    /// <summary>The play bar: the toy shelf opens and closes, the puzzle comes up over everything.</summary>
    public void PlayButtons()
    {
        switch (World.Input.SelectedObject?.Name)
        {
            case "ToysButton":
                SoundManager.instance?.PlayItemPickedSound();
                ToyGrid?.SetActive(!ToyGrid.ActiveSelf);
                ToysHand?.SetActive(false);
                break;
            case "PuzzleButton":
                SoundManager.instance?.PlayItemPickedSound();
                PuzzleScene?.BringToFront();
                PuzzleScene?.SetActive(true);
                break;
        }
    }

    public void OnFunctionalButton()
    {
        switch (World.Input.SelectedObject?.Name)
        {
            case "BoyPuzzle":
                Choose(BoyPuzzle);
                break;
            case "ElephantPuzzle":
                Choose(ElephantPuzzle);
                break;
            case "PuzzleButton":
                PuzzleDone();
                break;
            case "CrossButton":
                PuzzleScene?.SetActive(false);
                SoundManager.instance?.PlayButtonClickSound();
                break;
            case "NextButton":
                Completion();
                break;
        }
    }

    /// <summary>Whichever of the toy and the puzzle comes second shows the banner and then Next over everything.</summary>
    private void ShowCompletion()
    {
        NextButton?.SetActive(true);
        CoinsWinnig?.SetActive(true);
        CoinsWinnig?.BringToFront();
        NextButton?.BringToFront();
    }
}
