using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>A small bright bell: a harmonic ratio keeps it sweet rather than clangy.</summary>
public static class Chime
{
    /// <summary>A strike at <paramref name="hz"/> dying with time constant <paramref name="decaySeconds"/>, faded out by the end of <paramref name="seconds"/>.</summary>
    public static float[] Render(double hz, double decaySeconds, double seconds)
    {
        var chime = new FmVoice(2, 1.0, decaySeconds, IndexDecaySeconds: 0.04).Render(hz, seconds);
        Signal.FadeOut(chime, Math.Min(0.05, seconds / 4));
        return chime;
    }
}
