using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Physics;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// Scene data of the bin and the toy box, each waiting out of view beside the room with the spot
/// it slides to and the depth what is dropped in sinks to. Each is drawn in layers, so a dropped
/// thing goes in over the back and disappears behind the front: the bin is its closed picture,
/// its open lid, then its front, which bears the collider "Dustbin"; the box its back, then its
/// front, "Box".
/// </summary>
public static class RoomContainersBuilder
{
    public static void Build(SceneObject stage, RoomCleaningView view)
    {
        var containers = Ui.Group(stage, "Containers", Vector2.Zero);
        view.DustbinTarget = Ui.Group(containers, "DustbinTarget", RoomLayout.DustbinTarget);
        view.DirtTarget = Ui.Group(containers, "DirtTarget", RoomLayout.DirtTarget);
        view.ToyBoxTarget = Ui.Group(containers, "ToyBoxTarget", RoomLayout.ToyBoxTarget);
        view.ToyTarget = Ui.Group(containers, "ToyTarget", RoomLayout.ToyTarget);

        var bin = Container(containers, "DustbinParent", RoomLayout.DustbinTarget + new Vector2(RoomLayout.OutOfView, 0));
        Ui.Image(bin, "BinBody", "room/bin-closed", Vector2.Zero);
        var open = Ui.Image(bin, "OpenDustbin", "room/bin-open", Vector2.Zero).Object;
        open.SetActive(false);
        Front(bin, "Dustbin", "room/bin-front", RoomLayout.DustbinBox, RoomLayout.DustbinBoxOffset);
        view.DustbinParent = bin;
        view.OpenDustbin = open;

        var box = Container(containers, "ToyBoxParent", RoomLayout.ToyBoxTarget - new Vector2(RoomLayout.OutOfView, 0));
        Ui.Image(box, "BoxBack", "room/toy-box", Vector2.Zero);
        Front(box, "Box", "room/toy-box-front", RoomLayout.ToyBoxBox, RoomLayout.ToyBoxBoxOffset);
        view.ToyBoxParent = box;
    }

    private static SceneObject Container(SceneObject parent, string name, Vector2 position)
    {
        var container = Ui.Group(parent, name, position);
        container.AddComponent(new Animator { Enabled = false, Controller = ContainerWobbleClip.Controller() });
        return container;
    }

    private static void Front(SceneObject container, string name, string sprite, Vector2 box, Vector2 offset)
    {
        var front = Ui.Image(container, name, sprite, Vector2.Zero).Object;
        front.AddComponent(new BoxCollider { Size = box, Offset = offset });
    }
}
