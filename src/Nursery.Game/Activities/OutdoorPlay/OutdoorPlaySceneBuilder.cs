using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>
/// Scene data of outdoor play, the screen "OutdoorPlayCanvas": the yard, the litter and the bin on
/// a stage, then the popups in the order the stages open them (each a veil over the whole screen
/// with its card on a stage of its own), the bars over them on a second stage, the corner buttons,
/// and last the banner.
/// </summary>
public static class OutdoorPlaySceneBuilder
{
    public const string TemplateName = "OutdoorPlayCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<OutdoorView>();
        var background = ActivityScreenBuilder.Screen(root, view, "outdoor/background");
        var yard = ActivityScreenBuilder.Stage(background);
        YardBuilder.Build(yard, view);
        YardBuilder.Litter(yard, view);
        view.DustbinPopupParent = OutdoorParts.Instruction(background, "DustbinPopupParent", "DustbinPopup", "DustbinPopupCross", view.CrossPopup, out var panel,
            ("outdoor/litter-banana", new(-185, 30), 1.5f), ("outdoor/litter-apple", new(-120, -55), 1.3f), ("outdoor/arrow", new(0, -10), 1.4f), ("outdoor/dustbin", new(165, -10), 1.3f));
        view.DustbinPopup = panel;
        RepairPopupBuilder.Slides(background, view);
        var locked = PlayPopupBuilder.Jumper(background, view);
        locked.AddRange(PlayPopupBuilder.Pool(background, view));
        RepairPopupBuilder.Swing(background, view);
        GardenPopupBuilder.Build(background, view);
        view.LockItems = [.. locked];
        var hud = ActivityScreenBuilder.Stage(background);
        OutdoorHudBuilder.Build(hud, view);
        ActivityScreenBuilder.Frame(background, view);
        OutdoorHudBuilder.Banner(hud, view);
    }
}
