using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>
/// A music-box lullaby in C major, three beats to the bar at 90 beats a minute: sixteen bars (32 s)
/// of melody over a soft pad, a plucked bass on the first beat and light plucked chords on the others.
/// Every note is mixed into the loop with wrap-round, so the tails of the last bar ring on into the
/// first and the loop has no seam. Each pitch is synthesized once and reused.
/// </summary>
public static class Lullaby
{
    private const double Beat = 60.0 / 90;
    private const int BeatsPerBar = 3;
    private const double Bar = Beat * BeatsPerBar;

    // How long the pad and the last after-beat ring on past the end of their bar.
    private const double PadTail = 0.6;
    private const double PluckSeconds = 1.4;
    private const double AccompanimentTail = PluckSeconds - Beat;

    private static readonly int[] C = [60, 64, 67];
    private static readonly int[] Am = [57, 60, 64];
    private static readonly int[] F = [57, 60, 65];
    private static readonly int[] G = [55, 59, 62];
    private static readonly int[] Dm = [57, 62, 65];

    private static readonly int[][] Chords = [C, Am, F, G, C, Am, F, C, F, C, Dm, G, C, Am, G, C];

    /// <summary>Each bar's melody as (MIDI note, beats); the last bar leads back into the first.</summary>
    private static readonly (int Note, int Beats)[][] Melody =
    [
        [(79, 2), (76, 1)], [(81, 1), (79, 1), (76, 1)], [(77, 2), (81, 1)], [(79, 2), (74, 1)],
        [(79, 2), (76, 1)], [(81, 1), (84, 1), (81, 1)], [(81, 1), (79, 1), (77, 1)], [(76, 3)],
        [(81, 2), (84, 1)], [(79, 2), (76, 1)], [(77, 1), (81, 1), (86, 1)], [(83, 2), (79, 1)],
        [(79, 2), (76, 1)], [(81, 1), (84, 1), (88, 1)], [(86, 1), (83, 1), (79, 1)], [(84, 2), (76, 1)],
    ];

    /// <summary>The bass note under each chord: its root, low.</summary>
    private static readonly Dictionary<int[], int> Roots = new() { [C] = 48, [Am] = 45, [F] = 41, [G] = 43, [Dm] = 50 };

    public static float[] Render()
    {
        var song = new float[Signal.FramesFor(Bar * Chords.Length)];
        var musicBox = new Dictionary<int, float[]>();
        var plucks = new Dictionary<int, float[]>();
        var pads = new Dictionary<int, float[]>();
        var accompaniments = new Dictionary<int[], float[]>();

        // A chord's bar of pad, bass and after-beats comes out the same every time it recurs, so it is mixed once.
        float[] Accompaniment(int[] chord)
        {
            var bar = new float[Signal.FramesFor(Bar + AccompanimentTail)];
            foreach (var note in chord) Signal.MixInto(bar, Cached(pads, note, PadNote), gain: 0.12f);
            Signal.MixInto(bar, Cached(plucks, Roots[chord], PluckedNote), gain: 0.45f);
            for (var beat = 1; beat < BeatsPerBar; beat++)
            {
                foreach (var note in chord[1..]) Signal.MixInto(bar, Cached(plucks, note, PluckedNote), beat * Beat, 0.1f);
            }

            return bar;
        }

        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var at = bar * Bar;
            Signal.MixIntoLoop(song, Cached(accompaniments, Chords[bar], Accompaniment), at);
            foreach (var (note, beats) in Melody[bar])
            {
                Signal.MixIntoLoop(song, Cached(musicBox, note, MusicBoxNote), at, 0.65f);
                at += beats * Beat;
            }
        }

        return song;
    }

    private static float[] Cached<TKey>(Dictionary<TKey, float[]> cache, TKey key, Func<TKey, float[]> make)
        where TKey : notnull
    {
        if (!cache.TryGetValue(key, out var sound)) cache[key] = sound = make(key);
        return sound;
    }

    /// <summary>A music-box tine: a sweet fundamental with a touch of octave and a faint metallic partial that fades first.</summary>
    private static float[] MusicBoxNote(int note)
    {
        var tine = AdditiveTone.Render(Note.Hz(note), 2.0, [new Partial(1, 1, 0.55), new Partial(2, 0.12, 0.2), new Partial(4.1, 0.05, 0.06)]);
        Signal.FadeOut(tine, 0.1);
        return tine;
    }

    private static float[] PluckedNote(int note) => Pluck.Render(note, PluckSeconds, ringSeconds: 1.2, brightness: 0.2, cutoff: 2500);

    /// <summary>One note of the soft pad: two sines a few cents apart, swelling in and fading over the next bar's start.</summary>
    private static float[] PadNote(int note)
    {
        const double seconds = Bar + PadTail;
        var hz = Note.Hz(note);
        var pad = Signal.Mix(HarmonicTone.Render(seconds, hz * 0.998, 1, 0.2), HarmonicTone.Render(seconds, hz * 1.002, 1, 0.2));
        Envelope.Apply(pad, t => Envelope.Held(t, 0.5, 0.8, seconds));
        return pad;
    }
}
