using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>Takes the edge off a sound: a steep roll-off above a frequency, so nothing stings small ears.</summary>
public static class Soften
{
    /// <summary>Two low-passes in a row at <paramref name="hz"/>: 24 dB an octave, against 12 for one.</summary>
    public static void Above(Span<float> samples, double hz)
    {
        Filter.LowPass(samples, hz);
        Filter.LowPass(samples, hz);
    }
}
