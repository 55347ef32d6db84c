using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// Scene data of room cleaning, the screen "RoomSceneCanvas": the untidy room with its dust, the
/// tidy room hidden over it, the bin and the box, the eight things, the brush and the grid panel on
/// the stage, the popup, the bars, the corner buttons, the banner and the lock overlay, each drawn
/// over what came before.
/// </summary>
public static class RoomCleaningSceneBuilder
{
    public const string TemplateName = "RoomSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<RoomCleaningView>();
        var background = ActivityScreenBuilder.Screen(root, view, "room/room-untidy");
        view.CleaningScene = background.FindChild("BackgroundImage")!;
        RoomBrushBuilder.FloorDust(ActivityScreenBuilder.Stage(background), view);

        RoomDecorationBuilder.Scene(background, view);
        var stage = ActivityScreenBuilder.Stage(background);
        RoomContainersBuilder.Build(stage, view);
        RoomThingsBuilder.Build(stage, view);
        RoomBrushBuilder.Build(stage, view);
        RoomDecorationBuilder.Grid(stage, view);
        RoomPopupBuilder.Build(background, view);
        var hud = ActivityScreenBuilder.Stage(background);
        RoomHudBuilder.Build(hud, view);
        ActivityScreenBuilder.Frame(background, view);
        RoomHudBuilder.Banner(hud, view);
        RoomHudBuilder.Lock(background, view);
    }
}
