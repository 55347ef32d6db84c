namespace Nursery.Engine.Rendering;

/// <summary>
/// Where the game's files live. <see cref="Root"/> defaults to the nearest "assets" folder found
/// upwards from the application's base directory, so the game, the tests and the benchmarks all
/// find assets/sprites without configuration.
/// </summary>
public sealed class AssetLibrary
{
    public const string FolderName = "assets";

    private readonly IDebugLog log;
    private string root;
    private SpriteCatalogue? sprites;

    internal AssetLibrary(IDebugLog log)
    {
        this.log = log;
        root = FindDefaultRoot(AppContext.BaseDirectory);
    }

    /// <summary>The assets folder; setting it starts a fresh sprite catalogue.</summary>
    public string Root
    {
        get => root;
        set
        {
            root = value;
            sprites = null;
        }
    }

    public string SpritesFolder => Path.Combine(root, "sprites");

    public SpriteCatalogue Sprites => sprites ??= new SpriteCatalogue(SpritesFolder, log);

    /// <summary>The nearest "assets" folder at or above <paramref name="start"/>; else "assets" beside it.</summary>
    public static string FindDefaultRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName);
            if (Directory.Exists(candidate)) return candidate;
        }

        return Path.Combine(start, FolderName);
    }
}
