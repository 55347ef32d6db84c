namespace Nursery.Engine.Audio.Synthesis;

/// <summary>
/// A small xorshift generator: the same seed gives the same noise on every machine and runtime,
/// which the platform's own random does not promise.
/// </summary>
public struct NoiseRandom(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A uniform value in [-1, 1).</summary>
    public float NextSigned()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / 2147483648f) - 1f;
    }

    /// <summary>A uniform value in [<paramref name="min"/>, <paramref name="max"/>): where and how loud to scatter drops and bubbles.</summary>
    public double Range(double min, double max) => min + ((max - min) * 0.5 * (NextSigned() + 1));
}
