/*
 * Holds the synthesized sounds to the sound manager's fields and to limits on level, length,
 * looping and repeatability. The recipes are gathered once in Every, and Names and Loops turn them
 * into theory data. The tests get only a name, look the recipe up again with Find and measure its
 * clip with Loudness.
 */
using System.Reflection;
using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;
using Nursery.Game.Shell;
using Nursery.Game.Sounds;

namespace Nursery.Game.Tests.Sounds;

public class GameSoundsTests
{
    /// <summary>The sound manager's sounds and those scenes of their own play.</summary>
    private static readonly SoundRecipe[] Every = [.. GameSounds.All, LetterSounds.TraceHum, LetterSounds.StrokeChime, LetterSounds.LetterFanfare];

    public static TheoryData<string> Names => new(Every.Select(s => s.Name));

    public static TheoryData<string> Loops => new(Every.Where(IsLoop).Select(s => s.Name));

    [Fact]
    public void There_is_a_sound_for_every_clip_and_source_of_the_sound_manager()
    {
        // Reflection reads the public fields, so a new clip or source field without a recipe of
        // the same name fails, as does a recipe without a field.
        var clipFields = FieldNames<AudioClip>();
        var sourceFields = FieldNames<AudioSource>();

        Assert.Equal(clipFields, Named(SoundKind.Effect, SoundKind.Jingle));
        Assert.Equal(sourceFields.Except([nameof(SoundManager.backgroundLoop)]), Named(SoundKind.Loop));
        Assert.Equal([nameof(SoundManager.backgroundLoop)], Named(SoundKind.Music));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_sound_is_audible_peaks_at_its_level_and_spares_the_highs(string name)
    {
        var sound = Find(name);
        var samples = sound.Clip.ToFloats();
        // Gain is 10^(dB/20): -6 dB gives about 0.50 and -12 dB about 0.25. An effect must
        // therefore peak between about 0.476 and 0.501, with an RMS above 0.005.
        var peak = Decibels.ToGain(sound.Kind == SoundKind.Music ? -12 : -6);

        Assert.Equal(name, sound.Clip.Name);
        Assert.True(Loudness.Rms(samples) > peak / 100, $"{name} is all but silent");
        Assert.InRange(Signal.Peak(samples), peak * 0.95, peak + 1e-4);
        Assert.True(Loudness.HighShareDecibels(samples) < -30, $"{name} has too much above 8 kHz");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_sound_keeps_to_the_length_of_its_kind(string name)
    {
        var sound = Find(name);
        var (shortest, longest) = sound.Kind switch
        {
            SoundKind.Effect => (0.02, 0.6),
            SoundKind.Jingle => (0.6, 1.5),
            SoundKind.Loop => (1.0, 4.0),
            _ => (20.0, 40.0),
        };

        Assert.InRange(sound.Clip.Length, shortest, longest);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_wraps_round_without_a_jump_or_a_change_of_loudness(string name)
    {
        var samples = Find(name).Clip.ToFloats();

        // When the loop wraps, the last sample is followed by the first, so that step is held to
        // five times the clip's usual step.
        Assert.True(Math.Abs(samples[^1] - samples[0]) < 5 * Loudness.RmsStep(samples), $"{name} jumps at its seam");
        // The first quarter second may be at most twice as loud as the last, or half as loud.
        var ends = Loudness.Rms(Loudness.FirstSeconds(samples, 0.25)) / Loudness.Rms(Loudness.LastSeconds(samples, 0.25));
        Assert.InRange(ends, 0.5, 2);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_sound_comes_out_the_same_every_time(string name)
    {
        var sound = Find(name);

        // Rendering anew and comparing sample by sample catches a recipe that draws on unseeded
        // randomness or on state left by an earlier render.
        Assert.Equal(AudioClip.Mono(name, sound.Render()).ToFloats(), sound.Clip.ToFloats());
    }

    private static bool IsLoop(SoundRecipe sound) => sound.Kind is SoundKind.Loop or SoundKind.Music;

    /// <summary>
    /// Single throws if two recipes share a name, so names have to be unique across Every.
    /// </summary>
    private static SoundRecipe Find(string name) => Every.Single(s => s.Name == name);

    /// <summary>
    /// Reads GameSounds.All and not Every, because the letter sounds have no field on the manager.
    /// Sorting here and in FieldNames makes the comparison independent of order.
    /// </summary>
    private static IEnumerable<string> Named(params SoundKind[] kinds) =>
        GameSounds.All.Where(s => kinds.Contains(s.Kind)).Select(s => s.Name).Order();

    private static IEnumerable<string> FieldNames<T>() =>
        typeof(SoundManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(T)).Select(f => f.Name).Order();
}
