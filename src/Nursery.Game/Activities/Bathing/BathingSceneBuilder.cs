using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.Bathing;

/// <summary>
/// Scene data of bath time, the screen "BathingSceneCanvas": the room with both babies and the tub,
/// the tools, the towel, the bars and buttons, then the banner, each drawn over what came before.
/// </summary>
public static class BathingSceneBuilder
{
    public const string TemplateName = "BathingSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<BathingSceneView>();
        var background = ActivityScreenBuilder.Screen(root, view, "bathing/background");
        view.Bubble = BubbleTemplate.Build();
        BathBabiesBuilder.Build(background, view);
        BathToolsBuilder.Build(background, view, BathBabiesBuilder.LatherSpot);
        TowelBuilder.Build(background, view);
        BathHudBuilder.Build(background, view);
        BathHudBuilder.Banner(background, view);
    }
}
