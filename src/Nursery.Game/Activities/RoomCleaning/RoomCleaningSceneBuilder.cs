using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// Scene data of room cleaning, the screen "RoomSceneCanvas": the untidy room with its dust, the
/// tidy room hidden behind it, the bin and the box, the eight things, the brush, the grid panel,
/// the popup, the bars and buttons, the banner and the lock overlay, each drawn over what came before.
/// </summary>
public static class RoomCleaningSceneBuilder
{
    public const string TemplateName = "RoomSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<RoomCleaningView>();
        var background = ActivityScreenBuilder.Screen(root, view, "room/room-untidy");
        var cleaning = background.FindChild("BackgroundImage")!;
        view.CleaningScene = cleaning;
        RoomBrushBuilder.FloorDust(cleaning, view);

        RoomDecorationBuilder.Scene(background, view);
        RoomContainersBuilder.Build(background, view);
        RoomThingsBuilder.Build(background, view);
        RoomBrushBuilder.Build(background, view);
        RoomDecorationBuilder.Grid(background, view);
        RoomPopupBuilder.Build(background, view);
        RoomHudBuilder.Build(background, view);
        RoomHudBuilder.Banner(background, view);
        RoomHudBuilder.Lock(background, view);
    }
}
