using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.MiniGames.Letters;

namespace Nursery.Game.Tests.MiniGames.Letters;

/// <summary>The letter book with the whole scene list, headless, and a finger that traces in the letter's own grid.</summary>
internal sealed class LettersFixture
{
    public LettersFixture(MemoryPreferences? preferences = null, int width = 960, int height = 640)
    {
        Preferences = preferences ?? new MemoryPreferences();
        World = new World(preferences: Preferences, randomSeed: 5);
        World.Screen.SetSize(width, height);
        GameSetup.RegisterScenes(World);
        World.Scenes.LoadImmediately(LettersSceneBuilder.SceneName);
        Driver = new PlayDriver(World);
        Driver.Frame();
    }

    public World World { get; }

    public PlayDriver Driver { get; }

    public MemoryPreferences Preferences { get; }

    public LettersBook Book => World.FindComponent<LettersBook>()!;

    public LetterTracer Tracer => World.FindComponent<LetterTracer>()!;

    /// <summary>Where a point of the letter on show lies on the screen.</summary>
    public Vector2 Screen(Vector2 grid) => World.MainCamera.WorldToScreen(Tracer.WorldPoint(grid));

    public void OpenPage(char letter)
    {
        Driver.Tap("ChooserButton");
        Driver.Tap(LettersSceneBuilder.TilePrefix + letter);
        Driver.Frame();
    }

    /// <summary>Puts a finger down on the first point and moves it through the rest in small steps, then lifts it.</summary>
    public void Trace(params Vector2[] gridPoints)
    {
        Driver.Press(Screen(gridPoints[0]));
        for (var k = 1; k < gridPoints.Length; k++)
        {
            var from = gridPoints[k - 1];
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, gridPoints[k]) / 0.3f));
            for (var step = 1; step <= steps; step++) Driver.MoveTo(Screen(Vector2.Lerp(from, gridPoints[k], (float)step / steps)));
        }

        Driver.Release();
        Driver.Frame();
    }

    public void TraceStroke(LetterStroke stroke) => Trace([.. stroke.Points]);
}
