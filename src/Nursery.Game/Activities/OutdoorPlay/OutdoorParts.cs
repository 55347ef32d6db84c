using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>Pieces the outdoor builders share: popups over a veil, close buttons, draggables and targets.</summary>
public static class OutdoorParts
{
    private static readonly Color VeilColour = new(0.16f, 0.1f, 0.2f, 0.45f);

    /// <summary>A hidden popup covering the screen: a dim veil that keeps taps off the yard, then its card on a stage.</summary>
    public static SceneObject Popup(SceneObject parent, string name, out SceneObject card, string cardSprite = "outdoor/popup-card")
    {
        var popup = Ui.Group(parent, name, Vector2.Zero);
        popup.GetComponent<RectTransform>()!.Stretch();
        Ui.Veil(popup, "Veil", VeilColour);
        card = Ui.Image(Ui.Stage(popup), name + "Card", cardSprite, OutdoorLayout.Card, takesInput: true).Object;
        popup.SetActive(false);
        return popup;
    }

    /// <summary>An instruction popup: a smaller panel showing the step's tools in pictures, which pulses.</summary>
    public static SceneObject Instruction(SceneObject parent, string name, string panelName, string closeName, Action onClose, out SceneObject panel, params (string Sprite, Vector2 Position, float Scale)[] pictures)
    {
        var popup = Ui.Group(parent, name, Vector2.Zero);
        popup.GetComponent<RectTransform>()!.Stretch();
        Ui.Veil(popup, "Veil", VeilColour);
        panel = Ui.Image(Ui.Stage(popup), panelName, "outdoor/popup-panel", new Vector2(0, -10), takesInput: true).Object;
        foreach (var (sprite, position, scale) in pictures)
        {
            var picture = Ui.Image(panel, "Picture", sprite, position).Object;
            picture.LocalScale = new Vector3(scale, scale, 1);
        }

        Close(panel, closeName, OutdoorLayout.PanelClose, onClose);
        popup.SetActive(false);
        return popup;
    }

    public static SceneObject Close(SceneObject parent, string name, Vector2 position, Action onClose, bool shown = true)
    {
        var close = Ui.Button(parent, name, "common/button-close", position, onClose).Object;
        close.SetActive(shown);
        return close;
    }

    /// <summary>An object that follows the finger: image, box (its picture, or a smaller one round its middle), contact body and applicator.</summary>
    public static SceneObject Draggable(SceneObject parent, string name, string sprite, Vector2 position, string tag = "Untagged", bool enabled = true, Vector2? box = null)
    {
        var image = Ui.Image(parent, name, sprite, position, takesInput: true);
        var item = image.Object;
        item.Tag = tag;
        item.AddComponent(new BoxCollider { Size = box ?? image.NativeSize });
        item.AddComponent<ContactBody>();
        item.AddComponent<ApplicatorListener>().Enabled = enabled;
        return item;
    }

    /// <summary>An invisible box the contact rules recognise by its name or tag.</summary>
    public static SceneObject Target(SceneObject parent, string name, Vector2 position, Vector2 size, string tag = "Untagged")
    {
        var target = Ui.Group(parent, name, position, size);
        target.Tag = tag;
        target.AddComponent(new BoxCollider { Size = size });
        return target;
    }

    /// <summary>A tool's first child: the badge shown when its work is done.</summary>
    public static void DoneBadge(SceneObject tool)
    {
        var badge = Ui.Image(tool, "Done", "common/check-mark", new Vector2(42, 42)).Object;
        badge.LocalScale = new Vector3(0.55f, 0.55f, 1);
        badge.SetActive(false);
        badge.SendToBack();
    }

    public static SceneObject Hand(SceneObject parent, string name, Vector2 position, bool shown = false) =>
        HintHandBuilder.Build(parent, name, position + new Vector2(8, -12), shown);
}
