using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.IndoorPlay;

/// <summary>
/// Scene data of the playroom: the baby sitting on the rug with "MainToy" in its right hand (empty
/// until a toy is given), and the toy shelf, "ToyGrid", hidden until the toys button opens it. A toy's
/// grandparent is the shelf, so a dragged toy draws the shelf over the baby.
/// </summary>
public static class PlayRoomBuilder
{
    public const string ToyTag = "Toy";
    public const string MainToyName = "MainToy";

    /// <summary>The shelf's toys in slot order, with their price (0: free); the locked ones stand in the right column, so their tags never meet.</summary>
    private static readonly (string Name, string Sprite, int Price)[] Toys =
    [
        ("ToyTeddy", "teddy", 0), ("ToyBall", "ball", 0),
        ("ToyDuck", "duck", 0), ("ToyCar", "car", 0),
        ("ToyBlocks", "blocks", 0), ("IndoorDrum", "drum", 150),
        ("ToyRings", "rings", 0), ("IndoorRocket", "rocket", 200),
    ];

    private const float TagScale = 0.6f;

    public static void Build(SceneObject stage, IndoorPlayView view)
    {
        var room = Ui.Group(stage, "PlayRoom", Vector2.Zero);
        Baby(room, view);
        Shelf(room, view);
    }

    private static void Baby(SceneObject room, IndoorPlayView view)
    {
        var figure = BabyBuilder.Build(room, "Baby", BabyPose.Sitting, position: IndoorLayout.BabyRoot);
        figure.Root.LocalScale = new Vector3(IndoorLayout.BabyScale, IndoorLayout.BabyScale, 1);
        view.Baby = figure.Animate(new BabyMotionMap()
            .WhileTrue(IndoorPlayView.HoldingParameter, BabyMotion.HoldToy)
            .WhileTrue(IndoorPlayView.ThirdParameter, BabyMotion.ShowToy));

        var held = Ui.Image(figure.HandRight, MainToyName, "indoor/toys/teddy", Vector2.Zero);
        held.Rect.Pivot = IndoorLayout.HeldToyGrip;
        held.Enabled = false;
        var toy = held.Object;
        toy.LocalScale = new Vector3(IndoorLayout.HeldToyScale, IndoorLayout.HeldToyScale, 1);
        toy.AddComponent(new BoxCollider { Offset = IndoorLayout.BabyDropOffset, Size = IndoorLayout.BabyDropSize });
        toy.AddComponent(new Animator { Controller = ToyAnimClip.Controller(IndoorLayout.HeldToyScale) });
        view.MainToy = toy;
    }

    private static void Shelf(SceneObject room, IndoorPlayView view)
    {
        var shelf = Ui.Image(room, "ToyGrid", "indoor/toy-shelf", IndoorLayout.ToyShelf).Object;
        var hand = HintHandBuilder.Build(shelf, "ToyHand", IndoorLayout.ToySlots[0] + new Vector2(10, -10));
        var locked = new List<SceneObject>();
        for (var i = 0; i < Toys.Length; i++)
        {
            var (name, sprite, price) = Toys[i];
            var holder = Ui.Group(shelf, price > 0 ? name : "ToySlot" + (i + 1), IndoorLayout.ToySlots[i]);
            var toy = Toy(holder, name, sprite, view);
            toy.GetComponent<ApplicatorListener>()!.Hand = hand;
            if (price > 0) locked.Add(Lock(holder, toy, price, view));
        }

        hand.BringToFront();
        shelf.SetActive(false);
        view.ToyGrid = shelf;
        view.LockItems = [.. locked];
    }

    private static SceneObject Toy(SceneObject holder, string name, string sprite, IndoorPlayView view)
    {
        var toy = Ui.Image(holder, name, "indoor/toys/" + sprite, Vector2.Zero, takesInput: true).Object;
        toy.Tag = ToyTag;
        toy.LocalScale = new Vector3(IndoorLayout.ShelfToyScale, IndoorLayout.ShelfToyScale, 1);
        toy.AddComponent(new BoxCollider { Size = IndoorLayout.ToyBox });
        toy.AddComponent<ContactBody>();
        toy.AddComponent<ApplicatorListener>().OnEnterCollider += view.ToyFun;
        return toy;
    }

    /// <summary>A locked toy waits, its drag off, under the price tag beside it in its holder; the coin shop switches it on.</summary>
    private static SceneObject Lock(SceneObject holder, SceneObject toy, int price, IndoorPlayView view)
    {
        toy.GetComponent<ApplicatorListener>()!.Enabled = false;
        var tag = PriceTagBuilder.Attach(holder, price, new Vector2(0, -34), view.OnItems, cover: toy);
        tag.LocalScale = new Vector3(TagScale, TagScale, 1);
        if (tag.FindChild(PriceTagBuilder.CoverName)?.GetComponent<Image>() is { } cover)
        {
            cover.Rect.Size /= TagScale;
            cover.Object.Position = toy.GetComponent<RectTransform>()!.WorldCentre;
        }

        return toy;
    }
}
