/*
 * Assembles the main scene once the definition from Scene() is built: the sound manager, then a
 * GameManager object and a NavigationManager object. Both managers receive templates instead of
 * finished screens. GameManager1 copies its popup and mini-games from them on demand, while
 * NavigationManager gets one template for each GameScene value and the screen to launch with.
 */
using Nursery.Engine;
using Nursery.Game.Activities.Bathing;
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Activities.Bedtime;
using Nursery.Game.Activities.Dressing;
using Nursery.Game.Activities.Breakfast;
using Nursery.Game.Activities.OutdoorPlay;
using Nursery.Game.Activities.RoomCleaning;
using Nursery.Game.Activities.IndoorPlay;
using Nursery.Game.Activities.Festival;
using Nursery.Game.Shell.CoinGames;

namespace Nursery.Game.Shell;

/// <summary>Scene data of "GameScene": the managers, the screen templates, the coin shop and its mini-games.</summary>
public static class GameSceneBuilder
{
    /// <summary>
    /// Also the part before the slash in Destinations.ScreenPrefix, so a new name changes those
    /// destinations too.
    /// </summary>
    public const string SceneName = "GameScene";

    public static SceneDefinition Scene() => new(SceneName, Build);

    private static void Build(World world)
    {
        SoundManagerBuilder.Build();
        var managerObject = new SceneObject("GameManager");
        var manager = managerObject.AddComponent<GameManager1>();
        manager.MiniGamePopup = CoinShopBuilder.Template();
        // Running mini-games are copied under this object, and TakeBackKey searches it to find the
        // one to leave.
        manager.MiniGameParent = new SceneObject("MiniGameParent", managerObject);
        // The order is a contract: the shop's buttons pass these indexes, and OnMiniGames turns
        // the camera off for 2 (balloons) and skips the portrait switch for 5 (fish).
        manager.MiniGames =
        [
            BubblePopBuilder.Template(), StarCatchBuilder.Template(), BalloonPopBuilder.Template(),
            FruitCatchBuilder.Template(), StarOrderBuilder.Template(), FishSwimBuilder.Template(),
        ];

        var navigation = new SceneObject("NavigationManager").AddComponent<NavigationManager>();
        navigation.launchScene = GameScene.MAINMENU;
        navigation.MainMenu = MainMenuBuilder.Template();
        navigation.Selection = SelectionBuilder.Template();
        navigation.Bathing = BathingSceneBuilder.Template();
        navigation.OutdoorPlay = OutdoorPlaySceneBuilder.Template();
        navigation.Dressing = DressingSceneBuilder.Template();
        navigation.Breakfast = KitcenSceneBuilder.Template();
        navigation.RoomCleaning = RoomCleaningSceneBuilder.Template();
        navigation.IndoorPlay = IndoorPlaySceneBuilder.Template();
        navigation.Festival = FestivalSceneBuilder.Template();
        navigation.Clinik = ClinikSceneBuilder.Template();
        navigation.Sleeping = SleepingSceneBuilder.Template();
    }
}
