using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;
using static Nursery.Game.Activities.Breakfast.KitchenProps;
using L = Nursery.Game.Activities.Breakfast.KitchenLayout;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>
/// Scene data of breakfast, the screen "KitchenSceneCanvas": the kitchen wall, the shelf and counter with the baby at the table,
/// the batter panel, the decorating panel, the sparkles and crumbs on the stage, the coins and home
/// button, then the banner, each drawn over what came before.
/// </summary>
public static class KitcenSceneBuilder
{
    public const string TemplateName = "KitchenSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<KitcenView>();
        var background = ActivityScreenBuilder.Screen(root, view, Folder + "background");
        var stage = ActivityScreenBuilder.Stage(background);
        Ui.Image(stage, "Shelf", Folder + "shelf", L.Shelf);
        Ui.Image(stage, "Counter", Folder + "counter", L.Counter);
        KitchenBabyBuilder.Build(stage, view);
        BatterBuilder.Build(stage, view);
        DecoratingBuilder.Build(stage, view, KitchenBabyBuilder.Mouth);
        view.ItemParticles = Burst(stage, "ItemParticles", "common/sparkle", 56, Vector2.Zero);
        view.CakeDropParticles = Burst(stage, "CakeDropParticles", Folder + "crumb", 22, new Vector2(0, -600));
        ActivityScreenBuilder.Frame(background, view);
        Banner(stage, view);
    }

    private static void Banner(SceneObject stage, KitcenView view)
    {
        var banner = CompletionBannerBuilder.Build(stage, L.BannerCoins, view.OnCoinsButton, view.OnFunctionalButton, new BannerPlace(L.Banner, L.NextButton, L.BannerScale));
        view.CoinsWinnig = banner.Banner;
        view.NextButton = banner.NextButton;
    }
}
