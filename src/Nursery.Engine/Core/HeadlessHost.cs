namespace Nursery.Engine;

/// <summary>Runs a world's frame loop with no window at a fixed frame delta, as fast as it can.</summary>
public sealed class HeadlessHost(World world, float frameDelta = 1f / 60f)
{
    public World World { get; } = world;

    public float FrameDelta { get; } = frameDelta;

    /// <summary>Called before each frame, where input is fed in.</summary>
    public event Action<World>? BeforeFrame;

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> have passed.</summary>
    public void Advance(float seconds)
    {
        var frames = (int)Math.Ceiling((seconds / FrameDelta) - 1e-4);
        RunFrames(Math.Max(frames, 0));
    }

    public void Step()
    {
        BeforeFrame?.Invoke(World);
        World.Step(FrameDelta);
    }
}
