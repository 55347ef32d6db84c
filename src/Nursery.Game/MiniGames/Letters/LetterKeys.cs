using Nursery.Engine;
using Nursery.Engine.Storage;

namespace Nursery.Game.MiniGames.Letters;

/// <summary>
/// The book's own keys in the game's preferences store: "Letters.A" ... "Letters.Z", 1 once the
/// letter has been traced. Everything the book writes or resets carries <see cref="Prefix"/>, so its
/// reset never touches the game's coins or unlocks.
/// </summary>
public static class LetterKeys
{
    public const string Prefix = "Letters.";

    public static string For(char letter) => Prefix + letter;

    public static bool IsTraced(IPreferences preferences, char letter) => preferences.GetInt(For(letter)) == 1;

    public static void MarkTraced(IPreferences preferences, char letter) => preferences.SetInt(For(letter), 1);

    /// <summary>Forgets every traced letter: removes the keys with the book's prefix and only those.</summary>
    public static void Reset(IPreferences preferences, IDebugLog log)
    {
        var keys = preferences.Keys().Where(k => k.StartsWith(Prefix, StringComparison.Ordinal)).ToList();
        foreach (var key in keys) preferences.DeleteKey(key);
        log.Info($"Letter book reset: {keys.Count} traced letter(s) forgotten");
    }
}
