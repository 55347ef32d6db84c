using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.Bathing;

/// <summary>
/// Scene data of bath time, the screen "BathingSceneCanvas": the room with both babies and the tub,
/// the tools, the towel, the bars and buttons on the stage, the corner buttons, then the banner, each drawn over
/// what came before.
/// </summary>
public static class BathingSceneBuilder
{
    public const string TemplateName = "BathingSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<BathingSceneView>();
        var background = ActivityScreenBuilder.Screen(root, view, "bathing/background");
        var stage = ActivityScreenBuilder.Stage(background);
        view.Bubble = BubbleTemplate.Build();
        BathBabiesBuilder.Build(stage, view);
        BathToolsBuilder.Build(stage, view, BathBabiesBuilder.LatherSpot);
        TowelBuilder.Build(stage, view);
        BathHudBuilder.Build(stage, view);
        ActivityScreenBuilder.Frame(background, view);
        BathHudBuilder.Banner(stage, view);
    }
}
