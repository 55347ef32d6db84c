namespace Nursery.Game.MiniGames.MoreApps;

/// <summary>
/// The pictures of the made-up apps on the two pages, tile by tile (sprites moreapps/app-NAME). A tile's
/// address is configuration under the tile's own name; two tiles of one app share its picture and address.
/// </summary>
public static class MoreAppsCatalogue
{
    /// <summary>The first page's 35 tiles, "game1" to "game35": 29 apps, six of them twice.</summary>
    public static readonly string[] FirstPage =
    [
        "star-0", "heart-1", "moon-2", "sun-3", "fish-4", "balloon-5", "flower-6",
        "car-0", "house-1", "tree-2", "cat-3", "bear-4", "note-5", "ball-6",
        "boat-0", "apple-1", "butterfly-2", "rainbow-3", "cupcake-4", "train-5", "star-2",
        "heart-3", "moon-4", "sun-5", "fish-6", "balloon-0", "flower-1", "car-2",
        "star-0", "butterfly-2", "train-5", "house-3", "apple-1", "ball-6", "fish-4",
    ];

    /// <summary>The second page's tiles, "moreGame1" to "moreGame8".</summary>
    public static readonly string[] SecondPage =
    [
        "tree-4", "cat-5", "bear-6", "note-0", "ball-1", "boat-2", "apple-3",
        "butterfly-4",
    ];
}
