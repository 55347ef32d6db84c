using Nursery.Engine;
using Nursery.Engine.Platform;

namespace Nursery.Game.Shell;

/// <summary>The launch screen: play, the mini-games, the store buttons and, on Android, the exit dialog.</summary>
public sealed class MainView : Behaviour
{
    public SceneObject? exit;

    /// <summary>Stands before every button that leaves the game for a browser or a store.</summary>
    public GrownUpGate? Gate;

    private StoreLinks? links;

    private LinkCooldown? cooldown;

    private StoreLinks Links => links ??= StoreLinks.Load(World);

    private LinkCooldown Cooldown => cooldown ??= new LinkCooldown(World.Time);

    protected override void WhenFirstActive()
    {
        SoundManager.instance?.SetBackgroundMusicVolume(0.5f);
        World.Screen.RequestResolution(960, 640, fullScreen: true);
    }

    protected override void EveryFrame() => OnBackKeyPressed();

    /// <summary>
    /// Reacts to the key going down, not to it being held: the press that brought the child back
    /// from the selection screen is still held on the menu's first frame and must not open the dialog.
    /// With the dialog open the key answers "no", as its own button does.
    /// </summary>
    public void OnBackKeyPressed()
    {
        if (!World.Input.BackKeyWentDown || Gate is { HoldsBackKey: true }) return;
        if (exit is { ActiveSelf: true }) ONbtnNo();
        else if (World.Application.Platform == PlatformKind.AndroidEmulated) exit?.SetActive(true);
    }

    public void OnPlayButton()
    {
        SoundManager.instance?.PlayButtonClickSound();
        NavigationManager.instance?.SetGameScene(GameScene.SELECTION);
        World.Advertising.RequestSecondaryInterstitial();
    }

    public void rateUs() => Open("rateUs");

    /// <summary>Opens our own page of more apps; its tiles, not this button, lead out to the store behind the gate.</summary>
    public void moreApp()
    {
        SoundManager.instance?.PlayButtonClickSound();
        World.Scenes.Load(MiniGames.MoreApps.MoreAppsSceneBuilder.SceneName);
    }

    public void ad1() => Open("ad1");

    public void ad2() => Open("ad2");

    public void ad3() => Open("ad3");

    public void ad4() => Open("ad4");

    public void ONbtnYes() => World.Application.Quit();

    public void ONbtnNo()
    {
        SoundManager.instance?.PlayButtonClickSound();
        exit?.SetActive(false);
    }

    public void ONbtnMIniGames()
    {
        SoundManager.instance?.PlayButtonClickSound();
        World.Scenes.Load("Drum");
    }

    private void Open(string key)
    {
        SoundManager.instance?.PlayButtonClickSound();
        Gate?.Ask(() => StoreLink.Open(World, Links, Cooldown, key));
    }
}
