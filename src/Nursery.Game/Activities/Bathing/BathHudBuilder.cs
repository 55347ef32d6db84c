using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Bathing;

/// <summary>
/// Scene data over the room: the three progress bars waiting below the screen with the spot they
/// slide to, the happiness bar, the cabinet button, and the banner.
/// </summary>
public static class BathHudBuilder
{
    /// <summary>The happiness bar's steps: lather gone, soap done, bubbles washed, towel done.</summary>
    public const int HappySteps = 4;

    public static void Build(SceneObject stage, BathingSceneView view)
    {
        view.ProgressBarTarget = Ui.Group(stage, "ProgressBarTarget", BathLayout.ProgressBarTarget);
        view.ProgressBarShampoo = Bar(stage, "ProgressBarShampoo", "bathing/opener-shampoo");
        view.ProgressBarSoap = Bar(stage, "ProgressBarSoap", "bathing/opener-soap");
        view.ProgressBarTowel = Bar(stage, "ProgressBarTowel", "bathing/towel-icon");

        var happy = HappinessBarBuilder.Build(stage, BathLayout.HappyBar, HappySteps);
        happy.Animator.Object.LocalScale = new Vector3(BathLayout.HappyBarScale, BathLayout.HappyBarScale, 1);
        view.HappyBar = happy.Animator;

        var cabinet = Ui.Button(stage, "CabinetButton", "bathing/cabinet-button", BathLayout.Cabinet, view.OnButtons).Object;
        HintHandBuilder.Build(cabinet, "CabinetHand", new Vector2(10, -10));
        cabinet.SetActive(false);
        view.ButtonCabinet = cabinet;
    }

    /// <summary>The completion banner goes last, over everything else.</summary>
    public static void Banner(SceneObject stage, BathingSceneView view)
    {
        // Over the empty tub, so the wrapped baby stays in sight.
        var banner = CompletionBannerBuilder.Build(stage, BathLayout.BannerCoins, view.OnCoinsButton, view.OnButtons, new BannerPlace(BathLayout.Banner, BathLayout.NextButton, BathLayout.BannerScale));
        view.CoinsWinning = banner.Banner;
        view.ButtonLevelComplete = banner.NextButton;
        view.NextButton = banner.NextButton;
    }

    /// <summary>A progress bar with the step's picture at its left end; its fill stays its first child.</summary>
    private static SceneObject Bar(SceneObject stage, string name, string icon)
    {
        var bar = ProgressBarBuilder.Build(stage, name, BathLayout.ProgressBarHome);
        bar.LocalScale = new Vector3(BathLayout.ProgressBarScale, BathLayout.ProgressBarScale, 1);
        Ui.Image(bar, "Icon", icon, new Vector2(-205, 4), new Vector2(80, 80));
        return bar;
    }
}
