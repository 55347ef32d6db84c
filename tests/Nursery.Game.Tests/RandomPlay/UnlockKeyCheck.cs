using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Game.MiniGames.Letters;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// An unlock, full-unlock or item key once 1 stays 1, and the store is never cleared. The letter book's
/// reset may remove its own keys, those with its prefix, and nothing else.
/// </summary>
internal sealed class UnlockKeyCheck : IMonkeyCheck
{
    public string Name => "unlock key";

    public string? AfterFrame(MonkeyStage stage)
    {
        if (stage.Preferences is not { } preferences) return null;
        if (preferences.Cleared) return "the preferences store was cleared";
        foreach (var write in preferences.Writes)
        {
            if (write.Removed && write.Key.StartsWith(LetterKeys.Prefix, StringComparison.Ordinal)) continue;
            if (write.Key != GameKeys.Coins && write.Old == 1 && write.New != 1) return $"\"{write.Key}\" went from 1 to {write.New}";
        }

        return null;
    }
}
