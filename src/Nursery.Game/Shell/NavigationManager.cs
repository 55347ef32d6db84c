using Nursery.Engine;

namespace Nursery.Game.Shell;

/// <summary>
/// Shows one screen of the main scene at a time. Each visit destroys the copy on display and makes
/// a fresh copy of the screen's template, so every visit starts from the beginning. The stack of
/// screens shown serves the back key.
/// </summary>
public sealed class NavigationManager : Behaviour
{
    private static readonly SingletonSlot<NavigationManager> Slot = new();

    public Stack<GameScene> navigationStack = new();

    public GameScene launchScene = GameScene.MAINMENU;

    public Template? MainMenu;
    public Template? Selection;
    public Template? Bathing;
    public Template? Breakfast;
    public Template? Festival;
    public Template? Dressing;
    public Template? OutdoorPlay;
    public Template? IndoorPlay;
    public Template? RoomCleaning;
    public Template? Clinik;
    public Template? Sleeping;

    public SceneObject? runningScene;

    public static NavigationManager? instance => Slot.Find(keepAcrossLoads: true);

    protected override void WhenCreated()
    {
        Slot.RegisterOrRemoveDuplicate(this);
    }

    protected override void WhenFirstActive()
    {
        runningScene = null;
        navigationStack = new Stack<GameScene>();
        SetGameScene(launchScene);
    }

    protected override void EveryFrame() => OnBackKeyPressed();

    public void SetGameScene(GameScene scene)
    {
        var template = TemplateFor(scene);
        if (IsScreen(scene) && template is null)
        {
            // A screen whose template is not built yet: keep the child where they are rather than show a blank screen.
            World.Log.Info($"Screen {scene} has no template; staying on the current screen");
            return;
        }

        // Only a real screen replaces the one on display; any other value is recorded and changes nothing.
        if (template is not null)
        {
            if (runningScene is not null) World.Destroy(runningScene);
            runningScene = GetGameSceneInstance(template);
        }

        navigationStack.Push(scene);
        runningScene?.SetActive(true);
        SoundManager.instance?.StopContinuousEffects();
    }

    public void ReplaceScene(GameScene scene) => SetGameScene(scene);

    public void ReplaceSceneWithClear(GameScene scene)
    {
        navigationStack.Clear();
        SetGameScene(scene);
    }

    /// <summary>A fresh copy of a screen template, bearing exactly the template's name.</summary>
    public SceneObject GetGameSceneInstance(Template template)
    {
        var copy = World.Copy(template);
        copy.Name = template.Name;
        return copy;
    }

    /// <summary>
    /// The back key does what the top-most screen's own back or close button does: a coin game's back
    /// arrow, the coin shop's close, else one screen level up.
    /// </summary>
    public void OnBackKeyPressed()
    {
        if (!World.Input.BackKeyWentDown) return;
        if (GameManager1.instance?.TakeBackKey() == true) return;
        GoBack();
    }

    /// <summary>One level up, as the back key goes: activity to selection, selection to main menu.</summary>
    public void GoBack()
    {
        if (navigationStack.Count == 0) return;
        var top = navigationStack.Peek();
        if (top == GameScene.SELECTION)
        {
            navigationStack.Clear();
            SetGameScene(GameScene.MAINMENU);
        }
        else if (top is >= GameScene.BATHING and <= GameScene.SLEEPING)
        {
            navigationStack.Clear();
            SetGameScene(GameScene.SELECTION);
        }
    }

    private static bool IsScreen(GameScene scene) => scene is >= GameScene.MAINMENU and <= GameScene.SLEEPING;

    /// <summary>The template of a screen, or null for a screen not built yet and for values that are no screen.</summary>
    public Template? TemplateFor(GameScene scene) => scene switch
    {
        GameScene.MAINMENU => MainMenu,
        GameScene.SELECTION => Selection,
        GameScene.BATHING => Bathing,
        GameScene.BREAKFAST => Breakfast,
        GameScene.FESTIVAL => Festival,
        GameScene.DRESSING => Dressing,
        GameScene.OUTDOORPLAY => OutdoorPlay,
        GameScene.INDOORPLAY => IndoorPlay,
        GameScene.ROOMCLEANING => RoomCleaning,
        GameScene.CLINIK => Clinik,
        GameScene.SLEEPING => Sleeping,
        _ => null,
    };
}
