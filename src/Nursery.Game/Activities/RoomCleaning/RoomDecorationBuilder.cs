using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// Scene data of the decorating: the tidy room with its four empty slots, and the side panel of
/// four grid buttons that slides in, each opening a grid of four items of one kind. The items of a
/// kind share one shape, so the slot shows any of them at its own size; the last of each grid is
/// locked until it is bought.
/// </summary>
public static class RoomDecorationBuilder
{
    /// <summary>One kind of decoration: its tag, its slot, its grid and button, its shape and four looks, and the price of the locked one.</summary>
    private sealed record Kind(string Tag, string Slot, string Grid, string Button, string Hand, Vector2 SlotPosition, string Shape, string[] Looks, int Price)
    {
        public string Sprite(int index) => $"room/{Shape}-{Looks[index]}";
    }

    private static readonly Kind[] Kinds =
    [
        new("Bed", "Bed", "BedGrid", "BedButton", "BedHand", RoomLayout.BedSlot, "bed", ["mint", "pink", "sky", "lilac"], 250),
        new("Vas", "Vas", "VasGrid", "VasButton", "VasHand", RoomLayout.VasSlot, "vase", ["coral", "sky", "yellow", "mint"], 150),
        new("Mirror", "Mirror", "MirrorGrid", "MirrorButton", "MirrorHand", RoomLayout.MirrorSlot, "mirror", ["round", "flower", "star", "heart"], 200),
        new("Pic", "WallPic", "PicGrid", "PicButton", "PicHand", RoomLayout.WallPicSlot, "picture", ["sun", "fish", "house", "rainbow"], 150),
    ];

    private const float TagScale = 0.6f;

    /// <summary>The tidy room, hidden until the floor is swept, with the slots on its stage and the sparkle played on a filled one.</summary>
    public static void Scene(SceneObject background, RoomCleaningView view)
    {
        var scene = Ui.Group(background, "DecorationScene", Vector2.Zero);
        scene.GetComponent<RectTransform>()!.Stretch();
        Ui.Background(scene, "TidyRoom", "room/room-tidy");
        var stage = Ui.Stage(scene);
        Ui.Image(stage, "SideTable", "room/side-table", RoomLayout.VasSlot + new Vector2(0, -118));

        view.Decoration = [.. Kinds.Select(kind => Slot(stage, kind))];
        view.ItemParticles = SparkleBurst.Build(stage, "ItemParticles", Vector2.Zero, 16, 50);
        view.DecorationScene = scene;
        scene.SetActive(false);
    }

    /// <summary>The panel of grid buttons, waiting out of view to the left, with the four grids beside it.</summary>
    public static void Grid(SceneObject stage, RoomCleaningView view)
    {
        view.GridTarget = Ui.Group(stage, "GridTarget", RoomLayout.GridTarget);
        var panel = Ui.Image(stage, "Grid", "room/grid-panel", RoomLayout.GridTarget - new Vector2(RoomLayout.OutOfView, 0), takesInput: true).Object;
        view.Grid = panel;

        var locked = new List<SceneObject>();
        var grids = new SceneObject[Kinds.Length];
        var hands = new SceneObject[Kinds.Length];
        for (var k = 0; k < Kinds.Length; k++)
        {
            var kind = Kinds[k];
            Ui.Button(panel, kind.Button, "room/button-" + kind.Shape, RoomLayout.GridButtons[k], view.OnGridButtons);
            (grids[k], hands[k]) = ItemGrid(panel, kind, view, locked);
        }

        (view.BedGrid, view.VasGrid, view.MirrorGrid, view.PicGrid) = (grids[0], grids[1], grids[2], grids[3]);
        (view.BedHand, view.VasHand, view.MirrorHand, view.PicHand) = (hands[0], hands[1], hands[2], hands[3]);
        view.LockItems = [.. locked];
    }

    /// <summary>A slot of the room: an image of the kind's size, empty and off until an item is placed.</summary>
    private static Image Slot(SceneObject scene, Kind kind)
    {
        var slot = Ui.Image(scene, kind.Slot, kind.Sprite(0), kind.SlotPosition);
        slot.Enabled = false;
        slot.Object.AddComponent(new BoxCollider { Size = slot.Rect.Size });
        return slot;
    }

    private static (SceneObject Grid, SceneObject Hand) ItemGrid(SceneObject panel, Kind kind, RoomCleaningView view, List<SceneObject> locked)
    {
        var grid = Ui.Image(panel, kind.Grid, "room/item-grid", RoomLayout.ItemGrid, takesInput: true).Object;
        var hand = HintHandBuilder.Build(grid, kind.Hand, RoomLayout.Cells[0] + new Vector2(10, -10), shown: false);
        for (var i = 0; i < kind.Looks.Length; i++)
        {
            var item = Item(grid, kind, i, view);
            item.GetComponent<ApplicatorListener>()!.Hand = hand;
            if (i == kind.Looks.Length - 1) locked.Add(Lock(item, kind.Price, view));
        }

        hand.BringToFront();
        grid.SetActive(false);
        return (grid, hand);
    }

    private static SceneObject Item(SceneObject grid, Kind kind, int index, RoomCleaningView view)
    {
        var image = Ui.Image(grid, ItemName(kind, index), kind.Sprite(index), RoomLayout.Cells[index], takesInput: true);
        var item = image.Object;
        item.Tag = kind.Tag;
        var scale = RoomLayout.CellSize / MathF.Max(image.NativeSize.X, image.NativeSize.Y);
        item.LocalScale = new Vector3(scale, scale, 1);
        item.AddComponent(new BoxCollider { Size = image.NativeSize });
        item.AddComponent<ContactBody>();
        item.AddComponent<ApplicatorListener>().OnEnterCollider += view.DecorationFunc;
        return item;
    }

    /// <summary>Each item is its own key, so the names say whose they are: "RoomBed1" .. "RoomPic4".</summary>
    private static string ItemName(Kind kind, int index) => "Room" + kind.Tag + (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A locked item waits, its drag off, under its price tag and cover; the coin shop switches it on.
    /// The tag is sized against the item's own small scale, its cover kept over the whole item.
    /// </summary>
    private static SceneObject Lock(SceneObject item, int price, RoomCleaningView view)
    {
        item.GetComponent<ApplicatorListener>()!.Enabled = false;
        var itemScale = item.LocalScale.X;
        PriceTagBuilder.Attach(item, price, new Vector2(0, -34) / itemScale, view.OnItems, cover: item, scale: TagScale / itemScale);
        return item;
    }
}
