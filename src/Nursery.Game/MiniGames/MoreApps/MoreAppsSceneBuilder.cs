/*
 * Builds both more-apps pages with one Build method, which differs between them only in tiles,
 * column count, panel sprite and whether there is a next button. Each tile is a name and a
 * picture; the name is handed to the page's OpenApp, which uses it as the key of the app's
 * address. Build also fills the fields the moreAPPs component works on: the grid group, the panel
 * that replaces it after a skip, and the gate.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Game.Scenery;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.MoreApps;

/// <summary>
/// Scene data of the two more-apps pages: the tiles in a grid on a panel over the starry backdrop,
/// the skip button under it, the panel shown once skipped, the ways out in the corners and the
/// grown-ups' gate over everything.
/// </summary>
public static class MoreAppsSceneBuilder
{
    public const string SceneName = "moreAPPs";
    public const string SecondPageName = "more game scene";
    public const string SeeAllTile = "moreApp";

    private const float TileSpacing = 88;
    private static readonly Vector2 TileSize = new(80, 80);

    public static SceneDefinition FirstPage() => new(SceneName, _ => Build(FirstPageTiles(), columns: 9, "moreapps/grid-panel", next: true));

    public static SceneDefinition SecondPage() => new(SecondPageName, _ => Build(SecondPageTiles(), columns: 4, "moreapps/grid-panel-small", next: false));

    /// <summary>The 35 app tiles, then the tile that opens the publisher's whole catalogue.</summary>
    private static List<(string Name, string Picture)> FirstPageTiles()
    {
        // Names count from 1 and come from the position, not the picture, so reordering the
        // catalogue puts pictures over other tiles' addresses.
        var tiles = MoreAppsCatalogue.FirstPage.Select((app, k) => ($"game{k + 1}", $"moreapps/app-{app}")).ToList();
        tiles.Add((SeeAllTile, "moreapps/see-all"));
        return tiles;
    }

    private static List<(string Name, string Picture)> SecondPageTiles() =>
        MoreAppsCatalogue.SecondPage.Select((app, k) => ($"moreGame{k + 1}", $"moreapps/app-{app}")).ToList();

    private static void Build(List<(string Name, string Picture)> tiles, int columns, string panelSprite, bool next)
    {
        var root = new SceneObject("MoreAppsCanvas");
        Ui.Screen(root);
        var page = root.AddComponent<moreAPPs>();
        Ui.Background(root, "Background", "moreapps/background");
        var stage = Ui.Stage(root);

        // Rounds up: 36 tiles in 9 columns give 44 / 9 = 4 rows, and 8 in 4 give 11 / 4 = 2.
        var rows = (tiles.Count + columns - 1) / columns;
        page.moregame = Ui.Group(stage, "moregame", new Vector2(0, 10));
        Ui.Image(page.moregame, "GridPanel", panelSprite, Vector2.Zero);
        for (var k = 0; k < tiles.Count; k++)
        {
            var (name, picture) = tiles[k];
            // Centres the grid on the group. With 9 columns and 4 rows, tile 0 sits at (-352, 132)
            // and tile 35 at (352, -132).
            var position = new Vector2((k % columns - ((columns - 1) / 2f)) * TileSpacing, (((rows - 1) / 2f) - (k / columns)) * TileSpacing);
            Ui.Button(page.moregame, name, picture, position, () => page.OpenApp(name), TileSize);
        }

        // Hangs 68 units below the grid's lower edge, at -244 for four rows and -156 for two. As a
        // child of the group it disappears with the tiles once pressed.
        Ui.Button(page.moregame, "skipbutton", "moreapps/skip-button", new Vector2(0, -(rows * TileSpacing / 2) - 68), page.skipbutton);

        page.bg = Ui.Image(stage, "bg", "moreapps/skipped-panel", Vector2.Zero).Object;
        // Hidden until skipbutton swaps it in for the grid.
        page.bg.SetActive(false);

        Ui.Button(root, "CrossButton", "common/button-close", new Vector2(60, -60), page.ONbtncross, anchor: Ui.TopLeft);
        if (next) Ui.Button(root, "NextButton", "common/button-next", new Vector2(-85, 75), page.next, anchor: Ui.BottomRight);
        page.Gate = GrownUpGateBuilder.Build(root);
    }
}
