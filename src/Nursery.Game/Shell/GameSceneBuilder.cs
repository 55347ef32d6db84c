using Nursery.Engine;

namespace Nursery.Game.Shell;

/// <summary>Scene data of "GameScene": the managers and the screen templates.</summary>
public static class GameSceneBuilder
{
    public const string SceneName = "GameScene";

    public static SceneDefinition Scene() => new(SceneName, Build);

    private static void Build(World world)
    {
        SoundManagerBuilder.Build();
        new SceneObject("GameManager").AddComponent<GameManager1>();
        var navigation = new SceneObject("NavigationManager").AddComponent<NavigationManager>();
        navigation.launchScene = GameScene.MAINMENU;
        navigation.MainMenu = MainMenuBuilder.Template();
        navigation.Selection = SelectionBuilder.Template();
    }
}
