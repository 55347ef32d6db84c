/*
 * Carries the tallies of a kill run to the program's end, where the summary is printed and full
 * readability decides exit code 0 or 1.
 */
using System.Globalization;

namespace Nursery.StoreKill;

/// <summary>What a run of kills found.</summary>
public sealed record KillReport(int Kills, int Readable, int HeldLastReported, int HeldChangeUnderWay, long Changes, TimeSpan Elapsed, IReadOnlyList<string> Failures)
{
    /// <summary>
    /// Kills is the number requested, so a run cut short at ten failures cannot match it.
    /// </summary>
    public bool AllReadable => Failures.Count == 0 && Readable == Kills;

    /// <summary>
    /// Invariant culture keeps the seconds as 1.5, whatever the machine's locale.
    /// </summary>
    public string Summary() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Kills} kills, {Readable} readable stores ({HeldLastReported} held the last reported balance, {HeldChangeUnderWay} the change under way), {Changes} balance changes written, {Elapsed.TotalSeconds:0.0} s{(Failures.Count == 0 ? "" : $"; {Failures.Count} failures:\n  " + string.Join("\n  ", Failures))}");
}
