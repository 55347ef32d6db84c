using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;
using static Nursery.Game.Activities.Breakfast.KitchenProps;
using L = Nursery.Game.Activities.Breakfast.KitchenLayout;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>
/// Scene data of the decorating panel "Part3", hidden until the cake leaves the oven: the cake on its
/// stand, the grid of two decorations, the plate with the cake that is cut piece by piece, and the
/// fork with the piece it carries, all waiting out of view.
/// </summary>
public static class DecoratingBuilder
{
    public const string CakeItemsTag = "CakeItems";

    /// <summary>How much of the plate's cake is left after the first, second and third piece.</summary>
    private static readonly float[] LeftAfterPiece = [0.75f, 0.5f, 0.25f];

    /// <summary>From the fork's centre to the piece on its tines (the tines point at the baby, to the left).</summary>
    private static readonly Vector2 PieceOnTines = new(-74, 10);

    public static void Build(SceneObject stage, KitcenView view, Vector2 mouth)
    {
        var part = Ui.Group(stage, "Part3", Vector2.Zero);
        view.Part3 = part;
        Stand(part, view);
        Grid(part, view);
        Plate(part, view);
        Fork(part, view, mouth);
        part.SetActive(false);
    }

    private static void Stand(SceneObject part, KitcenView view)
    {
        var stand = Ui.Group(part, "CakeStand", L.CakeStandHome);
        view.CakeStand = stand;
        view.CakeStandTarget = Mark(part, "CakeStandTarget", L.CakeStandTarget);
        Picture(stand, "StandImage", "cake-stand", new Vector2(0, -40));

        var cake = Draggable(stand, "CakeImage", "cake-sponge", new Vector2(0, 22));
        cake.OnEnterCollider += view.CakeFunc;
        view.Cake = cake.Object;
        view.CakeCream = Picture(cake.Object, "CakeCream", "cake-cream", new Vector2(0, 30), shown: false).Object;
        view.CakeCake = Picture(cake.Object, "CakeCake", "cake-berries", new Vector2(0, 52), shown: false).Object;
        Target(stand, KitcenView.DecorationTargetName, new Vector2(0, 30), new Vector2(170, 110));
    }

    private static void Grid(SceneObject part, KitcenView view)
    {
        var grid = Picture(part, "CakeGrid", "grid-panel", L.CakeGridHome).Object;
        view.CakeGrid = grid;
        view.CakeGridTarget = Mark(part, "CakeGridTarget", L.CakeGridTarget);
        var cream = Item(grid, KitcenView.CreamItemName, "grid-cream", new Vector2(-68, 0), view);
        var topping = Item(grid, KitcenView.CakeItemName, "grid-berries", new Vector2(68, 0), view);

        var hand = BatterBuilder.Glide(part, "CreamHand", L.CakeGridTarget + new Vector2(-68, 0), L.CakeStandTarget + new Vector2(0, 50));
        cream.Hand = hand;
        topping.Hand = hand;
        view.CreamHand = hand;
    }

    private static ApplicatorListener Item(SceneObject grid, string name, string sprite, Vector2 position, KitcenView view)
    {
        var item = Draggable(grid, name, sprite, position, dragOn: true, boxScale: 0.6f);
        item.Object.Tag = CakeItemsTag;
        item.OnEnterCollider += view.CakeItem;
        return item;
    }

    private static void Plate(SceneObject part, KitcenView view)
    {
        var plate = Picture(part, "PlateImage", "plate", L.PlateHome).Object;
        plate.AddComponent(new BoxCollider { Size = new Vector2(220, 70) });
        view.Plate = plate;
        view.PlateTarget = Mark(part, "PlateTarget", L.PlateTarget);

        var onPlate = Ui.Group(plate, "PlateCake", new Vector2(0, 46));
        view.CakeCake2 = Layer(onPlate, "CakeCake2", "cake-sponge", Vector2.Zero);
        view.CakeCream2 = Layer(onPlate, "CakeCream2", "cake-topping", new Vector2(0, 24));
        // The fork takes its pieces from this cake; it is named like the cake it stands for.
        Target(onPlate, "CakeImage", new Vector2(0, 10), new Vector2(150, 90));
        onPlate.SetActive(false);
        view.PlateCake = onPlate;

        var hand = BatterBuilder.Glide(part, "CakeHand", L.CakeStandTarget + new Vector2(0, 30), L.PlateTarget + new Vector2(0, 40));
        view.Cake!.GetComponent<ApplicatorListener>()!.Hand = hand;
        view.CakeHand = hand;
    }

    /// <summary>A layer of the plate's cake, with one child per piece cut, each showing less of it from the left.</summary>
    private static SceneObject Layer(SceneObject parent, string name, string sprite, Vector2 position)
    {
        var layer = Picture(parent, name, sprite, position).Object;
        for (var i = 0; i < LeftAfterPiece.Length; i++)
        {
            var cut = Picture(layer, name + "Cut" + (i + 1).ToString(CultureInfo.InvariantCulture), sprite, Vector2.Zero, shown: false);
            cut.FillMethod = FillMethod.Horizontal;
            cut.FillAmount = LeftAfterPiece[i];
        }

        return layer;
    }

    private static void Fork(SceneObject part, KitcenView view, Vector2 mouth)
    {
        var fork = Draggable(part, "ForkImage", "fork", L.ForkHome, colliderOn: false);
        fork.OnEnterCollider += view.ForkFunc;
        fork.OnDragEnabled += view.FaceFunc;
        view.Fork = fork.Object;
        view.ForkTarget = Mark(part, "ForkTarget", L.ForkTarget);

        // The piece only reports its touch on the mouth; presses on it go to the fork.
        var piece = Draggable(fork.Object, "CakePiece", "cake-piece", PieceOnTines, boxScale: 1);
        piece.Object.GetComponent<Image>()!.RaycastTarget = false;
        piece.OnEnterCollider += view.CakePieceFun;
        piece.Object.SetActive(false);
        view.CakePiece = piece.Object;
        fork.Object.AddComponent(new Animator { Enabled = false, Controller = ForkPickClip.Controller(piece.Object.Name) });

        var hand = HintHandBuilder.Build(part, "ForkHand", L.ForkTarget, shown: false);
        var cake = new Vector2(0, L.PlateTarget.Y + 50);
        hand.AddComponent(new Animator { Controller = GlideHandClip.Controller((L.ForkTarget, cake), (L.ForkTarget, mouth)) });
        fork.Hand = hand;
        view.ForkHand = hand;
    }
}
