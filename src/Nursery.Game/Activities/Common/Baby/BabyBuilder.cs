using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// Assembles the baby from the art kit as UI images under a canvas (canvas units = art units):
/// <code>var baby = BabyBuilder.Build(stage, "Baby", BabyPose.Sitting, BabyExpression.Happy, new Vector2(0, -40));</code>
/// The root is a 400 x 640 frame whose pivot is the point between the hips; each part of the pose
/// is a child placed at its joint and turned about it, holding its slot images on the part's grid
/// (each as big as its sprite draws, at the sprite's origin on the grid).
/// </summary>
public static class BabyBuilder
{
    /// <summary>The frame every pose fits, in art units, and the root point inside it.</summary>
    public static readonly Vector2 FrameSize = new(400, 640);

    public static readonly Vector2 RootPoint = new(200, 460);

    /// <param name="position">Where the root point goes: an anchored position in <paramref name="parent"/>.</param>
    /// <param name="expression">The face to keep; the pose's usual face when null.</param>
    public static BabyFigure Build(SceneObject parent, string name, BabyPose pose, BabyExpression? expression = null, Vector2 position = default)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent<RectTransform>().AnchoredPosition = position;
        return BuildInto(root, pose, expression);
    }

    /// <summary>Builds the baby on an existing root, such as a template's copy; the root keeps its place.</summary>
    public static BabyFigure BuildInto(SceneObject root, BabyPose pose, BabyExpression? expression = null)
    {
        var rootRect = root.GetComponent<RectTransform>() ?? root.AddComponent<RectTransform>();
        rootRect.Size = FrameSize;
        rootRect.Pivot = new Vector2(RootPoint.X / FrameSize.X, 1 - (RootPoint.Y / FrameSize.Y));

        var parts = new Dictionary<BabyPart, SceneObject>();
        var images = new Dictionary<BabySlot, Image>();
        foreach (var row in BabyPoses.Rows(pose))
        {
            var part = Group(root, row.Part.ToString(), new Vector2(row.X, -row.Y), -row.Rotation);
            // Anchored at the root point, so a part's local position is its joint whatever the frame's size.
            part.GetComponent<RectTransform>()!.SetAnchors(rootRect.Pivot);
            parts[row.Part] = part;
            AddSlots(part, row, images);
        }

        var head = parts[BabyPart.Head];
        var face = head.AddComponent<BabyFace>();
        face.Expression = expression ?? BabyPoses.Face(pose);
        face.Bind(images[BabySlot.Eyes], images[BabySlot.Mouth], images[BabySlot.Tears], images[BabySlot.Sick], images[BabySlot.MouthProp]);
        images[BabySlot.Lids].Object.SetActive(false);

        var figure = root.AddComponent<BabyFigure>();
        figure.Bind(pose, parts, images, face);
        return figure;
    }

    private static void AddSlots(SceneObject part, BabyPoseRow row, Dictionary<BabySlot, Image> images)
    {
        var grid = BabyLayers.GridOf(row.Part);
        // The hand counter-turns the arm, so a toy in it stands upright on screen.
        var hand = row.Part is BabyPart.ArmLeft or BabyPart.ArmRight ? Group(part, "Hand", grid.FromPivot(BabyGrid.Grip), row.Rotation) : null;
        foreach (var slot in BabyLayers.SlotsOf(row.Part))
        {
            var holder = slot is BabySlot.ToyLeft or BabySlot.ToyRight ? hand! : part;
            images[slot] = Layer(holder, BabyLayers.ObjectName(slot), grid, BabyLayers.DefaultSprite(slot));
        }

        if (row.Part == BabyPart.Head) Group(part, "MouthPoint", grid.FromPivot(BabyGrid.Mouth), 0);
    }

    private static Image Layer(SceneObject parent, string name, BabyGrid grid, string? sprite)
    {
        var image = new SceneObject(name, parent).AddComponent(new Image { RaycastTarget = false });
        image.Show(sprite, grid);
        image.Rect.AnchoredPosition = Vector2.Zero;
        return image;
    }

    private static SceneObject Group(SceneObject parent, string name, Vector2 position, float degrees)
    {
        var group = new SceneObject(name, parent);
        group.AddComponent<RectTransform>().AnchoredPosition = position;
        group.LocalEulerAngles = new Vector3(0, 0, degrees);
        return group;
    }
}
