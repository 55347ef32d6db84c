using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.TestKit;

namespace Nursery.Game.Tests.MiniGames.Road;

/// <summary>A road level, headless, in the game's scene list with stand-ins for the music scenes not built here.</summary>
internal sealed class RoadFixture
{
    public RoadFixture(string scene, int width = 960, int height = 640)
    {
        World = new World(randomSeed: 11);
        World.Advertising = Ads = new RecordingAdvertising();
        World.Screen.SetSize(width, height);
        GameSetup.RegisterScenes(World);
        foreach (var name in new[] { "XlyoPhone" }.Where(n => !World.Scenes.Contains(n))) World.Scenes.Register(new SceneDefinition(name, _ => { }));
        World.Scenes.LoadImmediately(scene);
        Driver = new PlayDriver(World);
        Driver.Frame();
    }

    public World World { get; }

    public PlayDriver Driver { get; }

    public RecordingAdvertising Ads { get; }

    public MemoryLog Log => (MemoryLog)World.Log;

    /// <summary>Drags each piece onto its own gap, in the order given.</summary>
    public void Mend(params string[] pieces)
    {
        foreach (var piece in pieces) Driver.Drag(piece, "broken raod" + piece);
    }
}
