namespace Nursery.Engine.Particles;

/// <summary>A value picked uniformly between <see cref="Min"/> and <see cref="Max"/> for each particle; a single number fixes it.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public ValueRange(float value)
        : this(value, value)
    {
    }

    public static implicit operator ValueRange(float value) => new(value);

    public static implicit operator ValueRange((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
