using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// Scene data over the ward: the thermometer's reading display and the two progress bars waiting
/// below the screen with the spot they slide to, the happiness bar, the coins and home button,
/// and, last, the banner and the lock overlay.
/// </summary>
public static class ClinicHudBuilder
{
    /// <summary>Thermometer, oxygen, injection, the rattle and the medicine.</summary>
    public const int HappySteps = 5;

    public static void Build(SceneObject stage, ClinikView view)
    {
        view.CounterTarget = Ui.Group(stage, "CounterTarget", ClinicLayout.CounterTarget);
        var counter = Ui.Image(stage, "Counter", "clinic/counter", ClinicLayout.CounterHome).Object;
        view.CounterText = Ui.Label(counter, "CounterText", "0", new Vector2(-12, 6), new Vector2(110, 60), 50, Color.FromBytes(0x5a, 0x40, 0x50, 255));
        view.Counter = counter;

        view.OxygenBarTarget = Ui.Group(stage, "OxygenBarTarget", ClinicLayout.ProgressBarTarget);
        view.OxygenProgressBar = Bar(stage, "OxygenProgressBar", "clinic/oxygen-mask");
        view.CrackleProgress = Bar(stage, "CrackleProgress", "baby/props/rattle");

        var happy = HappinessBarBuilder.Build(stage, ClinicLayout.HappyBar, HappySteps);
        happy.Animator.Object.LocalScale = new Vector3(ClinicLayout.HappyBarScale, ClinicLayout.HappyBarScale, 1);
        view.HappyBar = happy.Animator;
    }

    /// <summary>The banner goes over everything but the lock overlay, which covers the whole clinic until it is bought.</summary>
    public static void Ending(SceneObject stage, SceneObject background, ClinikView view)
    {
        var banner = CompletionBannerBuilder.Build(stage, ClinicLayout.BannerCoins, view.OnCoinsButton, view.OnFunctionalButton, new BannerPlace(ClinicLayout.Banner, ClinicLayout.NextButton, ClinicLayout.BannerScale));
        view.CoinsWinning = banner.Banner;
        view.NextButton = banner.NextButton;
        view.Lock = LockOverlayBuilder.Build(background, GameKeys.ClinikSceneCanvas, ClinicLayout.LockPrice, "shell/card-clinic", view.OnSceneLock);
    }

    /// <summary>A progress bar with the step's picture at its left end; its fill stays its first child.</summary>
    private static SceneObject Bar(SceneObject stage, string name, string icon)
    {
        var bar = ProgressBarBuilder.Build(stage, name, ClinicLayout.ProgressBarHome);
        bar.LocalScale = new Vector3(ClinicLayout.ProgressBarScale, ClinicLayout.ProgressBarScale, 1);
        Ui.Image(bar, "Icon", icon, new Vector2(-205, 4), new Vector2(80, 80));
        return bar;
    }
}
