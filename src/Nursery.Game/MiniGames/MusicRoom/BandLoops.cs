using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.MusicRoom;

/// <summary>
/// The music room's six instruments as one little band: every part is a seamless loop of the same four
/// bars (C, A minor, F, G at 100 beats a minute), so any of them playing together stay in tune and in time.
/// Order: guitar, accordion, drums, piano, French horn, saxophone.
/// </summary>
public static class BandLoops
{
    public const double Beat = 0.6;
    public const double LoopSeconds = 16 * Beat;

    private static readonly int[][] Chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
    private static readonly string[] Names = ["band-guitar", "band-accordion", "band-drums", "band-piano", "band-horn", "band-saxophone"];
    private static readonly Func<float[], float[]>[] Parts = [Guitar, Accordion, Drums, Piano, Horn, Saxophone];

    // Made on first use, or ahead on a worker thread (Prepare), as a quarter of a second of synthesis would stall a frame.
    private static readonly AudioClip[] Clips = Enumerable.Range(0, 6).Select(i => AudioClip.Deferred(Names[i], 1, () => Render(i))).ToArray();

    public static AudioClip Part(int instrument) => Clips[instrument];

    /// <summary>Makes every loop now; safe from any thread.</summary>
    public static void Prepare()
    {
        foreach (var clip in Clips) clip.EnsureReady();
    }

    private static float[] Render(int instrument)
    {
        var loop = Parts[instrument](new float[Signal.FramesFor(LoopSeconds)]);
        AroundTheSeam(loop, pass => Soften.Above(pass, 6000));
        Signal.Normalize(loop);
        return loop;
    }

    /// <summary>
    /// Filters the loop as it sounds when repeated: a filter run once starts from silence, so the loop's
    /// first samples would not follow on from its last and the seam would click. The second of two passes does.
    /// </summary>
    private static void AroundTheSeam(float[] loop, Action<float[]> filter)
    {
        var twice = new float[2 * loop.Length];
        loop.CopyTo(twice, 0);
        loop.CopyTo(twice, loop.Length);
        filter(twice);
        Array.Copy(twice, loop.Length, loop, 0, loop.Length);
    }

    private static double At(int bar, double beat) => ((bar * 4) + beat) * Beat;

    private static float[] Guitar(float[] loop)
    {
        for (var bar = 0; bar < 4; bar++)
        {
            foreach (var beat in new[] { 0, 1, 1.5, 2, 3, 3.5 })
            {
                var accent = beat % 1 == 0 ? 1f : 0.6f;
                for (var s = 0; s < 3; s++)
                {
                    Signal.MixIntoLoop(loop, Pluck.Render(Chords[bar][s] - 12, 0.9, 0.7, 0.4, 4000), At(bar, beat) + (s * 0.012), 0.5f * accent);
                }
            }
        }

        return loop;
    }

    private static float[] Accordion(float[] loop)
    {
        for (var bar = 0; bar < 4; bar++)
        {
            Signal.MixIntoLoop(loop, Reed(Chords[bar][0] - 12, 0.5), At(bar, 0), 0.8f);
            Signal.MixIntoLoop(loop, Reed(Chords[bar][0] - 5, 0.5), At(bar, 2), 0.7f);
            foreach (var beat in new[] { 1.0, 3.0 })
            {
                foreach (var note in Chords[bar]) Signal.MixIntoLoop(loop, Reed(note, 0.45), At(bar, beat), 0.4f);
            }
        }

        return loop;
    }

    /// <summary>Two reeds a few cents apart, the accordion's warm wobble.</summary>
    private static float[] Reed(int note, double seconds)
    {
        var hz = Note.Hz(note);
        var reed = HarmonicTone.Render(seconds, hz * 1.003, 1, 0.6, 0.45, 0.3, 0.2);
        Signal.MixInto(reed, HarmonicTone.Render(seconds, hz * 0.997, 1, 0.6, 0.45, 0.3, 0.2));
        Envelope.Apply(reed, t => Envelope.Held(t, 0.03, 0.08, seconds));
        return reed;
    }

