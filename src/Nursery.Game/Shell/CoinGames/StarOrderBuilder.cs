/*
 * Builds the star-order scene: the shared screen builder runs first to set the Field, then glow
 * and stars go in at its centre until the game lays them out.
 */
using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>Scene data of the star-order game: a dusk sky, a glow for the next star and five numbered stars.</summary>
public static class StarOrderBuilder
{
    public const string TemplateName = "StarOrderGame";
    public const string LitName = "Lit";
    public const string NumberName = "Number";
    /// <summary>
    /// Matches the five points of each constellation in StarOrderGame; a sixth star would wrap
    /// round to the first one's place.
    /// </summary>
    public const int StarCount = 5;

    private static readonly Vector2 StarSize = new(130, 130);

    public static Template Template() => new(TemplateName, root =>
    {
        var game = root.AddComponent<StarOrderGame>();
        CoinGameScreenBuilder.Build(root, game, "coingames/dusk-sky");
        var field = game.Field!;
        game.Glow = Ui.Image(field, "Glow", "coingames/star-glow", Vector2.Zero).Object;
        // Array order is touch order: index 0 bears number 1, and the game compares the index with
        // Next.
        game.Stars = [.. Enumerable.Range(1, StarCount).Select(number => Star(field, number))];
        game.Coin = CoinGameScreenBuilder.Coin();
    });

    private static SceneObject Star(SceneObject field, int number)
    {
        var star = Ui.Image(field, "Star" + number.ToString(CultureInfo.InvariantCulture), "coingames/order-star-dim", Vector2.Zero, StarSize, takesInput: true).Object;
        star.AddComponent<PressTarget>();
        // Starts asleep: the game finds this child and the number by name, showing one and hiding
        // the other.
        Ui.Image(star, LitName, "coingames/order-star-lit", Vector2.Zero, StarSize).Object.SetActive(false);
        Ui.Label(star, NumberName, number.ToString(CultureInfo.InvariantCulture), new Vector2(0, -6), new Vector2(80, 60), 46, Color.FromHex("#fff8ef"));
        return star;
    }
}
