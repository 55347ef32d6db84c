using Nursery.Engine;
using Nursery.Game.Bench;
using Nursery.Game.Shell;

namespace Nursery.Game;

/// <summary>The game's single entry point: the scene list the host loads from.</summary>
public static class GameSetup
{
    /// <summary>Work a host starts at launch so the first scene builds quickly.</summary>
    public static void PrepareInBackground() => Sounds.GameSounds.PrepareInBackground();

    /// <summary>
    /// Registers every scene in scene-list order; index 0 is "GameScene". Scenes for checking the game
    /// (the frame benchmark) come after the game's own.
    /// </summary>
    public static void RegisterScenes(World world)
    {
        world.Scenes.Register(GameSceneBuilder.Scene());
        world.Scenes.Register(new SceneDefinition(BenchScene.Name, BenchScene.Build));
    }
}
