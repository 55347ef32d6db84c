using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Dressing;

/// <summary>
/// Scene data of the baby: the kit's baby standing in its diaper and waving with the hand that
/// holds the toys up to be seen, with the happy jump on
/// "BabyHappyAnimation" and a content tilt of the head once "Third" is set, and on it one drop
/// target per piece, named like the piece, at the spot where its kind is worn.
/// </summary>
public static class DressingBabyBuilder
{
    public const string BabyName = "Baby";

    public static void Build(SceneObject parent, DressingView view)
    {
        Ui.Image(parent, "Rug", "dressing/rug", DressingLayout.Rug);
        var figure = BabyBuilder.Build(parent, BabyName, BabyPose.Holding, position: DressingLayout.BabyRoot);
        figure.Root.LocalScale = new Vector3(DressingLayout.BabyScale, DressingLayout.BabyScale, 1);
        figure.Animate(new BabyMotionMap()
            .WhileTrue(DressingView.ThirdParameter, BabyMotion.HeadTilt)
            .State(DressingView.HappyAnimationState, BabyMotion.HappyBounce));
        view.Baby = figure.Root;

        view.Shirts = Entries(figure, DressingWardrobes.Shirts, DressingLayout.ShirtSpot);
        view.Hats = Entries(figure, DressingWardrobes.Hats, DressingLayout.HatSpot);
        view.Glasses = Entries(figure, DressingWardrobes.Glasses, DressingLayout.GlassesSpot);
        view.Toys = Entries(figure, DressingWardrobes.Toys, DressingLayout.ToySpot);
    }

    /// <summary>
    /// The pieces of a kind on the baby. Each target covers the whole body, so a piece dropped
    /// anywhere on the baby goes on; only the target bearing its name takes it.
    /// </summary>
    private static SceneObject?[] Entries(BabyFigure figure, WardrobeKind kind, Vector2 spot)
    {
        var (centre, size) = DressingLayout.BodyBox;
        return kind.Pieces.Select(piece =>
        {
            var entry = Ui.Group(figure.Root, piece.Name, spot);
            // Counted from the root point between the hips, as the baby's parts are.
            entry.GetComponent<RectTransform>()!.SetAnchors(figure.Root.GetComponent<RectTransform>()!.Pivot);
            entry.AddComponent(new BoxCollider { Offset = centre - spot, Size = size });
            entry.AddComponent(new WornPiece { Figure = figure, Wear = piece.Wear });
            return (SceneObject?)entry;
        }).ToArray();
    }
}
