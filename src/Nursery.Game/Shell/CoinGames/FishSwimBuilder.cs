using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>Scene data of the fish game: an aquarium, and fish in three colours that swim across it.</summary>
public static class FishSwimBuilder
{
    public const string TemplateName = "FishGame";

    public static Template Template() => new(TemplateName, root =>
    {
        var game = root.AddComponent<FishSwimGame>();
        CoinGameScreenBuilder.Build(root, game, "coingames/aquarium");
        game.Item = Fish();
        game.Looks = ["coingames/fish-orange", "coingames/fish-pink", "coingames/fish-yellow"];
        game.Coin = CoinGameScreenBuilder.Coin();
    });

    private static Template Fish() => new("Fish", root =>
    {
        root.AddComponent(new Image { Sprite = "coingames/fish-orange", RaycastTarget = true }).SetNativeSize();
        root.AddComponent<PressTarget>();
    });
}
