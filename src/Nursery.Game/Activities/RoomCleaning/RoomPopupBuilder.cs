using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// Scene data of the instruction popup: a veil that keeps the room still until the child is ready,
/// the pulsing panel that shows in pictures what to do, and the go button "PopupCross".
/// </summary>
public static class RoomPopupBuilder
{
    public static void Build(SceneObject background, RoomCleaningView view)
    {
        var popup = Ui.Group(background, "Popup", Vector2.Zero);
        popup.GetComponent<Engine.UI.RectTransform>()!.Stretch();
        Ui.Veil(popup, "Veil", new Color(0.17f, 0.12f, 0.2f, 0.35f)).RaycastTarget = true;

        var stage = Ui.Stage(popup);
        var box = Ui.Image(stage, "PopupBox", "room/popup", RoomLayout.PopupBox).Object;
        box.LocalScale = new Vector3(RoomLayout.PopupBoxScale, RoomLayout.PopupBoxScale, 1);
        Ui.Button(stage, "PopupCross", "common/button-play", RoomLayout.PopupCross, view.OnFunctionalButton);

        view.Popup = popup;
        view.PopupBox = box;
    }
}
