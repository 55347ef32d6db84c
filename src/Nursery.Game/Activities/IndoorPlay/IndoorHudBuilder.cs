using System.Numerics;
using Nursery.Engine;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.IndoorPlay;

/// <summary>
/// Scene data over the playroom: the play bar's toys and puzzle buttons with their ticks, the
/// happiness bar, the coins and home button, the banner with Next, and the lock overlay.
/// </summary>
public static class IndoorHudBuilder
{
    /// <summary>The happiness bar's steps: the first toy and the first puzzle fill it.</summary>
    public const int HappySteps = 2;

    public static void Build(SceneObject stage, IndoorPlayView view)
    {
        var bar = Ui.Group(stage, "PlayBar", Vector2.Zero);
        var toys = Ui.Button(bar, "ToysButton", "indoor/button-toys", IndoorLayout.ToysButton, view.PlayButtons).Object;
        view.ToyTick = Tick(toys, "ToyTick");
        view.ToysHand = HintHandBuilder.Build(bar, "ToysHand", IndoorLayout.ToysButton + new Vector2(10, -14));
        var puzzle = Ui.Button(bar, "PuzzleButton", "indoor/button-puzzle", IndoorLayout.PuzzleButton, view.PlayButtons).Object;
        view.PuzzleTick = Tick(puzzle, "PuzzleTick");

        var happy = HappinessBarBuilder.Build(stage, IndoorLayout.HappyBar, HappySteps);
        happy.Animator.Object.LocalScale = new Vector3(IndoorLayout.HappyBarScale, IndoorLayout.HappyBarScale, 1);
        view.HappyBar = happy.Animator;
    }

    public static void Banner(SceneObject stage, IndoorPlayView view)
    {
        // Above the shelf, clear of the baby's face and its raised toy; Next on the rug beside it.
        var banner = CompletionBannerBuilder.Build(stage, IndoorLayout.BannerCoins, view.OnCoinsButton, view.OnFunctionalButton, new BannerPlace(IndoorLayout.Banner, IndoorLayout.NextButton, IndoorLayout.BannerScale));
        view.CoinsWinnig = banner.Banner;
        view.NextButton = banner.NextButton;
    }

    /// <summary>Last, so the veil covers everything until the activity is bought.</summary>
    public static void Lock(SceneObject background, IndoorPlayView view) =>
        view.Lock = LockOverlayBuilder.Build(background, GameKeys.IndoorSceneCanvas, IndoorLayout.LockPrice, "shell/card-indoor-play", view.OnSceneLock);

    private static SceneObject Tick(SceneObject button, string name)
    {
        var tick = Ui.Image(button, name, "common/check-mark", IndoorLayout.TickOffset).Object;
        tick.LocalScale = new Vector3(IndoorLayout.TickScale, IndoorLayout.TickScale, 1);
        tick.SetActive(false);
        return tick;
    }
}
