using System.Numerics;
using Nursery.Engine;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>Scene data of the bubble game: a sunny sky, and bubbles that each carry a coin.</summary>
public static class BubblePopBuilder
{
    public const string TemplateName = "BubbleGame";

    private static readonly Vector2 BubbleSize = new(130, 130);

    public static Template Template() => new(TemplateName, root =>
    {
        var game = root.AddComponent<BubblePopGame>();
        CoinGameScreenBuilder.Build(root, game, "coingames/bubble-sky");
        game.Item = Bubble();
    });

    /// <summary>The coin lies under the bubble's film, so it shows through it.</summary>
    private static Template Bubble() => new("Bubble", root =>
    {
        var rect = root.AddComponent<Engine.UI.RectTransform>();
        rect.Size = BubbleSize;
        root.AddComponent<PressTarget>();
        Ui.Image(root, BubblePopGame.CoinName, "common/coin", Vector2.Zero, new Vector2(70, 70));
        Ui.Image(root, "Film", "coingames/coin-bubble", Vector2.Zero, takesInput: true);
    });
}
