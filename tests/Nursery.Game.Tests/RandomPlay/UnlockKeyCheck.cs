using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>An unlock, full-unlock or item key once 1 stays 1, and the store is never cleared.</summary>
internal sealed class UnlockKeyCheck : IMonkeyCheck
{
    public string Name => "unlock key";

    public string? AfterFrame(MonkeyStage stage)
    {
        if (stage.Preferences is not { } preferences) return null;
        if (preferences.Cleared) return "the preferences store was cleared";
        foreach (var write in preferences.Writes)
        {
            if (write.Key != GameKeys.Coins && write.Old == 1 && write.New != 1) return $"\"{write.Key}\" went from 1 to {write.New}";
        }

        return null;
    }
}
