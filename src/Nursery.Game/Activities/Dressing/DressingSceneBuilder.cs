using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.Dressing;

/// <summary>
/// Scene data of dressing, the screen "DressingSceneCanvas": the dressing room with the baby, the
/// four wardrobes, the sparkles, the bar and corner buttons, then the banner, each drawn over what
/// came before.
/// </summary>
public static class DressingSceneBuilder
{
    public const string TemplateName = "DressingSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<DressingView>();
        var background = ActivityScreenBuilder.Screen(root, view, "dressing/background");
        var stage = ActivityScreenBuilder.Stage(background);
        DressingBabyBuilder.Build(stage, view);
        WardrobeBuilder.Build(stage, view);
        DressingHudBuilder.Build(stage, view);
        ActivityScreenBuilder.Frame(background, view);
        DressingHudBuilder.Banner(stage, view);
    }
}