    private static float[] Drums(float[] loop)
    {
        var kick = Hit(55, 0.35, 0.0, 1);
        var snare = Hit(190, 0.2, 0.7, 2);
        var hat = Noise.White(0.06, seed: 3, amplitude: 0.5);
        Filter.BandPass(hat, 6500, 1.2);
        Envelope.Apply(hat, t => Envelope.Strike(t, 0.001, 0.015));
        for (var beat = 0; beat < 16; beat++)
        {
            Signal.MixIntoLoop(loop, beat % 2 == 0 ? kick : snare, beat * Beat, beat % 2 == 0 ? 1f : 0.7f);
            Signal.MixIntoLoop(loop, hat, beat * Beat, 0.3f);
            Signal.MixIntoLoop(loop, hat, (beat + 0.5) * Beat, 0.2f);
        }

        return loop;
    }

    private static float[] Hit(double hz, double seconds, double noiseShare, int seed)
    {
        var body = Oscillator.Generate(Waveform.Sine, t => hz + (hz * 1.5 * Math.Exp(-t / 0.03)), seconds);
        Envelope.Apply(body, t => Envelope.Strike(t, 0.002, seconds / 4));
        var noise = Noise.White(seconds, seed, amplitude: noiseShare);
        Filter.BandPass(noise, 2500, 0.8);
        Envelope.Apply(noise, t => Envelope.Strike(t, 0.001, 0.05));
        Signal.MixInto(body, noise);
        return body;
    }

    private static float[] Piano(float[] loop)
    {
        int[] pattern = [0, 1, 2, 1, 0, 1, 2, 1];
        for (var bar = 0; bar < 4; bar++)
        {
            for (var step = 0; step < 8; step++)
            {
                var note = Chords[bar][pattern[step]] + (step == 2 || step == 6 ? 12 : 0);
                Signal.MixIntoLoop(loop, AdditiveTone.Piano(Note.Hz(note), 0.9), At(bar, step * 0.5), 0.45f);
            }
        }

        return loop;
    }

    private static float[] Horn(float[] loop)
    {
        for (var bar = 0; bar < 4; bar++)
        {
            foreach (var note in new[] { Chords[bar][0] - 12, Chords[bar][2] - 12 })
            {
                var hz = Note.Hz(note);
                var tone = HarmonicTone.Render(4 * Beat, Vibrato.Around(hz, 4.5, 12, 0.4), 1, 0.45, 0.25, 0.1);
                Envelope.Apply(tone, t => Envelope.Held(t, 0.25, 0.3, 4 * Beat));
                Signal.MixIntoLoop(loop, tone, At(bar, 0), 0.5f);
            }
        }

        AroundTheSeam(loop, pass => Filter.LowPass(pass, 1800));
        return loop;
    }

    private static float[] Saxophone(float[] loop)
    {
        // A little tune over the chords: (bar, beat, note, beats long).
        (int Bar, double Beat, int Note, double Length)[] tune =
        [
            (0, 0, 67, 1.5), (0, 1.5, 69, 0.5), (0, 2, 67, 1), (0, 3, 64, 1),
            (1, 0, 69, 2), (1, 2, 72, 1), (1, 3, 69, 1),
            (2, 0, 65, 1.5), (2, 1.5, 67, 0.5), (2, 2, 69, 2),
            (3, 0, 67, 1), (3, 1, 71, 1), (3, 2, 74, 2),
        ];
        foreach (var (bar, beat, note, length) in tune)
        {
            var seconds = length * Beat;
            var tone = HarmonicTone.Render(seconds, Vibrato.Around(Note.Hz(note), 5.5, 18, 0.25), 1, 0.7, 0.5, 0.35, 0.25, 0.15);
            Envelope.Apply(tone, t => Envelope.Held(t, 0.04, 0.08, seconds));
            Signal.MixIntoLoop(loop, tone, At(bar, beat), 0.6f);
        }

        AroundTheSeam(loop, pass => Filter.LowPass(pass, 3000));
        return loop;
    }
}
