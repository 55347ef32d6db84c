using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>Scene data over the popups: the repairs' stars and the happiness bar, and the banner over the corner buttons.</summary>
public static class OutdoorHudBuilder
{
    /// <summary>Litter, slides, swing instructions, jumper, pool, garden.</summary>
    public const int HappySteps = 6;

    public static void Build(SceneObject stage, OutdoorView view)
    {
        view.ItemParticles = OutdoorEffects.Stars(stage, OutdoorLayout.RepairPicture);
        var happy = HappinessBarBuilder.Build(stage, OutdoorLayout.HappyBar, HappySteps);
        happy.Animator.Object.LocalScale = new Vector3(OutdoorLayout.HappyBarScale, OutdoorLayout.HappyBarScale, 1);
        view.HappyBar = happy.Animator;
    }

    public static void Banner(SceneObject stage, OutdoorView view)
    {
        var banner = CompletionBannerBuilder.Build(stage, OutdoorLayout.BannerCoins, view.OnCoinsButton, view.OnNextButton, new BannerPlace(OutdoorLayout.Banner, OutdoorLayout.NextButton));
        view.CoinsWinning = banner.Banner;
        view.NextButton = banner.NextButton;
    }
}
