using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// The assembled baby, on its root object: the parts activities attach things to, its face, and
/// its wardrobe. Made by <see cref="BabyBuilder"/>. Parts are direct children of the root named
/// after <see cref="BabyPart"/>; their images are named after the slot ("Head/Eyes", "ArmRight/Sleeve",
/// the bare part "Skin"). Animator clips address these names, so keep them.
/// </summary>
public sealed class BabyFigure : Component
{
    private readonly Dictionary<BabyPart, SceneObject> parts = [];
    private readonly Dictionary<BabySlot, Image> layers = [];
    private readonly List<BabyWear> worn = [];
    private bool takesInput;

    public BabyPose Pose { get; private set; }

    public SceneObject Root => Object;

    public SceneObject Head => parts[BabyPart.Head];

    public SceneObject Torso => parts[BabyPart.Torso];

    public SceneObject ArmLeft => parts[BabyPart.ArmLeft];

    public SceneObject ArmRight => parts[BabyPart.ArmRight];

    /// <summary>Null in the tub, where the legs are under water.</summary>
    public SceneObject? LegLeft => Part(BabyPart.LegLeft);

    public SceneObject? LegRight => Part(BabyPart.LegRight);

    /// <summary>The centre of the left fist, upright at rest: a toy's grip point goes here (drawn behind the fist).</summary>
    public SceneObject HandLeft { get; private set; } = null!;

    public SceneObject HandRight { get; private set; } = null!;

    /// <summary>The middle of the mouth, on the head: where spoons, forks and bottles aim.</summary>
    public SceneObject MouthPoint { get; private set; } = null!;

    public BabyFace Face { get; private set; } = null!;

    /// <summary>What the baby wears now, in the order it was put on.</summary>
    public IReadOnlyList<BabyWear> Worn => worn;

    /// <summary>Whether the baby's images take presses, so a drag or tap on the baby reaches its root.</summary>
    public bool TakesInput
    {
        get => takesInput;
        set
        {
            takesInput = value;
            foreach (var image in layers.Values) image.RaycastTarget = value;
        }
    }

    /// <summary>The part's object, or null when the pose does not show it.</summary>
    public SceneObject? Part(BabyPart part) => parts.GetValueOrDefault(part);

    /// <summary>The slot's image, or null when the pose does not show its part.</summary>
    public Image? Layer(BabySlot slot) => layers.GetValueOrDefault(slot);

    /// <summary>Puts <paramref name="wear"/> on, taking off whatever it shares a slot with.</summary>
    public void Wear(BabyWear wear)
    {
        worn.RemoveAll(w => w == wear || w.Overlaps(wear));
        worn.Add(wear);
        Dress();
    }

    public void TakeOff(BabyWear wear)
    {
        if (worn.Remove(wear)) Dress();
    }

    public void TakeOffAll()
    {
        worn.Clear();
        Dress();
    }

    /// <summary>Adds an animator on the root running the shared clips under the activity's names.</summary>
    public Animator Animate(BabyMotionMap motions) =>
        Object.AddComponent(new Animator { Controller = BabyAnimation.Controller(Pose, motions) });

    internal void Bind(BabyPose pose, IReadOnlyDictionary<BabyPart, SceneObject> partObjects, IReadOnlyDictionary<BabySlot, Image> images, BabyFace face)
    {
        Pose = pose;
        foreach (var (part, sceneObject) in partObjects) parts[part] = sceneObject;
        foreach (var (slot, image) in images) layers[slot] = image;
        Face = face;
        HandLeft = ArmLeft.FindChild("Hand")!;
        HandRight = ArmRight.FindChild("Hand")!;
        MouthPoint = Head.FindChild("MouthPoint")!;
        Dress();
    }

    /// <summary>Shows every non-face slot as the bare baby, then the pose's own look, then what is worn.</summary>
    private void Dress()
    {
        var sprites = new Dictionary<BabySlot, BabyWearLayer?>();
        var hidden = new HashSet<BabySlot>();
        var looks = BabyPoses.Look(Pose) is { } poseLook ? worn.Prepend(poseLook) : worn;
        foreach (var wear in looks)
        {
            foreach (var layer in wear.Layers) sprites[layer.Slot] = layer;
            hidden.UnionWith(wear.Hides);
        }

        foreach (var (slot, image) in layers)
        {
            if (BabyLayers.FaceSlots.Contains(slot)) continue;
            var layer = sprites.GetValueOrDefault(slot);
            image.Show(layer?.Sprite ?? BabyLayers.DefaultSprite(slot), layer?.Grid ?? BabyLayers.GridOf(BabyLayers.PartOf(slot)));
            image.Object.SetActive(image.Sprite is not null && !hidden.Contains(slot));
        }
    }
}
