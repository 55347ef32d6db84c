using Nursery.Engine;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// Scene data of the festival, the screen "FestivalSceneCanvas": the stage with the baby and the
/// nine theme scenes, the costume list, the layer a costume is dragged on, the effects, then the
/// bar, the banner, the corner buttons and the lock overlay, each drawn over what came before.
/// </summary>
public static class FestivalSceneBuilder
{
    public const string TemplateName = "FestivalSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<FestivalView>();
        var background = ActivityScreenBuilder.Screen(root, view, "festival/background");
        var stage = ActivityScreenBuilder.Stage(background);
        ThemeScenesBuilder.Build(stage, view);
        var target = Ui.Group(stage, "ThemeTarget", FestivalLayout.ThemeTarget, FestivalLayout.ThemeTargetSize);
        target.AddComponent(new Engine.Physics.BoxCollider { Size = FestivalLayout.ThemeTargetSize });
        var dragLayer = Ui.Group(stage, "DragLayer", System.Numerics.Vector2.Zero);
        CostumeListBuilder.Build(stage, view, dragLayer);
        dragLayer.BringToFront();
        FestivalEffectsBuilder.Build(stage, view);
        FestivalHudBuilder.Build(background, stage, view);
    }
}
