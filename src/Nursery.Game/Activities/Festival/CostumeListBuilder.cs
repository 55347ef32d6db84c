using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// Scene data of the costume list: a frame that scrolls its slots, each holding a costume the
/// child drags onto the baby (tag "Themes"), the two arrows under it, and a hint hand on the
/// first costume until one is dragged. Sold costumes wait, their drag off, under a price tag.
/// </summary>
public static class CostumeListBuilder
{
    public const string ThemesTag = "Themes";

    public static void Build(SceneObject stage, FestivalView view, SceneObject dragLayer)
    {
        var frame = Ui.Image(stage, "CostumeList", "festival/list-panel", FestivalLayout.List, FestivalLayout.ListSize, takesInput: true).Object;
        var content = Ui.Group(frame, FestivalView.ScrollObjectName, new Vector2(0, FestivalLayout.ListStart));
        var scroll = frame.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        frame.AddComponent(new CostumeListWindow { Content = content, ShowsWithin = FestivalLayout.ListShowsWithin });
        view.ScrollObject = content;
        view.ScrollItems = content;

        var hand = HintHandBuilder.Build(stage, "CostumeHand", Vector2.Zero);
        var locked = new List<SceneObject>();
        var costumes = FestivalCostumes.All;
        for (var i = 0; i < costumes.Count; i++)
        {
            var item = Item(content, i, costumes[i], view, dragLayer, hand);
            if (costumes[i].Price > 0) locked.Add(Lock(item, costumes[i].Price, view));
        }

        hand.GetComponent<RectTransform>()!.AnchoredPosition = FestivalLayout.List + SlotPosition(0) + new Vector2(0, FestivalLayout.ListStart) + new Vector2(10, -10);
        view.LockItems = [.. locked];

        Ui.Button(stage, "UpButton", "festival/button-up", FestivalLayout.UpButton, view.OnGridButtons);
        Ui.Button(stage, "DownButton", "festival/button-down", FestivalLayout.DownButton, view.OnGridButtons);
    }

    private static Vector2 SlotPosition(int index) =>
        new(FestivalLayout.Columns[index % 2], FestivalLayout.FirstRow - (FestivalLayout.RowPitch * (index / 2)));

    /// <summary>A costume in its slot that follows the finger: picture, box, contact body and applicator.</summary>
    private static SceneObject Item(SceneObject content, int index, FestivalCostume costume, FestivalView view, SceneObject dragLayer, SceneObject hand)
    {
        var slot = Ui.Group(content, "Slot" + (index + 1).ToString(CultureInfo.InvariantCulture), SlotPosition(index));
        var image = Ui.Image(slot, costume.Name, costume.Icon, Vector2.Zero, takesInput: true);
        var item = image.Object;
        item.Tag = ThemesTag;
        item.AddComponent(new BoxCollider { Size = image.NativeSize });
        item.AddComponent<ContactBody>();
        var applicator = item.AddComponent<ApplicatorListener>();
        applicator.Hand = hand;
        applicator.GridScroll = dragLayer;
        applicator.ScrollItem = slot;
        applicator.OnEnterCollider += costume.Routine(view);
        return item;
    }

    /// <summary>The tag is drawn smaller than the costume, its cover kept over the whole costume.</summary>
    private static SceneObject Lock(SceneObject item, int price, FestivalView view)
    {
        item.GetComponent<ApplicatorListener>()!.Enabled = false;
        PriceTagBuilder.Attach(item, price, FestivalLayout.TagOffset, view.OnItems, cover: item, scale: FestivalLayout.TagScale);
        return item;
    }
}
