/*
 * Synthesises the game's sounds, times and measures them, and writes them as WAV files with one
 * table row per sound. The shell sounds come first, then the music scenes' sounds in a subfolder,
 * and last a stereo mix of timed cues played through a headless world. Timing depends on order:
 * the first-synthesis loops must run before anything else reads the same clips.
 */
using System.Diagnostics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Game.Shell;
using Nursery.Game.Sounds;
using Nursery.SoundCheck;

// Renders every sound of the shell to WAV files for listening and for sox, prints what each
// measures, the time the first synthesis took, and a short scene mixed as the game would play it.
var folder = args.Length > 0 ? args[0] : "sound-check";
Directory.CreateDirectory(folder);

var firstTimes = new Dictionary<SoundRecipe, double>();
foreach (var sound in GameSounds.All)
{
    var clock = Stopwatch.StartNew();
    // The clip is read only to make its synthesis happen inside the timed span; the value itself
    // is not needed here.
    _ = sound.Clip;
    firstTimes[sound] = clock.Elapsed.TotalMilliseconds;
}

// A second synthesis, with the code already compiled, tells the synthesis itself from start-up costs.
var warmTimes = new Dictionary<SoundRecipe, double>();
foreach (var sound in GameSounds.All)
{
    var clock = Stopwatch.StartNew();
    sound.Render();
    warmTimes[sound] = clock.Elapsed.TotalMilliseconds;
}

// Splits the times in two: with music false it sums every kind other than Music, loops included.
static double Sum(Dictionary<SoundRecipe, double> times, bool music) => times.Where(t => (t.Key.Kind == SoundKind.Music) == music).Sum(t => t.Value);
Console.WriteLine($"first synthesis: effects and loops {Sum(firstTimes, false):0} ms, music {Sum(firstTimes, true):0} ms");
Console.WriteLine($"again, compiled: effects and loops {Sum(warmTimes, false):0} ms, music {Sum(warmTimes, true):0} ms");
Console.WriteLine($"{"name",-15} {"kind",-7} {"ms",5} {"length",7} {"peak",7} {"rms",7} {"tail",7} {">8kHz",7} {"seam",6} {"ends",6}");
foreach (var sound in GameSounds.All)
{
    var samples = sound.Clip.ToFloats();
    // Measuring indexes the first and last sample, so an empty clip has to be skipped before that.
    if (samples.Length == 0)
    {
        Console.WriteLine($"{sound.Name,-15} is silent: its synthesis failed");
        continue;
    }

    WavFile.Write(Path.Combine(folder, sound.Name + ".wav"), samples, 1, AudioMixer.SampleRate);
    var m = ClipMeasures.Of(samples);
    // Seam and ends compare a clip's end with its start, which matters only when it repeats, so
    // one-shots leave those columns blank.
    var looped = sound.Kind is SoundKind.Loop or SoundKind.Music;
    Console.WriteLine(
        $"{sound.Name,-15} {sound.Kind,-7} {firstTimes[sound],5:0} {m.Seconds,6:0.00}s {m.PeakDecibels,7:0.0} {m.RmsDecibels,7:0.0} {m.TailDecibels,7:0.0} {m.HighShareDecibels,7:0.0} " +
        (looped ? $"{m.SeamRatio,6:0.00} {m.EndsRmsRatio,6:0.00}" : ""));
}

Console.WriteLine($"{"music scenes",-22} {"length",7} {"peak",7} {"rms",7} {">8kHz",7} {"seam",6} {"Hz",8} {"off %",6}");
var chainClock = Stopwatch.StartNew();
// The loops are made ready here, under the clock, because the table below reads the same parts and
// would otherwise bear their synthesis time.
for (var i = 0; i < 6; i++) Nursery.Game.MiniGames.MusicRoom.BandLoops.Part(i).EnsureReady();
Console.WriteLine($"the band's six loops: first synthesis {chainClock.Elapsed.TotalMilliseconds:0} ms");
var chainFolder = Path.Combine(folder, "music");
Directory.CreateDirectory(chainFolder);
foreach (var sound in ChainSound.All())
{
    var samples = sound.Clip.ToFloats();
    WavFile.Write(Path.Combine(chainFolder, sound.Clip.Name + ".wav"), samples, 1, AudioMixer.SampleRate);
    var m = ClipMeasures.Of(samples);
    // The last column is the deviation from the expected pitch in percent: 442.2 Hz measured
    // against 440 gives +0.50. A clip too short to estimate shows NaN, and one without a pitch
    // shows nothing.
    var pitch = sound.Hz is { } hz ? $"{PitchEstimate.Of(samples, hz),8:0.0} {Math.Round(100 * ((PitchEstimate.Of(samples, hz) / hz) - 1), 2),6:+0.00;-0.00;0.00}" : "";
    Console.WriteLine($"{sound.Clip.Name,-22} {m.Seconds,6:0.00}s {m.PeakDecibels,7:0.0} {m.RmsDecibels,7:0.0} {m.HighShareDecibels,7:0.0} {(sound.Looped ? $"{m.SeamRatio,6:0.00}" : "      ")} {pitch}");
}

WavFile.Write(Path.Combine(folder, "scene-mix.wav"), SceneMix(), 2, AudioMixer.SampleRate);
Console.WriteLine($"wrote {GameSounds.All.Count + 1} files to {Path.GetFullPath(folder)}");

// The music at its start volume with a tap, a pick, a placement, soap and a coin over it, through the real mixer.
static float[] SceneMix()
{
    var world = new World(randomSeed: 1);
    var host = new HeadlessHost(world);
    var manager = SoundManagerBuilder.Build();
    // Capture starts before the first advance, so the half second of lead-in before the first cue
    // is part of the mix.
    world.Audio.StartCapture();
    (double At, Action Play)[] cues =
    [
        (0.5, manager.PlayButtonClickSound), (1.0, manager.PlayItemPickedSound), (1.6, manager.PlayItemPlacedSound),
        (2.0, () => manager.PlaySoapLoop(true)), (4.5, () => manager.PlaySoapLoop(false)), (5.0, manager.PlayCoinSoud),
        (5.5, manager.PlayBabyLaughSound), (6.5, manager.PlayLevelCompleteSound),
    ];
    foreach (var (at, play) in cues)
    {
        // Cue times count from the world's start, so the list must stay in ascending order.
        // Advancing by what remains on the world's clock, rather than by the gap between cues,
        // keeps small frame overshoots from adding up.
        host.Advance((float)(at - world.Time.Time));
        play();
    }

    // Two more seconds after the last cue at 6.5 s let its sound ring on, for about 8.5 s in all.
    host.Advance(2);
    return world.Audio.TakeCapture();
}
