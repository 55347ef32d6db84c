using System.Diagnostics;
using System.Globalization;
using Nursery.Desktop.Graphics;
using Nursery.Engine;
using Nursery.Game.Shell;

namespace Nursery.Desktop.Hosting;

/// <summary>
/// --tour: shows every built screen of the main scene, then every other scene of the list, each for
/// a while, and prints for each how long the switch took (from the frame that asked for it to the end
/// of the first frame drawn with every texture it needs and no start-up still due) and the process's
/// memory as it is about to be left. Each stop is named a press's length before it is asked for, as the button
/// leading there names it under a child's finger. For the benchmark beside the bare Raylib-cs program.
/// </summary>
public sealed class ScreenTour(World world, TimeSpan dwell, TextWriter output)
{
    private readonly Queue<(string Name, Action Show)> stops = new();
    private string current = "";
    private long shownAt;
    private long switchedAt;
    private bool switching;
    private double worstSwitchMs;
    private long textureBytes;
    private string? memoryShown;

    /// <summary>
    /// How long before each switch the tour names the next stop, as a button that leads there does while a
    /// child's finger rests on it before lifting; the switch is timed from the lift.
    /// </summary>
    private static readonly TimeSpan PressLength = TimeSpan.FromSeconds(0.1);

    public bool Finished { get; private set; }

    /// <summary>Lists the stops; the first is what the game opened with.</summary>
    public void Plan()
    {
        current = world.Scenes.ActiveName;
        if (NavigationManager.instance is { } navigation)
        {
            current = Destinations.Of(GameScene.MAINMENU);
            foreach (var screen in Enum.GetValues<GameScene>())
            {
                if (screen == GameScene.MAINMENU || navigation.TemplateFor(screen) is null) continue;
                stops.Enqueue((Destinations.Of(screen), () => NavigationManager.instance?.SetGameScene(screen)));
            }
        }

        foreach (var scene in world.Scenes.Scenes)
        {
            if (scene.Name == GameSceneBuilder.SceneName) continue;
            stops.Enqueue((scene.Name, () => world.Scenes.Load(scene.Name)));
        }

        shownAt = Stopwatch.GetTimestamp();
    }

    /// <summary>Before the frame's step: once the current stop has been shown long enough, asks for the next.</summary>
    public void BeforeStep(long frameStart)
    {
        if (Finished || switching) return;
        var shownFor = Stopwatch.GetElapsedTime(shownAt, frameStart);
        if (memoryShown is null && shownFor >= dwell - PressLength)
        {
            // Read before the next stop is named: from then on its pictures are being made as well.
            memoryShown = $"{ProcessMemory.Now()}, textures {textureBytes / 1048576.0:0.0} MB";
            if (stops.TryPeek(out var coming)) world.Screen.NameNext(coming.Name);
        }

        if (shownFor < dwell) return;
        output.WriteLine($"tour: left {current}, {memoryShown}");
        memoryShown = null;
        if (!stops.TryDequeue(out var next))
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"tour: worst switch {worstSwitchMs:0.0} ms"));
            Finished = true;
            return;
        }

        // The switch is timed from here, not from the frame's start: reading the memory figures is the
        // tour's own cost, several milliseconds, not the game's.
        current = next.Name;
        switchedAt = Stopwatch.GetTimestamp();
        switching = true;
        next.Show();
    }

    /// <summary>After the frame is shown: a switch ends with the first frame drawn whole.</summary>
    public void AfterFrame(DrawListRenderer renderer)
    {
        textureBytes = renderer.Sprites.ByteCount + renderer.Texts.ByteCount;
        if (!switching || world.HasStartsDue || renderer.Sprites.PendingCount > 0 || renderer.Texts.PendingCount > 0) return;
        var now = Stopwatch.GetTimestamp();
        var took = Stopwatch.GetElapsedTime(switchedAt, now).TotalMilliseconds;
        worstSwitchMs = Math.Max(worstSwitchMs, took);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"tour: {current} shown in {took:0.0} ms"));
        switching = false;
        shownAt = now;
    }
}
