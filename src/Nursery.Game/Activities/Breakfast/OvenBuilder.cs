using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Physics;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;
using static Nursery.Game.Activities.Breakfast.KitchenProps;
using L = Nursery.Game.Activities.Breakfast.KitchenLayout;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>
/// Scene data of the oven, "OvenImage", waiting above the screen: its body with the dark inside, the
/// place the mould bakes in, the open and the closed door, the start button and the red light with
/// the glow in the window while it bakes, and the three hint hands. The doors and the button start off.
/// </summary>
public static class OvenBuilder
{
    private static readonly Vector2 ButtonPlace = new(78, 92);
    private static readonly Vector2 DoorOpenPlace = new(0, -112);
    private static readonly Vector2 DoorClosedPlace = new(0, -30);
    private static readonly Vector2 WindowPlace = new(0, -24);

    public static void Build(SceneObject part, KitcenView view)
    {
        var oven = Ui.Group(part, "OvenImage", L.OvenHome);
        oven.AddComponent(new BoxCollider { Size = new Vector2(190, 130), Offset = new Vector2(0, -30) });
        view.Oven = oven;
        view.OvenTarget = Mark(part, "OvenTarget", L.OvenTarget);

        Picture(oven, "OvenBody", "oven", Vector2.Zero);
        view.MouldInOvenIndex = 1;
        var inside = Mark(oven, "CakeMouldTarget2", L.CakeMouldTarget2);
        Scale(inside, L.MouldInOvenScale);
        view.CakeMouldTarget2 = inside;

        var open = Ui.Button(oven, "Open", Folder + "oven-door-open", DoorOpenPlace, view.OnFunctionalButton);
        open.Enabled = false;
        view.OpenDoor = open.Object;
        var closed = Ui.Button(oven, "Closed", Folder + "oven-door-closed", DoorClosedPlace, view.OnFunctionalButton);
        closed.Enabled = false;
        closed.Object.SetActive(false);
        view.ClosedDoor = closed.Object;

        var start = Ui.Button(oven, "GreenButton", Folder + "oven-button-green", ButtonPlace, view.OnFunctionalButton);
        start.Enabled = false;
        view.GreenButton = start.Object;
        var light = Picture(oven, "RedButton", "oven-button-red", ButtonPlace, shown: false).Object;
        var glow = Picture(light, "Glow", "oven-glow", WindowPlace - ButtonPlace).Object;
        glow.AddComponent(new Animator { Controller = ShakeClip.Glowing() });
        view.RedButton = light;

        view.OvenHand1 = HintHandBuilder.Build(oven, "OvenHand1", DoorOpenPlace + new Vector2(10, -4), shown: false);
        view.OvenHand2 = HintHandBuilder.Build(oven, "OvenHand2", DoorClosedPlace + new Vector2(40, -30), shown: false);
        view.OvenHand3 = HintHandBuilder.Build(oven, "OvenHand3", ButtonPlace + new Vector2(6, -6), shown: false);
    }
}
