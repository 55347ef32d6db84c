using Nursery.Engine;
using Nursery.Game;
using Nursery.Game.Shell;

namespace Nursery.RaylibBaseline;

/// <summary>Prints "screen NAME" for each built screen of the main scene and "scene NAME" for each scene of the list.</summary>
public static class ScreenList
{
    public static int Print()
    {
        foreach (var screen in Enum.GetValues<GameScene>())
        {
            var world = new World();
            GameSetup.RegisterScenes(world);
            if (GameSetup.StartOnScreen(world, screen)) Console.Out.WriteLine($"screen {screen}");
        }

        var scenes = new World();
        GameSetup.RegisterScenes(scenes);
        foreach (var scene in scenes.Scenes.Scenes)
        {
            if (scene.Name != GameSceneBuilder.SceneName) Console.Out.WriteLine($"scene {scene.Name}");
        }

        return 0;
    }
}
