using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell;

/// <summary>
/// Scene data of the coin-shop popup: a card with the locked thing, its price, buy, play and close,
/// and the panel of coin-earning mini-games behind the play button.
/// </summary>
public static class CoinShopBuilder
{
    public const string TemplateName = "MiniGamePopup";

    /// <summary>The mini-games the panel offers, by their index in the manager's list, in reading order.</summary>
    private static readonly (int Index, string Name, string Sprite)[] GameButtons =
    [
        (0, "BubbleGameButton", "shell/mini-game-bubbles"),
        (1, "StarGameButton", "shell/mini-game-stars"),
        (2, "BalloonGameButton", "shell/mini-game-balloons"),
        (3, "FruitGameButton", "shell/mini-game-fruit"),
        (4, "StarOrderGameButton", "shell/mini-game-order"),
        (5, "FishGameButton", "shell/mini-game-fish"),
    ];

    /// <summary>The games sit in two rows of three on the panel's cream field, big enough for a small hand.</summary>
    private const int GameColumns = 3;
    private const float GameSpacing = 200;
    private const float GameRowSpacing = 180;
    private const float GameGridY = -10;
    private static readonly Vector2 GameButtonSize = new(150, 150);

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        root.AddComponent<RectTransform>().Stretch();
        var shop = root.AddComponent<CoinsManager>();
        shop.MiniGamePopup = root;
        Ui.Veil(root, "Veil", new Color(0.17f, 0.12f, 0.2f, 0.55f)).RaycastTarget = true;

        // The card and the games panel shrink together on narrow windows; the balance keeps its corner.
        var stage = Ui.Stage(root);
        var card = Ui.Image(stage, "Card", "shell/shop-popup-card", new Vector2(0, -45), takesInput: true).Object;
        shop.ItemPicture = Ui.Image(card, "ItemPicture", null, new Vector2(-130, 60));
        var tag = PriceTagBuilder.Attach(card, 0, new Vector2(-130, -126), onClick: null);
        shop.PriceText = tag.FindChild(PriceTagBuilder.CoinName)!.GetChild(0).GetComponent<Text>();
        shop.BuyButton = Ui.Button(card, "Buy", "shell/button-buy", new Vector2(153, 70), shop.OnButtons);
        // Grey and off until the price test has seen the price and the balance.
        shop.BuyButton.Enabled = false;
        shop.BuyButton.Object.GetComponent<Image>()!.Color = CoinsManager.LockedTint;
        Ui.Button(card, "Play", "common/button-play", new Vector2(153, -96), shop.OnButtons);
        // A little inside the card's corner, so the mini-games panel covers it entirely.
        Ui.Button(card, "Cross", "common/button-close", new Vector2(262, 178), shop.OnButtons);

        // Right over the activity's own balance, bright above the veil.
        var balance = Ui.CoinPlate(root, ActivityScreenBuilder.CoinPlatePosition, Ui.TopRight);
        balance.Object.Parent!.AddComponent(new CoinCounter { CoinText = balance });

        shop.Games = GamesPanel(stage, shop);
    }

    private static SceneObject GamesPanel(SceneObject root, CoinsManager shop)
    {
        var panel = Ui.Image(root, "Games", "shell/mini-games-panel", new Vector2(0, -60), takesInput: true).Object;
        for (var i = 0; i < GameButtons.Length; i++)
        {
            var (index, name, sprite) = GameButtons[i];
            var rows = (GameButtons.Length + GameColumns - 1) / GameColumns;
            var (row, column) = (i / GameColumns, i % GameColumns);
            var slot = new Vector2((column - ((GameColumns - 1) / 2f)) * GameSpacing, GameGridY + ((((rows - 1) / 2f) - row) * GameRowSpacing));
            Ui.Button(panel, name, sprite, slot, () => GameManager1.instance?.OnMiniGames(index), GameButtonSize);
        }

        Ui.Button(panel, "CrossGames", "common/button-close", new Vector2(336, 210), shop.OnButtons);
        panel.SetActive(false);
        return panel;
    }
}
