using System.Text.Json;
using Nursery.Engine;

namespace Nursery.Game.Shell;

/// <summary>
/// Store addresses shipped with the game in assets/config/store-links.json, so a publisher changes
/// them without touching code. A missing or unreadable file leaves every link empty, with a log line.
/// </summary>
public sealed class StoreLinks
{
    public const string FileName = "store-links.json";

    private readonly Dictionary<string, string> links;

    private StoreLinks(Dictionary<string, string> links) => this.links = links;

    /// <summary>The address for a key ("rateUs", "moreApp", "ad1" ...), or null when none is configured.</summary>
    public string? this[string key] => links.GetValueOrDefault(key);

    public static StoreLinks Load(World world)
    {
        var path = Path.Combine(world.Assets.Root, "config", FileName);
        try
        {
            var parsed = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            return new StoreLinks(parsed ?? []);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            world.Log.Error($"Store links could not be read from {path} ({e.Message}); the store buttons do nothing");
            return new StoreLinks([]);
        }
    }
}
