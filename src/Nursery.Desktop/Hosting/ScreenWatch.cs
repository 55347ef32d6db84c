using Nursery.Engine;
using Nursery.Game.Shell;

namespace Nursery.Desktop.Hosting;

/// <summary>Notices when a step has put another scene or another screen of the main scene on display.</summary>
public sealed class ScreenWatch
{
    private SceneDefinition? scene;
    private SceneObject? screen;

    /// <summary>True when the world shows another scene or main-scene screen than at the last call.</summary>
    public bool Changed(World world)
    {
        var nowScene = world.Scenes.Active;
        var nowScreen = world.Scenes.ActiveName == GameSceneBuilder.SceneName ? NavigationManager.instance?.runningScene : null;
        if (ReferenceEquals(nowScene, scene) && ReferenceEquals(nowScreen, screen)) return false;
        scene = nowScene;
        screen = nowScreen;
        return true;
    }
}
