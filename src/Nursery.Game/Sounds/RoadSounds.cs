using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The road game's car, apart from the sound manager's sounds since only the road levels play it.</summary>
public static class RoadSounds
{
    public static readonly SoundRecipe CarEngineLoop = new("carEngine", SoundKind.Loop, CarEngine);

    /// <summary>A toy car's soft putt-putt: a low, round hum pulsing eight times a second over a hush of exhaust.</summary>
    public static float[] CarEngine()
    {
        const double seconds = 2;
        // 110 Hz fills the two seconds with whole cycles, so the hum joins itself at the seam.
        var hum = HarmonicTone.Render(seconds, 110, 1, 0.55, 0.3, 0.12);
        Envelope.Apply(hum, SeamlessLoop.Strokes(seconds, strokes: 16, floor: 0.45, sharpness: 2));
        var exhaust = SeamlessLoop.Noise(seconds, seed: 61, noise =>
        {
            Filter.LowPass(noise, 420);
        });
        Envelope.Apply(exhaust, SeamlessLoop.Strokes(seconds, strokes: 16, floor: 0.3, sharpness: 2));
        Signal.Scale(exhaust, 0.25f);
        Signal.MixInto(hum, exhaust);
        return hum;
    }
}
