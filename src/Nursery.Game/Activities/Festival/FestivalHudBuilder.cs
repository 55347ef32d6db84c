using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// Scene data over the stage: the happiness bar, the banner with its coins and Next, the corner
/// buttons, and last the lock overlay that covers the festival until it is bought.
/// </summary>
public static class FestivalHudBuilder
{
    /// <summary>Ten steps: Next comes with the raise that fills the bar, the eleventh joy of the visit.</summary>
    public const int HappySteps = 10;

    public static void Build(SceneObject background, SceneObject stage, FestivalView view)
    {
        var happy = HappinessBarBuilder.Build(stage, FestivalLayout.HappyBar, HappySteps);
        happy.Animator.Object.LocalScale = new Vector3(FestivalLayout.HappyBarScale, FestivalLayout.HappyBarScale, 1);
        view.HappyBar = happy.Animator;
        view.Bar = happy.Fill;

        var banner = CompletionBannerBuilder.Build(stage, FestivalLayout.BannerCoins, view.OnCoinsButton, view.OnNextButton, new BannerPlace(FestivalLayout.Banner, FestivalLayout.NextButton, FestivalLayout.BannerScale));
        view.CoinsWinnig = banner.Banner;
        view.NextButton = banner.NextButton;

        ActivityScreenBuilder.Frame(background, view);
        view.Lock = LockOverlayBuilder.Build(background, GameKeys.FestivalSceneCanvas, FestivalLayout.LockPrice, "shell/card-festival", view.OnSceneLock);
    }
}
