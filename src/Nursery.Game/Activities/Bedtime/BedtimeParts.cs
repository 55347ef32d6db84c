using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>The small pieces the bedtime builders share: dragged things, invisible targets.</summary>
internal static class BedtimeParts
{
    /// <summary>An item that follows the finger: image, box, contact body and applicator.</summary>
    public static SceneObject Draggable(SceneObject parent, string name, string sprite, Vector2 position, float scale = 1, string tag = "", bool enabled = true)
    {
        var image = Ui.Image(parent, name, sprite, position, takesInput: true);
        var item = image.Object;
        item.Tag = tag;
        item.LocalScale = new Vector3(scale, scale, 1);
        item.AddComponent(new BoxCollider { Size = image.NativeSize });
        item.AddComponent<ContactBody>();
        item.AddComponent<ApplicatorListener>().Enabled = enabled;
        return item;
    }

    /// <summary>An invisible box that the dragged objects' rules recognise by its name.</summary>
    public static SceneObject Target(SceneObject parent, string name, Vector2 position, Vector2 size, bool enabled = true)
    {
        var target = Ui.Group(parent, name, position, size);
        target.AddComponent(new BoxCollider { Size = size, Enabled = enabled });
        return target;
    }
}
