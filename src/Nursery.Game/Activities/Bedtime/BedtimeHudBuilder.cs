using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Scene data over the room: the happiness bar, the dark that falls when the lamp goes off (it lets
/// taps through, so the corner buttons still work), the coins and home button, the banner with
/// Next, and last the lock over the whole screen.
/// </summary>
public static class BedtimeHudBuilder
{
    /// <summary>The bottle, the pacifier's tick, the blanket's tick, the blanket pulled up, the book closed.</summary>
    public const int HappySteps = 5;

    public static void Build(SceneObject background, SleepingView view)
    {
        var happy = HappinessBarBuilder.Build(Ui.Stage(background), BedtimeLayout.HappyBar, HappySteps);
        happy.Animator.Object.LocalScale = new Vector3(BedtimeLayout.HappyBarScale, BedtimeLayout.HappyBarScale, 1);
        view.HappyBar = happy.Animator;

        var dark = Ui.Background(background, "LightsOff", "bedtime/lights-off");
        dark.RaycastTarget = false;
        view.LightsOff = dark.Object;
        dark.Object.SetActive(false);

        ActivityScreenBuilder.Frame(background, view);

        var banner = CompletionBannerBuilder.Build(Ui.Stage(background), BedtimeLayout.BannerCoins, view.OnCoinsButton, view.OnFunctionalButton, new BannerPlace(BedtimeLayout.Banner, BedtimeLayout.NextButton, BedtimeLayout.BannerScale));
        view.CoinsWinnig = banner.Banner;
        view.NextButton = banner.NextButton;

        view.Lock = LockOverlayBuilder.Build(background, GameKeys.SleepingSceneCanvas, BedtimeLayout.ScenePrice, "shell/card-sleeping", view.OnSceneLock);
    }
}
