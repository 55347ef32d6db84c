using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The painting table's sounds: a fill's pop, the brush's soft swish, the undo's swoop and the saved picture's chime.</summary>
public static class PaintingSounds
{
    public static readonly SoundRecipe PaintFill = new("paintFill", SoundKind.Effect, Fill);
    public static readonly SoundRecipe PaintUndo = new("paintUndo", SoundKind.Effect, Undo);
    public static readonly SoundRecipe PictureSaved = new("pictureSaved", SoundKind.Jingle, Saved);
    public static readonly SoundRecipe BrushLoop = new("brush", SoundKind.Loop, Brush);

    /// <summary>A round, low pop, like a drop of paint landing.</summary>
    public static float[] Fill() => Bubble.Render(180, 620, glideSeconds: 0.07, seconds: 0.2);

    /// <summary>A quiet bristly swish that rises and falls with each stroke; loops seamlessly while the finger paints.</summary>
    public static float[] Brush()
    {
        const double seconds = 1.6;
        var swish = SeamlessLoop.Noise(seconds, seed: 71, noise =>
        {
            Filter.BandPass(noise, 1400, q: 0.9);
            Filter.HighPass(noise, 300);
            Soften.Above(noise, 3500);
        });
        Envelope.Apply(swish, SeamlessLoop.Strokes(seconds, strokes: 4, floor: 0.45, sharpness: 1.2));
        return swish;
    }

    /// <summary>A falling swoop: the last step taken back.</summary>
    public static float[] Undo() => Bubble.Render(760, 260, glideSeconds: 0.14, seconds: 0.22);

    /// <summary>Three rising bell notes: the picture is kept.</summary>
    public static float[] Saved()
    {
        var chime = new float[Signal.FramesFor(1.0)];
        double[] notes = [784, 988, 1175];
        for (var i = 0; i < notes.Length; i++) Signal.MixInto(chime, Chime.Render(notes[i], 0.35, 0.6), atSeconds: i * 0.12, gain: 0.8f);
        return chime;
    }
}
