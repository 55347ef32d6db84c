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
        view.ItemParticles = Sparkles(stage);

        var happy = HappinessBarBuilder.Build(stage, DressingLayout.HappyBar, HappySteps);
        happy.Animator.Object.LocalScale = new Vector3(DressingLayout.HappyBarScale, DressingLayout.HappyBarScale, 1);
        view.HappyBar = happy.Animator;
    }

    /// <summary>The banner above the baby with the Next button beside it, over the corner buttons.</summary>
    public static void Banner(SceneObject stage, DressingView view)
    {
        var banner = CompletionBannerBuilder.Build(stage, DressingLayout.BannerCoins, view.OnCoinsButton, view.OnFunctionalButton);
        banner.Banner.GetComponent<RectTransform>()!.AnchoredPosition = DressingLayout.Banner;
        banner.Banner.LocalScale = new Vector3(DressingLayout.BannerScale, DressingLayout.BannerScale, 1);
        banner.NextButton.GetComponent<RectTransform>()!.AnchoredPosition = DressingLayout.NextButton;
        HintHandBuilder.Build(banner.NextButton, "NextHand", new Vector2(10, -10));
        view.CoinsWinnig = banner.Banner;
        view.NextButton = banner.NextButton;
    }

    /// <summary>A burst of sparkles and stars, played where a piece goes on.</summary>
    private static SceneObject Sparkles(SceneObject stage)
    {
        var holder = Ui.Group(stage, "ItemParticles", Vector2.Zero);
        var burst = holder.AddComponent(new ParticleEffect
        {
            Sprite = "common/sparkle",
            SpriteNativeSize = 48,
            Looping = false,
            Duration = 0.7f,
            EmissionRate = 0,
            MaxParticles = 30,
            Lifetime = new ValueRange(0.4f, 0.75f),
            StartSpeed = new ValueRange(120, 240),
            StartSize = new ValueRange(26, 46),
            EndSizeFactor = 0.3f,
            Spread = 360,
            EmitRadius = 20,
            StartColor = Color.White,
            EndColor = Color.White.WithAlpha(0),
            RotationSpeed = new ValueRange(-180, 180),
        });
        burst.Bursts.Add(new ParticleBurst(0, 16));
        return holder;
    }
}
