using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>
/// The mini-games' own effects, synthesized once and kept: a soft bubble pop, a balloon's pop, a
/// fruit landing in the basket, a fish's gulp, a gentle "not that one", a little chime and a
/// run of chimes for a finished set.
/// </summary>
public static class CoinGameSounds
{
    /// <summary>A major pentatonic run from C5: any order of catches sounds like a tune.</summary>
    private static readonly double[] ChimeNotes = [523.25, 587.33, 659.25, 783.99, 880.00, 1046.50];

    private static readonly Lazy<AudioClip> PopClip = new(MakePop);
    private static readonly Lazy<AudioClip>[] ChimeClips = ChimeNotes.Select(note => new Lazy<AudioClip>(() => MakeChime(note))).ToArray();

    private static readonly Lazy<AudioClip> BalloonPopClip = new(MakeBalloonPop);
    private static readonly Lazy<AudioClip> PlopClip = new(MakePlop);
    private static readonly Lazy<AudioClip> GulpClip = new(MakeGulp);
    private static readonly Lazy<AudioClip> BoopClip = new(MakeBoop);
    private static readonly Lazy<AudioClip> FanfareClip = new(MakeFanfare);

    public static AudioClip Pop => PopClip.Value;

    public static AudioClip BalloonPop => BalloonPopClip.Value;

    public static AudioClip Plop => PlopClip.Value;

    public static AudioClip Gulp => GulpClip.Value;

    public static AudioClip Boop => BoopClip.Value;

    public static AudioClip Fanfare => FanfareClip.Value;

    public static int ChimeCount => ChimeClips.Length;

    /// <summary>The chime on the <paramref name="step"/>th note of the run, wrapping round.</summary>
    public static AudioClip Chime(int step) => ChimeClips[((step % ChimeClips.Length) + ChimeClips.Length) % ChimeClips.Length].Value;

    private static AudioClip MakePop()
    {
        const double seconds = 0.14;
        var tone = Oscillator.Generate(Waveform.Sine, t => 220 + (560 * Math.Exp(-t / 0.03)), seconds);
        new Adsr(0.003, 0.05, 0.25, 0.06).ApplyTo(tone);
        var click = Noise.White(0.02, seed: 7, amplitude: 0.35);
        Filter.BandPass(click, 1800, 1.2);
        Signal.FadeOut(click, 0.015);
        var pop = Signal.Mix(tone, click);
        Filter.LowPass(pop, 3500);
        Signal.Normalize(pop);
        return AudioClip.Mono("bubble-pop", pop);
    }

    private static AudioClip MakeChime(double frequency)
    {
        var chime = new FmVoice(2.0, 1.2, 0.3, 0.08).Render(frequency, 0.55);
        Signal.FadeOut(chime, 0.1);
        Signal.Normalize(chime);
        return AudioClip.Mono($"coin-chime-{frequency:0}", chime);
    }

    /// <summary>Rounder and lower than the bubble's: a puff of noise over a quick falling thump.</summary>
    private static AudioClip MakeBalloonPop()
    {
        const double seconds = 0.22;
        var thump = Oscillator.Generate(Waveform.Sine, t => 130 + (300 * Math.Exp(-t / 0.025)), seconds);
        new Adsr(0.002, 0.07, 0.1, 0.08).ApplyTo(thump);
        var puff = Noise.Pink(0.09, seed: 11, amplitude: 0.6);
        Filter.LowPass(puff, 2200);
        Signal.FadeOut(puff, 0.07);
        var pop = Signal.Mix(thump, puff);
        Filter.LowPass(pop, 3000);
        Signal.Normalize(pop);
        return AudioClip.Mono("balloon-pop", pop);
    }

    /// <summary>A soft woody knock, as fruit makes landing in a wicker basket.</summary>
    private static AudioClip MakePlop()
    {
        var knock = new FmVoice(1.5, 1.6, 0.09, 0.03).Render(330, 0.2);
        var body = Oscillator.Generate(Waveform.Sine, t => 180 - (60 * t / 0.2), 0.2, 0.7);
        new Adsr(0.003, 0.06, 0.15, 0.08).ApplyTo(body);
        var plop = Signal.Mix(knock, body);
        Filter.LowPass(plop, 2500);
        Signal.FadeOut(plop, 0.05);
        Signal.Normalize(plop);
        return AudioClip.Mono("fruit-plop", plop);
    }

    /// <summary>Two bubbly upward blips, as a fish gulping.</summary>
    private static AudioClip MakeGulp()
    {
        var gulp = new float[Signal.FramesFor(0.3)];
        foreach (var (start, low) in new[] { (0.0, 260.0), (0.12, 360.0) })
        {
            var blip = Oscillator.Generate(Waveform.Sine, t => low + (500 * t / 0.12), 0.12);
            new Adsr(0.008, 0.05, 0.4, 0.05).ApplyTo(blip);
            Signal.MixInto(gulp, blip, start);
        }

        Filter.LowPass(gulp, 2000);
        Signal.Normalize(gulp);
        return AudioClip.Mono("fish-gulp", gulp);
    }

    /// <summary>A low, kind two-note "uh-uh" with no edge, for a tap on the wrong thing.</summary>
    private static AudioClip MakeBoop()
    {
        var boop = new float[Signal.FramesFor(0.34)];
        foreach (var (start, note) in new[] { (0.0, 293.66), (0.16, 246.94) })
        {
            var tone = Oscillator.Generate(Waveform.Triangle, note, 0.16);
            new Adsr(0.015, 0.05, 0.5, 0.06).ApplyTo(tone);
            Signal.MixInto(boop, tone, start);
        }

        Filter.LowPass(boop, 1400);
        Signal.Normalize(boop, -10);
        return AudioClip.Mono("soft-boop", boop);
    }

    /// <summary>The chimes' run played up and ringing together: a set of stars done.</summary>
    private static AudioClip MakeFanfare()
    {
        var fanfare = new float[Signal.FramesFor(1.0)];
        for (var i = 0; i < ChimeNotes.Length; i++)
        {
            var chime = new FmVoice(2.0, 1.2, 0.35, 0.08).Render(ChimeNotes[i], 0.55);
            Signal.MixInto(fanfare, chime, i * 0.08, 0.6f);
        }

        Signal.FadeOut(fanfare, 0.2);
        Signal.Normalize(fanfare);
        return AudioClip.Mono("stars-fanfare", fanfare);
    }
}
