using Nursery.Engine;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>Scene data of the star game: a calm night sky, and smiling stars that drift down it.</summary>
public static class StarCatchBuilder
{
    public const string TemplateName = "StarGame";

    public static Template Template() => new(TemplateName, root =>
    {
        var game = root.AddComponent<StarCatchGame>();
        CoinGameScreenBuilder.Build(root, game, "coingames/night-sky");
        game.Item = Star();
    });

    private static Template Star() => new("Star", root =>
    {
        var image = root.AddComponent(new Engine.UI.Image { Sprite = "coingames/falling-star" });
        image.SetNativeSize();
        root.AddComponent<PressTarget>();
    });
}
