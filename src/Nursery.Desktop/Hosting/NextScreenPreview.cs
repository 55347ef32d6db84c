using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.Storage;
using Nursery.Game;

namespace Nursery.Desktop.Hosting;

/// <summary>
/// Finds what the screen or scene named next will draw, so its pictures can be made before it is asked
/// for: a finger resting on a button that leads somewhere gives the workers the time it rests. The
/// destination is opened in a world of its own on a background thread, with a copy of the preferences
/// and no sound device, and stepped as the game would show it; nothing it does reaches the game.
/// </summary>
public sealed class NextScreenPreview(string assetsRoot, IDebugLog log)
{
    private const float Step = 1f / 60;

    // Half a second: what pops in on arrival has grown to its size by then.
    private const int SettleSteps = 30;

    private readonly Lock gate = new();
    private string? named;
    private Vector2 namedAt;
    private (string Destination, Vector2 Size, IPreferences Preferences)? waiting;
    private bool running;
    private DrawCommand[]? ready;

    /// <summary>
    /// Starts previewing <paramref name="destination"/> at the window's size, unless it is already in hand;
    /// one preview runs at a time, and of the names given meanwhile only the last waits its turn.
    /// </summary>
    public void Name(string destination, Vector2 screenSize, IPreferences preferences)
    {
        if (destination == named && screenSize == namedAt) return;
        named = destination;
        namedAt = screenSize;
        var job = (destination, screenSize, (IPreferences)Copy(preferences));
        lock (gate)
        {
            if (running)
            {
                waiting = job;
                return;
            }

            running = true;
        }

        var thread = new Thread(() => Run(job))
        {
            IsBackground = true,
            Name = "next screen",
        };
        thread.Start();
    }

    /// <summary>What the last named destination draws, once, when its preview has finished.</summary>
    public DrawCommand[]? TakeReady() => Interlocked.Exchange(ref ready, null);

    /// <summary>Another screen is on display: a destination named again is previewed again, as its pictures may have gone.</summary>
    public void ScreenChanged() => named = null;

    private void Run((string Destination, Vector2 Size, IPreferences Preferences) job)
    {
        while (true)
        {
            if (Draws(job.Destination, job.Size, job.Preferences) is { } commands) Volatile.Write(ref ready, commands);
            lock (gate)
            {
                if (waiting is not { } next)
                {
                    running = false;
                    return;
                }

                job = next;
                waiting = null;
            }
        }
    }

    /// <summary>
    /// The draw commands of the destination's first frame and of its frame half a second later, or null
    /// (with a log line if it failed) when there is no such place.
    /// </summary>
    public DrawCommand[]? Draws(string destination, Vector2 screenSize, IPreferences preferences)
    {
        try
        {
            var world = new World(new MemoryLog(), preferences);
            world.Assets.Root = assetsRoot;
            GameSetup.RegisterScenes(world);
            world.Screen.SetSize((int)screenSize.X, (int)screenSize.Y);
            if (!GameSetup.OpenDestination(world, destination)) return null;
            world.Step(Step);
            var first = world.BuildDrawList().AsSpan().ToArray();
            for (var step = 0; step < SettleSteps; step++) world.Step(Step);
            return [.. first, .. world.BuildDrawList().AsSpan()];
        }
        catch (Exception e)
        {
            log.Error($"Previewing {destination} failed; it will be drawn when it is shown: {e.Message}");
            return null;
        }
    }

    private static MemoryPreferences Copy(IPreferences preferences)
    {
        var copy = new MemoryPreferences();
        foreach (var key in preferences.Keys()) copy.SetInt(key, preferences.GetInt(key));
        return copy;
    }
}
