using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>The kitchen's building blocks: pictures, things to drag, targets and little showers of particles.</summary>
internal static class KitchenProps
{
    public const string Folder = "breakfast/";

    public static Image Picture(SceneObject parent, string name, string sprite, Vector2 position, bool shown = true)
    {
        var image = Ui.Image(parent, name, Folder + sprite, position);
        image.Object.SetActive(shown);
        return image;
    }

    /// <summary>
    /// A picture that follows the finger: its box (the picture's size times <paramref name="boxScale"/>,
    /// moved by <paramref name="boxOffset"/>), a contact body and an applicator, off unless told.
    /// </summary>
    public static ApplicatorListener Draggable(SceneObject parent, string name, string sprite, Vector2 position,
        bool dragOn = false, float boxScale = 0.8f, Vector2 boxOffset = default, bool colliderOn = true)
    {
        var image = Ui.Image(parent, name, Folder + sprite, position, takesInput: true);
        var item = image.Object;
        item.AddComponent(new BoxCollider { Size = image.NativeSize * boxScale, Offset = boxOffset, Enabled = colliderOn });
        item.AddComponent<ContactBody>();
        var applicator = item.AddComponent<ApplicatorListener>();
        applicator.Enabled = dragOn;
        return applicator;
    }

    /// <summary>An invisible box that the rules recognise by its name.</summary>
    public static SceneObject Target(SceneObject parent, string name, Vector2 position, Vector2 size, bool on = true)
    {
        var target = Ui.Group(parent, name, position, size);
        target.AddComponent(new BoxCollider { Size = size, Enabled = on });
        return target;
    }

    /// <summary>A place that only marks a position for a move.</summary>
    public static SceneObject Mark(SceneObject parent, string name, Vector2 position) => Ui.Group(parent, name, position);

    /// <summary>
    /// A stream of small round particles falling from the object's position, for milk, salt, powder,
    /// flour and batter; it runs while its object is shown unless <paramref name="playing"/> is false.
    /// </summary>
    public static ParticleEffect Stream(SceneObject parent, string name, string sprite, Vector2 position, Color tint,
        float rate = 40, float spread = 12, float size = 16, float speed = 60, bool playing = true)
    {
        var holder = Ui.Group(parent, name, position);
        var effect = holder.AddComponent(new ParticleEffect
        {
            Sprite = Folder + sprite,
            SpriteNativeSize = 24,
            EmissionRate = rate,
            MaxParticles = 80,
            Lifetime = new ValueRange(0.45f, 0.6f),
            StartSpeed = new ValueRange(speed * 0.8f, speed * 1.2f),
            StartSize = new ValueRange(size * 0.7f, size * 1.1f),
            EndSizeFactor = 0.8f,
            StartColor = tint,
            EndColor = tint,
            Direction = -90,
            Spread = spread,
            EmitRadius = 6,
            Gravity = new Vector2(0, -500),
            PlayWhenActivated = playing,
        });
        return effect;
    }

    /// <summary>A burst of sparkles or crumbs, played where the view puts it.</summary>
    public static ParticleEffect Burst(SceneObject parent, string name, string sprite, float size, Vector2 gravity)
    {
        var holder = Ui.Group(parent, name, Vector2.Zero);
        return holder.AddComponent(new ParticleEffect
        {
            Sprite = sprite,
            SpriteNativeSize = 40,
            Duration = 0.3f,
            Looping = false,
            EmissionRate = 50,
            MaxParticles = 24,
            Lifetime = new ValueRange(0.5f, 0.9f),
            StartSpeed = new ValueRange(80, 200),
            StartSize = new ValueRange(size * 0.6f, size),
            EndSizeFactor = 0.3f,
            Direction = 90,
            Spread = 180,
            EmitRadius = 20,
            Gravity = gravity,
            RotationSpeed = new ValueRange(-180, 180),
        });
    }

    public static void Scale(SceneObject obj, float scale) => obj.LocalScale = new Vector3(scale, scale, 1);

    public static void Turned(SceneObject obj, float degrees) => obj.LocalEulerAngles = new Vector3(0, 0, degrees);
}
