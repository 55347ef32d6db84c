using Nursery.Engine;
using Nursery.Game.Demo;

namespace Nursery.Game;

/// <summary>The game's single entry point: the scene list the host loads from.</summary>
public static class GameSetup
{
    /// <summary>Registers every scene in scene-list order; index 0 is "GameScene".</summary>
    public static void RegisterScenes(World world)
    {
        world.Scenes.Register(new SceneDefinition(DemoScene.Name, DemoScene.Build));
        world.Scenes.Register(new SceneDefinition(BenchScene.Name, BenchScene.Build));
    }
}
