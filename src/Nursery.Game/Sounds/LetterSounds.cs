using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The letter book's sounds: the hum under a tracing finger, a stroke's chime and a letter's fanfare.</summary>
public static class LetterSounds
{
    public static readonly SoundRecipe TraceHum = new("traceHum", SoundKind.Loop, Hum);
    public static readonly SoundRecipe StrokeChime = new("strokeChime", SoundKind.Effect, Stroke);
    public static readonly SoundRecipe LetterFanfare = new("letterFanfare", SoundKind.Jingle, Fanfare);

    /// <summary>A soft, round hum that breathes twice a second; 440 Hz fills the second with whole cycles and no filter runs over the seam, so it loops cleanly.</summary>
    public static float[] Hum()
    {
        const double seconds = 1;
        var hum = HarmonicTone.Render(seconds, 440, 1, 0.25, 0.08);
        Envelope.Apply(hum, SeamlessLoop.Strokes(seconds, strokes: 2, floor: 0.7));
        return hum;
    }

    /// <summary>Two little bells up a fifth: "that one's done".</summary>
    public static float[] Stroke()
    {
        var sound = new float[Signal.FramesFor(0.5)];
        Signal.MixInto(sound, Chime.Render(Note.Hz(79), 0.15, 0.5), gain: 0.8f);
        Signal.MixInto(sound, Chime.Render(Note.Hz(86), 0.18, 0.42), atSeconds: 0.08);
        Soften.Above(sound, 6500);
        return sound;
    }

    /// <summary>A bright climb up the major chord to a ringing top note, with a soft plucked bass under it.</summary>
    public static float[] Fanfare()
    {
        var sound = new float[Signal.FramesFor(1.3)];
        int[] climb = [72, 76, 79, 84, 88];
        for (var n = 0; n < climb.Length; n++)
        {
            var at = n * 0.11;
            Signal.MixInto(sound, Chime.Render(Note.Hz(climb[n]), n == climb.Length - 1 ? 0.5 : 0.25, 1.3 - at), at, 0.5f);
        }

        Signal.MixInto(sound, Pluck.Render(48, 0.9, ringSeconds: 0.7, brightness: 0.3), 0.44, 0.5f);
        Signal.MixInto(sound, Pluck.Render(55, 0.8, ringSeconds: 0.6, brightness: 0.3), 0.44, 0.35f);
        Soften.Above(sound, 6000);
        return sound;
    }
}
