/*
 * Plays seeded random runs over the chosen stages in parallel and exits with 0 when no run
 * faulted, 1 when one did and 2 on a bad option or an unmatched stage. The options decide a job
 * list of stage and seed pairs, fixed before any thread starts. Each job makes its own Monkey and
 * adds its results to shared concurrent collections. The summary reads those only after the
 * parallel loop has returned, so it needs no locks.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Game.Tests.RandomPlay;

// Long seeded random play over every scene and screen of the game, in parallel over the cores.
// Each run plays one stage from its own seed; every fault is printed with its seed and shrunk events.
var events = 1_000_000;
var seed = 1;
var eventsPerRun = 5_000;
string? only = null;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--events": events = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--run-length": eventsPerRun = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--stage": only = args[i + 1]; break;
        default:
            Console.Error.WriteLine("usage: Nursery.Monkey [--events N] [--seed S] [--run-length EVENTS] [--stage NAME-PART]");
            return 2;
    }
}

var stages = GameStages.All().Where(s => only is null || s.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
if (stages.Count == 0)
{
    Console.Error.WriteLine($"No stage matches '{only}'");
    return 2;
}

// Every stage gets at least one run, however few events are asked for. The defaults give 1,000,000
// / 5,000 = 200 runs, and a remainder rounds up to one more full run.
var runs = Math.Max(stages.Count, (int)Math.Ceiling(events / (double)eventsPerRun));
// Stages take turns while the seed climbs by one per run: with 3 stages and seed 1, job 4 plays
// stages[1] with seed 5.
var jobs = Enumerable.Range(0, runs).Select(i => (Stage: stages[i % stages.Count], Seed: seed + i)).ToList();
Console.WriteLine($"{runs} runs of {eventsPerRun} events over {stages.Count} stages on {Environment.ProcessorCount} cores");

var faults = new ConcurrentBag<MonkeyRun>();
var played = new ConcurrentDictionary<string, (long Events, long Frames)>();
// Used as a concurrent set: the keys are the screen names and the byte value means nothing.
var screens = new ConcurrentDictionary<string, byte>();
var runsOf = new ConcurrentDictionary<string, int>();
var reached = new ConcurrentDictionary<(string Stage, string Note), int>();
var clock = Stopwatch.StartNew();
Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
{
    var run = new Monkey(job.Stage.Make, new MonkeyOptions { ShrinkReplays = 1500 }).Play(job.Seed, eventsPerRun);
    // AddOrUpdate may call its update function again when threads collide, so the function must
    // only compute from the old sum and have no side effects.
    played.AddOrUpdate(job.Stage.Name, (run.Events.Count, run.Frames), (_, sum) => (sum.Events + run.Events.Count, sum.Frames + run.Frames));
    foreach (var screen in run.ScreensSeen) screens.TryAdd(screen, 0);
    runsOf.AddOrUpdate(job.Stage.Name, 1, (_, n) => n + 1);
    foreach (var note in run.ProgressSeen) reached.AddOrUpdate((job.Stage.Name, note), 1, (_, n) => n + 1);
    if (run.Fault is not null)
    {
        // The fault line is printed at once, in whatever order runs finish; the full report waits
        // for the sorted list at the end.
        faults.Add(run);
        Console.WriteLine("FAULT " + run.Fault);
    }
});
clock.Stop();

foreach (var (name, sum) in played.OrderBy(p => p.Key)) Console.WriteLine($"  {name,-36} {sum.Events,10} events {sum.Frames,10} frames");
Console.WriteLine($"screens shown: {string.Join(", ", screens.Keys.Order())}");
Console.WriteLine("depth: the share of runs that reached each step of an activity (happiness bar, hint hands shown, banner, Next)");
foreach (var (name, count) in runsOf.OrderBy(r => r.Key))
{
    // The share is taken over this stage's own runs, so a note reached in 3 of 12 runs shows 25%.
    // Padding makes "hints 9" sort as "hints 0009", ahead of "hints 0010".
    var notes = reached.Where(r => r.Key.Stage == name).OrderBy(r => InNumberOrder(r.Key.Note), StringComparer.Ordinal).Select(r => $"{r.Key.Note} {100.0 * r.Value / count:0}%");
    var line = string.Join(", ", notes);
    if (line.Length > 0) Console.WriteLine($"  {name} ({count} runs): {line}");
}

var total = played.Values.Sum(p => p.Events);
var frames = played.Values.Sum(p => p.Frames);
Console.WriteLine($"{total} events, {frames} frames in {clock.Elapsed.TotalSeconds:0.0} s: {total / clock.Elapsed.TotalSeconds:0} events/s, {frames / clock.Elapsed.TotalSeconds:0} frames/s");
Console.WriteLine(faults.IsEmpty ? "no fault" : $"{faults.Count} runs found a fault:");
foreach (var run in faults.OrderBy(r => r.Stage).ThenBy(r => r.Seed)) Console.WriteLine(run.Report());
return faults.IsEmpty ? 0 : 1;

// "hints 10" after "hints 9": numbers padded for sorting.
static string InNumberOrder(string note) => Regex.Replace(note, "-?[0-9]+", m => m.Value.PadLeft(4, '0'));
