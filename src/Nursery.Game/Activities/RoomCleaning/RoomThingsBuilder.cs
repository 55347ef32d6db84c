using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// Scene data of the eight things scattered on the floor. Each waits in a holder of its own, so
/// carrying it draws it over the others and over the bin and the box, and nothing else.
/// </summary>
public static class RoomThingsBuilder
{
    public const string DirtTag = "Dirt";
    public const string ToyTag = "ToyObj";

    public static void Build(SceneObject stage, RoomCleaningView view)
    {
        var things = Ui.Group(stage, "Things", Vector2.Zero);
        foreach (var (name, tag, sprite, position, degrees) in RoomLayout.Things)
        {
            var holder = Ui.Group(things, name + "Holder", Vector2.Zero);
            var image = Ui.Image(holder, name, sprite, position, takesInput: true);
            var thing = image.Object;
            thing.Tag = tag;
            thing.EulerAngles = new Vector3(0, 0, degrees);
            thing.AddComponent(new BoxCollider { Size = image.NativeSize });
            thing.AddComponent<ContactBody>();
            var applicator = thing.AddComponent<ApplicatorListener>();
            if (tag == DirtTag)
            {
                applicator.OnEnterCollider += view.DirtObjectsFunc;
                applicator.OnDragEnabled += view.OnDragDirt;
                applicator.OnEndDragEnabled += view.OnEndDragDirt;
            }
            else
            {
                applicator.OnEnterCollider += view.ToyObjectsFunc;
                applicator.OnDragEnabled += view.OnDragToy;
                applicator.OnEndDragEnabled += view.OnEndDragToy;
            }
        }
    }
}
