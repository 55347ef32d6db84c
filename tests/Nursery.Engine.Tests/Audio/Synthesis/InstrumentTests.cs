/*
 * Checks the plucked string, bell, mallet and piano voices by measuring the samples they render.
 * Each test renders a note, cuts time windows out of it and compares loudness or dominant
 * frequency between them, so the checks bear on what is heard and not on exact sample values. Two
 * private helpers supply the ratios used for decay and brightness. Raw index ranges assume 44100
 * samples a second.
 */
using Nursery.Engine.TestKit;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Engine.Tests.Audio.Synthesis;

public class InstrumentTests
{
    [Theory]
    [InlineData(82.41)]
    [InlineData(440)]
    [InlineData(1318.5)]
    public void A_plucked_string_is_in_tune(double frequency)
    {
        var note = PluckedString.Generate(frequency, seconds: 1, ringSeconds: 3);

        // The tolerance grows with pitch because the ear hears ratios: 0.3 % is about 1.3 Hz at
        // 440 Hz, or 5 cents.
        Assert.Equal(frequency, AudioAnalysis.DominantFrequency(note), frequency * 0.003);
    }

    [Fact]
    public void A_plucked_string_dies_away_over_its_ring_time_and_repeats_for_a_seed()
    {
        // The note outlasts its ring time, so there are still samples to measure after 1 s.
        var note = PluckedString.Generate(220, seconds: 2, ringSeconds: 1);

        var start = AudioAnalysis.Rms(AudioAnalysis.Seconds(note, 0, 0.1));
        var end = AudioAnalysis.Rms(AudioAnalysis.Seconds(note, 1.0, 1.1));
        Assert.True(end < start * 0.01);
        Assert.Equal(note, PluckedString.Generate(220, seconds: 2, ringSeconds: 1));
    }

    [Fact]
    public void Bell_and_mallet_strike_then_decay_the_mallet_sooner()
    {
        var bell = FmVoice.Bell.Render(660, seconds: 2);
        var mallet = FmVoice.Mallet.Render(660, seconds: 2);

        Assert.True(Fall(bell) < 0.5);
        Assert.True(Fall(mallet) < 0.02);
        Assert.True(Fall(mallet) < Fall(bell));
        // A voice that began away from zero would click at the strike.
        Assert.Equal(0f, bell[0]);
        Assert.Equal(660, AudioAnalysis.DominantFrequency(AudioAnalysis.Seconds(mallet, 0.1, 0.6)), 3.0);
    }

    [Fact]
    public void A_mallet_starts_bright_and_mellows()
    {
        var mallet = FmVoice.Mallet.Render(440, seconds: 0.5);

        Assert.True(HighShare(AudioAnalysis.Seconds(mallet, 0, 0.02)) > 4 * HighShare(AudioAnalysis.Seconds(mallet, 0.2, 0.3)));
    }

    [Theory]
    [InlineData(110)]
    [InlineData(261.63)]
    [InlineData(880)]
    public void A_piano_note_sounds_its_fundamental_and_decays(double frequency)
    {
        var note = AdditiveTone.Piano(frequency, seconds: 2);

        Assert.Equal(frequency, AudioAnalysis.DominantFrequency(note), frequency * 0.003);
        Assert.True(AudioAnalysis.Rms(AudioAnalysis.Seconds(note, 1.9, 2.0)) < AudioAnalysis.Rms(note[..4410]) * 0.6);
        Assert.True(AudioAnalysis.Peak(note) <= 1f);
        // Compares the first 1 ms (44 samples) with 4 to 10 ms, so the attack must rise and not
        // start at full level.
        Assert.True(AudioAnalysis.Peak(note[..44]) < AudioAnalysis.Peak(note[176..441]) * 0.5);
    }

    [Fact]
    public void Partials_above_the_nyquist_frequency_are_left_out()
    {
        // The third partial would lie at 30000 Hz, above half the sample rate (22050 Hz), and
        // would fold back to 14100 Hz. A peak of at most 0.5 shows that the first partial sounds
        // alone.
        var tone = AdditiveTone.Render(10000, 0.2, [new Partial(1, 0.5, 10), new Partial(3, 0.5, 10)]);

        Assert.Equal(10000, AudioAnalysis.DominantFrequency(tone), 20.0);
        Assert.InRange(AudioAnalysis.Peak(tone), 0.45f, 0.5f);
    }

    /// <summary>Loudness between 0.9 and 1 s against the first 0.1 s.</summary>
    private static double Fall(float[] note) =>
        AudioAnalysis.Rms(AudioAnalysis.Seconds(note, 0.9, 1.0)) / AudioAnalysis.Rms(AudioAnalysis.Seconds(note, 0, 0.1));

    private static double HighShare(float[] sound)
    {
        // The filter works in place, so it gets a copy and the original stays intact for the
        // division.
        var high = sound.ToArray();
        Filter.HighPass(high, 2000);
        return AudioAnalysis.Rms(high) / AudioAnalysis.Rms(sound);
    }
}
