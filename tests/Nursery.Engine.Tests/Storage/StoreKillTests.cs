/*
 * Runs a child process that changes a stored balance, kills it six times and checks that the file
 * stayed readable and none was set aside as corrupt.
 */
using Nursery.StoreKill;

namespace Nursery.Engine.Tests.Storage;

public sealed class StoreKillTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nursery-kill-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_store_killed_while_it_earns_and_spends_always_reads_back_a_balance_it_was_given()
    {
        var report = new KillRun(ChildProcess.OfThisTool, seed: 7).Run(Path.Combine(folder, "preferences.json"), kills: 6);

        Assert.True(report.AllReadable, report.Summary());
        // Without any change made, the readability check would prove nothing.
        Assert.True(report.Changes > 0, report.Summary());
        Assert.Empty(Directory.GetFiles(folder, "*.corrupt-*"));
    }
}
