using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Dressing;

/// <summary>
/// Scene data of the four wardrobes: each a button, its panel of pieces (hidden) and the panel's hint
/// hand over its first piece; and a hand on the first button until a wardrobe is opened. Locked
/// pieces wait, their drag off, under a price tag whose cover takes every tap on them.
/// </summary>
public static class WardrobeBuilder
{
    public static void Build(SceneObject parent, DressingView view)
    {
        var wardrobes = Ui.Group(parent, "Wardrobes", Vector2.Zero);
        var locked = new List<SceneObject>();
        var kinds = DressingWardrobes.All;
        var panels = new SceneObject[kinds.Count];
        var hands = new SceneObject[kinds.Count];
        for (var i = 0; i < kinds.Count; i++)
        {
            var kind = kinds[i];
            var wardrobe = Ui.Group(wardrobes, kind.Tag + "Wardrobe", Vector2.Zero);
            Ui.Button(wardrobe, kind.Button, kind.Icon, DressingLayout.Buttons[i], view.OnFunctionalButton);
            panels[i] = Ui.Image(wardrobe, kind.Grid, kind.Panel, DressingLayout.Panel, takesInput: true).Object;
            hands[i] = HintHandBuilder.Build(wardrobe, kind.Hand, DressingLayout.Panel + DressingLayout.PanelHand, shown: false);
            hands[i].LocalScale = new Vector3(DressingLayout.PanelHandScale, DressingLayout.PanelHandScale, 1);
            for (var slot = 0; slot < kind.Pieces.Count; slot++)
            {
                var piece = Piece(panels[i], slot, kind, view, hands[i]);
                if (kind.Pieces[slot].Price > 0) locked.Add(Lock(piece, kind.Pieces[slot].Price, view));
            }

            panels[i].SetActive(false);
        }

        (view.DressGrid, view.HatGrid, view.GlassGrid, view.ToyGrid) = (panels[0], panels[1], panels[2], panels[3]);
        (view.DressHand, view.HatHand, view.GlassHand, view.ToyHand) = (hands[0], hands[1], hands[2], hands[3]);
        view.OpenerHand = HintHandBuilder.Build(wardrobes, "OpenerHand", DressingLayout.Buttons[0] + new Vector2(8, -14));
        view.LockItems = [.. locked];
    }

    /// <summary>A piece in its slot that follows the finger: image, box, contact body and applicator.</summary>
    private static SceneObject Piece(SceneObject panel, int slot, WardrobeKind kind, DressingView view, SceneObject hand)
    {
        var piece = kind.Pieces[slot];
        var holder = Ui.Group(panel, "Slot" + (slot + 1).ToString(CultureInfo.InvariantCulture), DressingLayout.Slots[slot]);
        var image = Ui.Image(holder, piece.Name, piece.Sprite, Vector2.Zero, takesInput: true);
        var item = image.Object;
        item.Tag = kind.Tag;
        item.AddComponent(new BoxCollider { Size = image.NativeSize });
        item.AddComponent<ContactBody>();
        var applicator = item.AddComponent<ApplicatorListener>();
        applicator.Hand = hand;
        applicator.OnEnterCollider += view.DressFunc;
        return item;
    }

    /// <summary>The tag is drawn smaller than the piece, its cover kept over the whole piece.</summary>
    private static SceneObject Lock(SceneObject item, int price, DressingView view)
    {
        item.GetComponent<ApplicatorListener>()!.Enabled = false;
        PriceTagBuilder.Attach(item, price, DressingLayout.TagOffset, view.OnItems, cover: item, scale: DressingLayout.TagScale);
        return item;
    }
}
