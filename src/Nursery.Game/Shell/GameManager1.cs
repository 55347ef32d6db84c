using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Game.Shell.CoinGames;

namespace Nursery.Game.Shell;

/// <summary>
/// The main scene's manager kept for the whole run: it writes the start balance, opens the coin
/// shop over an activity and starts the coin-earning mini-games in its place.
/// </summary>
public sealed class GameManager1 : Behaviour
{
    /// <summary>The resolution the activities are laid out for, asked for again when a mini-game ends.</summary>
    public const int LandscapeWidth = 960;
    public const int LandscapeHeight = 640;

    private static readonly SingletonSlot<GameManager1> Slot = new();

    public SceneObject? Popup;
    public SceneObject? ParentObject;
    public Template? MiniGamePopup;

    /// <summary>Kept under the manager's own object, so it survives scene loads with it.</summary>
    public SceneObject? MiniGameParent;

    /// <summary>The screen of the activity that opened the popup.</summary>
    public SceneObject? Canvas;

    public Template?[] MiniGames = [];

    public static GameManager1? instance => Slot.Find(keepAcrossLoads: true);

    /// <summary>Whether a popup is on screen and not on its way out.</summary>
    public bool IsPopupOpen => Popup is { IsDestroyed: false, IsBeingDestroyed: false };

    protected override void WhenCreated()
    {
        if (!Slot.RegisterOrRemoveDuplicate(this)) return;
        World.KeepAcrossLoads(Object);
    }

    protected override void WhenFirstActive() => CoinBank.EnsureStartBalance(World.Preferences);

    /// <summary>Opens the coin-shop popup under <paramref name="parent"/>, filling it.</summary>
    public void CoinsManager(SceneObject? parent)
    {
        if (MiniGamePopup is null || parent is null)
        {
            World.Log.Error($"The coin shop cannot open: {(MiniGamePopup is null ? "no popup template" : "no parent to open it under")}");
            return;
        }

        var popup = World.Copy(MiniGamePopup, parent);
        popup.EulerAngles = Object.EulerAngles;
        popup.LocalScale = Vector3.One;
        popup.LocalPosition = Vector3.Zero;
        Popup = popup;
        ParentObject = parent;
    }

    /// <summary>Starts the mini-game at <paramref name="Number"/> in place of the activity that opened the popup.</summary>
    public void OnMiniGames(int Number)
    {
        // Without a game to show, hiding the activity would leave the child on an empty screen.
        if (Number < 0 || Number >= MiniGames.Length || MiniGames[Number] is not { } template)
        {
            World.Log.Error($"There is no mini-game {Number}; the activity stays");
            return;
        }

        SoundManager.instance?.PlayButtonClickSound();
        var camera = World.MainCamera;
        camera.Orthographic = true;
        // On hold, not hidden: a step under way (a pour, a wash) goes on when the child comes back.
        Canvas?.SetOnHold(true);
        SoundManager.instance?.HoldContinuousEffects(true);
        SoundManager.instance?.SetBackgroundMusicVolume(0);
        var game = World.Copy(template, MiniGameParent);
        game.Position = Vector3.Zero;
        game.EulerAngles = Object.EulerAngles;
        switch (Number)
        {
            case 2:
                camera.Active = false;
                break;
            case 5:
                break;
            default:
                World.Screen.RequestOrientation(ScreenOrientation.Portrait);
                World.Screen.RequestResolution(640, 960, fullScreen: true);
                break;
        }
    }

    /// <summary>
    /// The back key over an activity: a running mini-game goes back as its back arrow does, else an
    /// open coin shop closes as its own close button does. False when neither is open.
    /// </summary>
    public bool TakeBackKey()
    {
        if (MiniGameParent?.GetComponentInChildren<MiniGameExit>() is { } game)
        {
            game.OnBack();
            return true;
        }

        if (!IsPopupOpen || Popup?.GetComponent<CoinsManager>() is not { } shop) return false;
        shop.OnBackKey();
        return true;
    }

    /// <summary>
    /// Ends a mini-game and shows the activity again as it was left: its screen, the camera, the
    /// landscape screen and the music.
    /// </summary>
    public void ReturnFromMiniGame(SceneObject game)
    {
        game.Destroy();
        var camera = World.MainCamera;
        camera.Active = true;
        camera.Orthographic = true;
        camera.Position = Camera.DefaultPosition;
        World.Screen.RequestOrientation(ScreenOrientation.Landscape);
        World.Screen.RequestResolution(LandscapeWidth, LandscapeHeight, fullScreen: true);
        SoundManager.instance?.SetBackgroundMusicVolume(0.5f);
        SoundManager.instance?.HoldContinuousEffects(false);
        Canvas?.SetOnHold(false);
    }
}
