using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.IndoorPlay;

/// <summary>
/// Scene data of indoor play, the screen "IndoorSceneCanvas": the playroom with the baby and the toy
/// shelf, the play bar, the frame and the happiness bar, the banner, the puzzle overlay and, over
/// everything, the lock overlay.
/// </summary>
public static class IndoorPlaySceneBuilder
{
    public const string TemplateName = "IndoorSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<IndoorPlayView>();
        var background = ActivityScreenBuilder.Screen(root, view, "indoor/background");
        PlayRoomBuilder.Build(background, view);
        IndoorHudBuilder.Build(background, view);
        IndoorHudBuilder.Banner(background, view);
        PuzzleBuilder.Build(background, view);
        IndoorHudBuilder.Lock(background, view);
    }
}
