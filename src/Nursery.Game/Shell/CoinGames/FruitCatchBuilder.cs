/*
 * Builds the fruit game's scene; the shared screen builder must run first, since it sets the Field
 * that the pad and basket are placed in.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>Scene data of the fruit game: an orchard, a basket on the grass and fruit to fall from the leaves.</summary>
public static class FruitCatchBuilder
{
    public const string TemplateName = "FruitGame";

    public static Template Template() => new(TemplateName, root =>
    {
        var game = root.AddComponent<FruitCatchGame>();
        CoinGameScreenBuilder.Build(root, game, "coingames/orchard");
        var field = game.Field!;
        var pad = Ui.Veil(field, "Pad", Color.White.WithAlpha(0));
        // Fully transparent, yet it must take touches: the game steers the basket by the pad's
        // Pointed event.
        pad.RaycastTarget = true;
        game.Pad = pad.Object.AddComponent<BasketPad>();
        // The game sets this height again from the field's size: 900 units high gives -450 + 120 =
        // -330.
        game.Basket = Ui.Image(field, "Basket", "coingames/basket", new Vector2(0, -330)).Object;
        game.Fruit = [Piece("Apple", "coingames/apple"), Piece("Pear", "coingames/pear"), Piece("Orange", "coingames/orange")];
        game.Coin = CoinGameScreenBuilder.Coin();
    });

    private static Template Piece(string name, string sprite) => new(name, root =>
        root.AddComponent(new Image { Sprite = sprite, RaycastTarget = false }).SetNativeSize());
}
