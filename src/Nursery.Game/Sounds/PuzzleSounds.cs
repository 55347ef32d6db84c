using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The picture puzzle's own moment: the last piece in and the picture whole.</summary>
public static class PuzzleSounds
{
    /// <summary>Five bells climbing the major scale, one per batch, ringing out together with a sparkle on top.</summary>
    public static float[] PuzzleDone()
    {
        var sound = new float[Signal.FramesFor(1.1)];
        int[] climb = [72, 74, 76, 79, 84];
        for (var n = 0; n < climb.Length; n++)
        {
            var at = n * 0.09;
            Signal.MixInto(sound, Chime.Render(Note.Hz(climb[n]), 0.3, 1.1 - at), at, 0.45f);
        }

        Signal.MixInto(sound, Pluck.Render(60, 0.7, ringSeconds: 0.6, brightness: 0.3), 0.36, 0.45f);
        int[] sparkles = [96, 100, 103];
        for (var n = 0; n < sparkles.Length; n++)
        {
            Signal.MixInto(sound, Sparkle.Render(Note.Hz(sparkles[n])), 0.45 + (n * 0.07), 0.12f);
        }

        Soften.Above(sound, 6000);
        return sound;
    }
}
