using System.Diagnostics;
using System.Globalization;
using Nursery.Engine;
using Nursery.Engine.Storage;

namespace Nursery.StoreKill;

/// <summary>
/// Starts the child on one preferences file, lets it change the balance for a random moment,
/// kills it (SIGKILL: no clean-up runs), and reads the file back with a fresh store. The file must
/// parse without complaint, keep the unlock written before the run, and hold either the last
/// balance the child reported as written or the one it was writing when killed.
/// </summary>
public sealed class KillRun(Func<string, ProcessStartInfo> childStart, int seed)
{
    private const int LongestRunMilliseconds = 40;
    private static readonly TimeSpan ReadyTimeout = TimeSpan.FromSeconds(30);

    private readonly Random random = new(seed);

    public KillReport Run(string file, int kills, TextWriter? progress = null)
    {
        var clock = Stopwatch.StartNew();
        var failures = new List<string>();
        var (readable, heldLast, heldUnderWay, changes) = (0, 0, 0, 0L);

        var fresh = new JsonFilePreferences(file, new MemoryLog());
        fresh.SetInt(CoinRules.CoinsKey, CoinRules.StartBalance);
        fresh.SetInt(CoinRules.UnlockKey, 1);
        var expected = CoinRules.StartBalance;

        for (var kill = 1; kill <= kills && failures.Count < 10; kill++)
        {
            var reported = KillOnce(file, out var problem);
            if (problem is not null)
            {
                failures.Add($"kill {kill}: {problem}");
                continue;
            }

            changes += reported.Count - 1;
            var last = reported[^1];
            var log = new MemoryLog();
            var store = new JsonFilePreferences(file, log);
            var balance = store.GetInt(CoinRules.CoinsKey);
            var fault =
                reported[0] != expected ? $"the child found {reported[0]}, the file held {expected}"
                : log.Lines.Count > 0 ? $"the store complained: {string.Join(" / ", log.Lines)}"
                : store.GetInt(CoinRules.UnlockKey) != 1 ? "the unlock was lost"
                : balance != last && balance != CoinRules.Next(last) ? $"the file holds {balance}; the child last reported {last}"
                : null;
            if (fault is not null) failures.Add($"kill {kill}: {fault}");
            else if (balance == last) heldLast++;
            else heldUnderWay++;
            if (fault is null) readable++;

            expected = balance;
            if (progress is not null && kill % 100 == 0) progress.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{kill} kills, {clock.Elapsed.TotalSeconds:0.0} s"));
        }

        return new KillReport(kills, readable, heldLast, heldUnderWay, changes, clock.Elapsed, failures);
    }

    /// <summary>The balances the child reported: the one it found first, then each it wrote.</summary>
    private List<int> KillOnce(string file, out string? problem)
    {
        problem = null;
        using var child = Process.Start(childStart(file)) ?? throw new InvalidOperationException("the child did not start");
        var errors = child.StandardError.ReadToEndAsync();
        var readyLine = child.StandardOutput.ReadLineAsync();
        if (!readyLine.Wait(ReadyTimeout) || readyLine.Result is not { } ready || !ready.StartsWith(CoinChild.ReadyPrefix, StringComparison.Ordinal))
        {
            child.Kill();
            child.WaitForExit();
            problem = $"the child did not get ready: {(readyLine.IsCompletedSuccessfully ? readyLine.Result : "no answer")} {errors.Result}".Trim();
            return [];
        }

        var rest = child.StandardOutput.ReadToEndAsync();
        Thread.Sleep(random.Next(LongestRunMilliseconds + 1));
        child.Kill();
        child.WaitForExit();

        // A line cut short by the kill was never fully reported.
        var output = rest.Result;
        var complete = output[..(output.LastIndexOf('\n') + 1)];
        var reported = new List<int> { int.Parse(ready[CoinChild.ReadyPrefix.Length..], CultureInfo.InvariantCulture) };
        foreach (var line in complete.Split('\n', StringSplitOptions.RemoveEmptyEntries)) reported.Add(int.Parse(line, CultureInfo.InvariantCulture));
        return reported;
    }
}
