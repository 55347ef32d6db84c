using Nursery.Engine;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.MoreApps;

/// <summary>
/// A page of our other apps: every tile opens its app's store page once a grown-up has passed the
/// gate; skip swaps the grid for a picture and asks for an advertisement; next goes on to the second
/// page, and the close button and the back key go home.
/// </summary>
public sealed class moreAPPs : Behaviour
{
    public SceneObject? moregame;
    public SceneObject? bg;
    public GrownUpGate? Gate;

    private StoreLinks? links;
    private LinkCooldown? cooldown;

    private StoreLinks Links => links ??= StoreLinks.Load(World);

    private LinkCooldown Cooldown => cooldown ??= new LinkCooldown(World.Time);

    protected override void WhenFirstActive() => World.Screen.RequestResolution(960, 640, fullScreen: true);

    protected override void EveryFrame()
    {
        // The back key goes home even with the gate open: the gate goes with the page.
        if (World.Input.BackKeyWentDown) ONbtncross();
    }

    /// <summary>A tile, by its name ("game1" ... "game35", "moreGame1" ..., "moreApp"), which is its address's key.</summary>
    public void OpenApp(string tile)
    {
        SoundManager.instance?.PlayButtonClickSound();
        Gate?.Ask(() => StoreLink.Open(World, Links, Cooldown, tile));
    }

    public void skipbutton()
    {
        SoundManager.instance?.PlayButtonClickSound();
        moregame?.SetActive(false);
        bg?.SetActive(true);
        World.Advertising.RequestSecondaryInterstitial();
    }

    public void next()
    {
        SoundManager.instance?.PlayButtonClickSound();
        World.Scenes.Load(MoreAppsSceneBuilder.SecondPageName);
    }

    public void ONbtncross()
    {
        SoundManager.instance?.PlayButtonClickSound();
        World.Scenes.Load(GameSceneBuilder.SceneName);
    }
}
