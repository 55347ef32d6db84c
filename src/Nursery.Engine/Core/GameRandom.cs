namespace Nursery.Engine;

/// <summary>The game's one random source; seed it for repeatable tests.</summary>
public sealed class GameRandom(int seed)
{
    private Random random = new(seed);

    public GameRandom()
        : this(Environment.TickCount)
    {
    }

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>A uniform float in [min, max].</summary>
    public float Range(float min, float max) => min + ((float)random.NextDouble() * (max - min));

    /// <summary>A uniform integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Value() => (float)random.NextDouble();

    public T Pick<T>(IReadOnlyList<T> items) =>
        items.Count == 0 ? throw new ArgumentException("Cannot pick from an empty list", nameof(items)) : items[random.Next(items.Count)];
}
