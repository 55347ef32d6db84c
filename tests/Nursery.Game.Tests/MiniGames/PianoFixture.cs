using Nursery.Game;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.TestKit;
using Nursery.Engine.UI;
using Nursery.Game.MiniGames;
using Nursery.Game.MiniGames.Keyboard;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.MiniGames;

/// <summary>One of the piano scenes, headless, with the main scene first in the list and recording services.</summary>
internal sealed class PianoFixture
{
    public PianoFixture(string scene, string[]? neighbours = null, PlatformKind platform = PlatformKind.Desktop, int width = 960, int height = 640)
    {
        World = new World(randomSeed: 7);
        World.Application = new RecordingApplication { Platform = platform };
        World.Advertising = Ads = new RecordingAdvertising();
        World.Screen.SetSize(width, height);
        GameSetup.RegisterScenes(World);
        foreach (var name in (neighbours ?? ["Road Scene", "MusicRoom"]).Where(n => !World.Scenes.Contains(n))) World.Scenes.Register(new SceneDefinition(name, _ => { }));
        World.Scenes.LoadImmediately(scene);
        Driver = new PlayDriver(World);
        Driver.Frame();
    }

    public World World { get; }

    public PlayDriver Driver { get; }

    public RecordingAdvertising Ads { get; }

    public MemoryLog Log => (MemoryLog)World.Log;

    public PianoTouchScript Keyboard => World.FindComponent<PianoTouchScript>()!;

    /// <summary>The screen point (origin bottom left) of an interface point (origin top left).</summary>
    public Vector2 ScreenPoint(Vector2 interfacePoint) => new(interfacePoint.X, World.Screen.Height - interfacePoint.Y);

    public Vector2 CentreOf(ScreenRect rect) => ScreenPoint(new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2)));

    /// <summary>Where a finger strikes white key <paramref name="key"/>: the middle of its lower half.</summary>
    public Vector2 LowerHalfOf(int key) => CentreOf(Keyboard.playRects[key]);

    /// <summary>Scrolls so that <paramref name="key"/>'s octave is on screen, and lays the keys out there.</summary>
    public void ShowWhiteKey(int key)
    {
        var keyboard = Keyboard;
        var keyWidth = keyboard.W / keyboard.keys;
        keyboard.hSliderValue = Math.Clamp(keyWidth * (key - 2), 0, (keyboard.W * 52 / keyboard.keys) - keyboard.W);
        Driver.Frame();
    }
}
