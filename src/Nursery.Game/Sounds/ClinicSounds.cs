using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The clinic's own sounds: gentle, round and never medical-sounding beeps.</summary>
public static class ClinicSounds
{
    /// <summary>The thermometer has its reading: two soft bell notes going up, a friendly "ta-da".</summary>
    public static float[] ThermometerBeep()
    {
        var sound = new float[Signal.FramesFor(0.55)];
        Signal.MixInto(sound, Chime.Render(Note.Hz(84), 0.12, 0.3), gain: 0.8f);
        Signal.MixInto(sound, Chime.Render(Note.Hz(88), 0.16, 0.4), atSeconds: 0.14);
        Soften.Above(sound, 6000);
        return sound;
    }

    /// <summary>The big syringe drawing serum: a slow bubbly glide upwards with a few rising drops.</summary>
    public static float[] SyringeFill()
    {
        var sound = new float[Signal.FramesFor(0.6)];
        var glide = HarmonicTone.Render(0.5, t => 260 * Math.Pow(2, t / 0.5), 1, 0.25);
        Envelope.Apply(glide, t => Envelope.Held(t, 0.08, 0.15, 0.5));
        Signal.MixInto(sound, glide, gain: 0.4f);
        double[] drops = [0.08, 0.2, 0.31, 0.42];
        for (var n = 0; n < drops.Length; n++) Signal.MixInto(sound, Bubble.Render(400 + (90 * n), 800 + (150 * n), 0.03, 0.09), drops[n], 0.45f);
        Soften.Above(sound, 4000);
        return sound;
    }

    /// <summary>The small syringe's drop of serum: a tiny soft "boop" and a sparkle, a pat rather than a prick.</summary>
    public static float[] Syringe()
    {
        var sound = new float[Signal.FramesFor(0.5)];
        Signal.MixInto(sound, Bubble.Render(520, 300, glideSeconds: 0.08, seconds: 0.2), gain: 0.7f);
        Signal.MixInto(sound, Sparkle.Render(Note.Hz(91), 0.07), atSeconds: 0.16, gain: 0.35f);
        return sound;
    }

    /// <summary>A fruit piece dropping into the lab bottle: a round watery plop.</summary>
    public static float[] Plop()
    {
        var sound = new float[Signal.FramesFor(0.35)];
        Signal.MixInto(sound, Bubble.Render(180, 620, glideSeconds: 0.05, seconds: 0.16));
        Signal.MixInto(sound, Bubble.Render(700, 1100, glideSeconds: 0.02, seconds: 0.06), atSeconds: 0.09, gain: 0.3f);
        return sound;
    }

    /// <summary>A recipe entry ticked: a short bright bell.</summary>
    public static float[] Tick() => Chime.Render(Note.Hz(91), 0.09, 0.3);

    /// <summary>One shake of the rattle: a handful of small beads on a hollow shell.</summary>
    public static float[] Rattle()
    {
        var sound = new float[Signal.FramesFor(0.22)];
        double[] beads = [0, 0.018, 0.04, 0.055, 0.08, 0.1];
        for (var n = 0; n < beads.Length; n++)
        {
            var bead = Knock.Render(1800 + (260 * (n % 3)), decaySeconds: 0.012, seed: 40 + n);
            Signal.MixInto(sound, bead, beads[n], (float)(0.7 * Math.Pow(0.85, n)));
        }

        Soften.Above(sound, 5000);
        return sound;
    }

    /// <summary>The medicine swallowed: a little "mm" hum and a gulp.</summary>
    public static float[] Gulp()
    {
        var sound = new float[Signal.FramesFor(0.5)];
        var hum = FormantVoice.Render(0.26, t => 420 + (40 * Math.Sin(Math.PI * t / 0.26)), t => Envelope.Held(t, 0.03, 0.08, 0.26), _ => Vowel.Ooh);
        Signal.MixInto(sound, hum, gain: 0.7f);
        Signal.MixInto(sound, Bubble.Render(240, 130, glideSeconds: 0.05, seconds: 0.12), atSeconds: 0.3, gain: 0.8f);
        return sound;
    }

    /// <summary>Breathing through the mask: a soft airy in and out, two breaths per loop.</summary>
    public static float[] Oxygen()
    {
        const double seconds = 3.2;
        var air = SeamlessLoop.Noise(seconds, seed: 51, noise =>
        {
            Filter.BandPass(noise, 900, q: 0.6);
            Soften.Above(noise, 3000);
        });
        Envelope.Apply(air, SeamlessLoop.Strokes(seconds, strokes: 2, floor: 0.15, sharpness: 2));
        Signal.Scale(air, 0.4f);
        return air;
    }
}
