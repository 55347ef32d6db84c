using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames;

/// <summary>
/// What the music scenes and the road levels share: a landscape phone-sized window with the background
/// music silenced (the instruments are the music), the back key doing what the close button does, and
/// the coin plate kept to the balance.
/// </summary>
public abstract class MiniGameScene : Behaviour
{
    public Text? CoinText;

    private readonly CoinBalance balance = new();

    /// <summary>The close button's action: back to the main scene.</summary>
    public abstract void ONbtncross();

    protected override void WhenFirstActive()
    {
        World.Screen.RequestResolution(960, 640, fullScreen: true);
        SoundManager.instance?.SetBackgroundMusicVolume(0);
    }

    protected sealed override void EveryFrame()
    {
        if (World.Input.BackKeyWentDown)
        {
            ONbtncross();
            return;
        }

        WhileShown();
        balance.Show(CoinText, World.Preferences);
    }

    /// <summary>A scene's own work each frame it stays, before the coin plate is brought up to date.</summary>
    protected virtual void WhileShown()
    {
    }

    /// <summary>A button's way to another scene: its click, then the scene.</summary>
    protected void Leave(string scene, bool advertise = false)
    {
        SoundManager.instance?.PlayButtonClickSound();
        LoadScene(scene, advertise);
    }

    /// <summary>A scene missing from the list is logged and the child stays; no advertisement for staying.</summary>
    protected void LoadScene(string scene, bool advertise)
    {
        if (World.Scenes.Load(scene) && advertise) World.Advertising.RequestInterstitialPrimaryVideoSecondary();
    }
}
