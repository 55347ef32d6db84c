using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// The balance never goes below 0 and changes only as the game earns and spends: the start
/// balance once, earnings of a few coins at a time, and purchases at a shop price that grant
/// what was bought in the same frame.
/// </summary>
internal sealed class CoinChangeCheck : IMonkeyCheck
{
    /// <summary>The most one write may add: the banner's coins counted by Next, or a road level's ten.</summary>
    private const int LargestEarning = 10;

    public string Name => "coins";

    public string? AfterFrame(MonkeyStage stage)
    {
        if (stage.Preferences is not { } preferences) return null;
        foreach (var write in preferences.Writes)
        {
            if (write.Key != GameKeys.Coins) continue;
            if (write.New < 0) return $"the balance went from {write.Old} to {write.New}";
            var change = write.New - write.Old;
            if (change == 0 || (!write.HadKey && write.New == GameKeys.StartBalance)) continue;
            if (change > LargestEarning) return $"{change} coins were added at once ({write.Old} to {write.New})";
            if (change < 0 && !IsPurchase(-change, preferences.Writes)) return $"{-change} coins were taken ({write.Old} to {write.New}) with nothing bought";
        }

        return null;
    }

    private static bool IsPurchase(int price, IReadOnlyList<PreferenceWrite> writes) =>
        Array.IndexOf(CoinsManager.Prices, price) >= 0 && writes.Any(w => w.Key != GameKeys.Coins && w.Old == 0 && w.New == 1);
}
