using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Dressing;

/// <summary>
/// Scene data over the room: the sparkles and the happiness bar, and last the banner above the
/// baby with the Next button beside it.
/// </summary>
public static class DressingHudBuilder
{
    /// <summary>One step for each kind put on; later changes keep the bar full.</summary>
    public const int HappySteps = 4;

    public static void Build(SceneObject stage, DressingView view)
    {
        view.ItemParticles = SparkleBurst.Build(stage, "ItemParticles", Vector2.Zero, 16).Object;

        var happy = HappinessBarBuilder.Build(stage, DressingLayout.HappyBar, HappySteps);
        happy.Animator.Object.LocalScale = new Vector3(DressingLayout.HappyBarScale, DressingLayout.HappyBarScale, 1);
        view.HappyBar = happy.Animator;
    }

    /// <summary>The banner above the baby with the Next button beside it, over the corner buttons.</summary>
    public static void Banner(SceneObject stage, DressingView view)
    {
        var banner = CompletionBannerBuilder.Build(stage, DressingLayout.BannerCoins, view.OnCoinsButton, view.OnFunctionalButton, new BannerPlace(DressingLayout.Banner, DressingLayout.NextButton, DressingLayout.BannerScale));
        view.CoinsWinnig = banner.Banner;
        view.NextButton = banner.NextButton;
    }
}
