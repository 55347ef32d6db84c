using Nursery.Engine;
using Nursery.Engine.Storage;

namespace Nursery.StoreKill;

/// <summary>
/// The process that gets killed: it opens the store, says which balance it found, then changes
/// the balance as fast as it can, each change written by the store before it is reported.
/// </summary>
public static class CoinChild
{
    public const string ReadyPrefix = "ready ";

    public static int Run(string file, TextWriter output)
    {
        var log = new MemoryLog();
        var store = new JsonFilePreferences(file, log);
        if (log.Lines.Count > 0)
        {
            output.WriteLine($"store complained: {string.Join(" / ", log.Lines)}");
            return 1;
        }

        var balance = store.GetInt(CoinRules.CoinsKey);
        output.WriteLine(ReadyPrefix + balance);
        while (true)
        {
            balance = CoinRules.Next(balance);
            store.SetInt(CoinRules.CoinsKey, balance);
            output.WriteLine(balance);
        }
    }
}
