using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The answers of buttons, grids, pop-ups, coins and a finished step.</summary>
public static class InterfaceSounds
{
    /// <summary>A soft rising bubble pop.</summary>
    public static float[] ButtonClick() => Bubble.Render(300, 900, glideSeconds: 0.05, seconds: 0.12);

    /// <summary>A tiny, rounded tick.</summary>
    public static float[] GridClick()
    {
        var tick = AdditiveTone.Render(1700, 0.05, [new Partial(1, 0.7, 0.008), new Partial(2.7, 0.3, 0.004)]);
        Signal.FadeOut(tick, 0.02);
        return tick;
    }

    /// <summary>Two gentle tones that each pop up into pitch, a fourth apart.</summary>
    public static float[] MessageBox()
    {
        var sound = new float[Signal.FramesFor(0.46)];
        Signal.MixInto(sound, PopUp(Note.Hz(79), 0.3));
        Signal.MixInto(sound, PopUp(Note.Hz(84), 0.35), atSeconds: 0.11);
        return sound;
    }

    /// <summary>A soft low "boop-boop" falling a third, never a buzz.</summary>
    public static float[] ErrorSound()
    {
        var sound = new float[Signal.FramesFor(0.42)];
        Signal.MixInto(sound, Boop(Note.Hz(64), 0.16));
        Signal.MixInto(sound, Boop(Note.Hz(60), 0.2), atSeconds: 0.2);
        Filter.LowPass(sound, 1500);
        return sound;
    }

    /// <summary>Two soft, muffled knocks on a little wooden door, the second lower: "shut for now", never a scold.</summary>
    public static float[] Locked()
    {
        var sound = new float[Signal.FramesFor(0.34)];
        Signal.MixInto(sound, Knock.Render(Note.Hz(67), 0.05, seed: 71));
        Signal.MixInto(sound, Knock.Render(Note.Hz(64), 0.06, seed: 72), atSeconds: 0.13, gain: 0.85f);
        Filter.LowPass(sound, 2400);
        return sound;
    }

    /// <summary>A bright two-note bell chime, up a fourth.</summary>
    public static float[] Coin()
    {
        var sound = new float[Signal.FramesFor(0.55)];
        Signal.MixInto(sound, Chime.Render(Note.Hz(83), 0.12, 0.55), gain: 0.8f);
        Signal.MixInto(sound, Chime.Render(Note.Hz(88), 0.15, 0.475), atSeconds: 0.075);
        Soften.Above(sound, 7000);
        return sound;
    }

    /// <summary>A happy rising arpeggio landing on a ringing chord, with a sprinkle of sparkles.</summary>
    public static float[] LevelComplete()
    {
        var sound = new float[Signal.FramesFor(1.3)];
        int[] run = [72, 76, 79];
        for (var n = 0; n < run.Length; n++)
        {
            var at = n * 0.11;
            Signal.MixInto(sound, Xylophone(Note.Hz(run[n])), at, 0.7f);
            Signal.MixInto(sound, Pluck.Render(run[n] - 12, 0.6, ringSeconds: 0.6, brightness: 0.3), at, 0.4f);
        }

        foreach (var note in (int[])[72, 76, 79, 84])
        {
            Signal.MixInto(sound, Chime.Render(Note.Hz(note), 0.45, 0.97), atSeconds: 0.33, gain: 0.3f);
        }

        Signal.MixInto(sound, Pluck.Render(60, 0.97, ringSeconds: 0.9, brightness: 0.3), 0.33, 0.5f);
        int[] sparkles = [96, 100, 103, 108];
        for (var n = 0; n < sparkles.Length; n++)
        {
            Signal.MixInto(sound, Sparkle.Render(Note.Hz(sparkles[n])), 0.5 + (n * 0.08), 0.15f);
        }

        Soften.Above(sound, 6000);
        return sound;
    }

    /// <summary>A note that slides up a little into its pitch as it starts, like something popping up.</summary>
    private static float[] PopUp(double hz, double seconds)
    {
        var tone = HarmonicTone.Render(seconds, t => hz * (1 - (0.12 * Math.Exp(-t / 0.012))), 1, 0.2);
        Envelope.Apply(tone, t => Envelope.Strike(t, 0.004, 0.09));
        Signal.FadeOut(tone, 0.03);
        return tone;
    }

    /// <summary>A rounded low note that sags a little in pitch and fades as it goes, so it never nags.</summary>
    private static float[] Boop(double hz, double seconds)
    {
        var tone = HarmonicTone.Render(seconds, t => hz * (1 - (0.04 * t / seconds)), 1, 0.25, 0.08);
        Envelope.Apply(tone, t => Envelope.Strike(t, 0.015, seconds / 2.5) * Envelope.Held(t, 0.015, 0.04, seconds));
        return tone;
    }

    private static float[] Xylophone(double hz)
    {
        var bar = new FmVoice(4, 1.2, 0.25, 0.03).Render(hz, 0.8);
        Signal.FadeOut(bar, 0.05);
        return bar;
    }
}
