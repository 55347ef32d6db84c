/*
 * Puts the fixed overlays of the room together by handing RoomLayout's numbers and the view's
 * handlers to shared builders, then storing the results in the view's fields. The view itself
 * later reads those fields, for instance returning CoinsWinning as its Banner.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>Scene data over the room: the happiness bar, the coins and home button, the banner, and last the lock overlay.</summary>
public static class RoomHudBuilder
{
    public static void Build(SceneObject stage, RoomCleaningView view)
    {
        var happy = HappinessBarBuilder.Build(stage, RoomLayout.HappyBar, RoomLayout.HappySteps);
        happy.Animator.Object.LocalScale = new Vector3(RoomLayout.HappyBarScale, RoomLayout.HappyBarScale, 1);
        view.HappyBar = happy.Animator;
    }

    public static void Banner(SceneObject stage, RoomCleaningView view)
    {
        // OnFunctionalButton chooses its case by the selected object's name, and "NextButton" is
        // the name that leads to Completion, so renaming that button would leave it without
        // effect.
        var banner = CompletionBannerBuilder.Build(stage, RoomLayout.BannerCoins, view.OnCoinsButton, view.OnFunctionalButton, new BannerPlace(RoomLayout.Banner, RoomLayout.NextButton, RoomLayout.BannerScale));
        view.CoinsWinning = banner.Banner;
        view.NextButton = banner.NextButton;
    }

    public static void Lock(SceneObject background, RoomCleaningView view) =>
        view.Lock = LockOverlayBuilder.Build(background, GameKeys.RoomSceneCanvas, RoomLayout.ScenePrice, "shell/card-room-cleaning", view.OnSceneLock);
}
