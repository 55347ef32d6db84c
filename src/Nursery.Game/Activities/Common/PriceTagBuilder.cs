using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// Scene data of a price tag: "CoinTag" holding "Coin", whose first child is the price text. The
/// coin shop reads the price there, so a tag goes where the view's unlocking looks for it: under
/// the item, or beside it under a holder that bears the item's name.
/// </summary>
public static class PriceTagBuilder
{
    public const string TagName = "CoinTag";
    public const string CoinName = "Coin";
    public const string CoverName = "LockCover";

    /// <summary>
    /// Adds a tag under <paramref name="parent"/>; <paramref name="onClick"/> (the view's OnItems)
    /// runs when it is tapped. With <paramref name="cover"/> an invisible cover lies over that item
    /// as part of the tag, so a tap anywhere on the locked item opens the shop and nothing of the
    /// item answers until the tag is hidden. Add the tag after the item's other children.
    /// </summary>
    /// <param name="scale">The tag's own scale; its cover still lies over the whole item as drawn.</param>
    public static SceneObject Attach(SceneObject parent, int price, Vector2 position, Action? onClick, SceneObject? cover = null, float scale = 1)
    {
        var tag = onClick is null
            ? Ui.Image(parent, TagName, "common/coin-tag", position).Object
            : Ui.Button(parent, TagName, "common/coin-tag", position, onClick).Object;
        tag.LocalScale = new Vector3(scale, scale, 1);
        var coin = Ui.Group(tag, CoinName, new Vector2(-32, 0), new Vector2(64, 64));
        Ui.Label(coin, "Price", price.ToString(CultureInfo.InvariantCulture), new Vector2(70, 0), new Vector2(80, 50), 36);
        if (cover?.GetComponent<RectTransform>() is { } covered) Cover(tag, covered);
        return tag;
    }

    private static void Cover(SceneObject tag, RectTransform item)
    {
        // In the tag's own units, so a tag drawn smaller than its item still covers all of it.
        var size = item.RectSize * (item.Object.LossyScale.X / tag.LossyScale.X);
        var veil = Ui.Image(tag, CoverName, null, Vector2.Zero, size, takesInput: true);
        veil.Color = Color.Clear;
        veil.Object.Position = item.WorldCentre;
    }
}
