using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.IndoorPlay;

/// <summary>
/// Scene data of indoor play, the screen "IndoorSceneCanvas": the playroom with the baby and the toy
/// shelf, the play bar and the happiness bar on the stage, the corner buttons, the banner, the puzzle
/// overlay (a veil over the screen, its card on a stage of its own) and, over everything, the lock
/// overlay.
/// </summary>
public static class IndoorPlaySceneBuilder
{
    public const string TemplateName = "IndoorSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<IndoorPlayView>();
        var background = ActivityScreenBuilder.Screen(root, view, "indoor/background");
        var stage = ActivityScreenBuilder.Stage(background);
        PlayRoomBuilder.Build(stage, view);
        IndoorHudBuilder.Build(stage, view);
        ActivityScreenBuilder.Frame(background, view);
        IndoorHudBuilder.Banner(stage, view);
        PuzzleBuilder.Build(background, view);
        IndoorHudBuilder.Lock(background, view);
    }
}
