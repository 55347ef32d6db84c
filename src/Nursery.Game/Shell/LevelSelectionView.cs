/*
 * Runs the activity selection screen: each frame it keeps the card strip within its scroll range
 * and opens the cards whose preference key is 1. A press reaches OnButtons, which saves the scroll
 * position and then picks a screen or scene by the selected object's name. Activity screens go
 * through NavigationManager, while the paint, piano and ABC buttons load another scene. The saved
 * position is static, so the next view created can start where the last one was left.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;

namespace Nursery.Game.Shell;

/// <summary>The scrolled strip of activity cards; opens the activities the unlock keys allow.</summary>
public sealed class LevelSelectionView : Behaviour
{
    /// <summary>
    /// Limits of the strip's local X. The strip moves left to reveal later cards, so the range runs
    /// from a negative value up to zero.
    /// </summary>
    public const float ScrollMin = -2180;
    public const float ScrollMax = 0;

    private static readonly SingletonSlot<LevelSelectionView> Slot = new();
    private static readonly WorldLocal<Vector3> SavedScroll = new(Vector3.Zero);

    public SceneObject? ScrollObject;
    public SceneObject? Bathing;
    public SceneObject? BreakFast;
    public SceneObject? Festival;
    public SceneObject? Dressing;
    public SceneObject? OutdoorPlay;
    public SceneObject? IndoorPlay;
    public SceneObject? RoomCleaning;
    public SceneObject? Clinik;
    public SceneObject? Sleeping;

    /// <summary>
    /// Filled on the first LockManagement call and kept, so a card field assigned after that has no
    /// effect on unlocking.
    /// </summary>
    private (string Key, SceneObject? Card)[]? cards;

    public static LevelSelectionView? Instance => Slot.Find(keepAcrossLoads: true);

    /// <summary>The saved scroll position; it outlives the screen and the main scene.</summary>
    public static Vector3 ScrollObjPos
    {
        get => SavedScroll.Value;
        set => SavedScroll.Value = value;
    }

    protected override void WhenCreated()
    {
        if (ScrollObject is not null) ScrollObject.LocalPosition = ScrollObjPos;
    }

    protected override void WhenFirstActive()
    {
        // The saved position serves one restore: WhenCreated has already applied it, and clearing
        // it here means only a later button press stores a new one. Clearing it before the restore
        // would put the strip back at the start.
        ScrollObjPos = Vector3.Zero;
        World.Advertising.RequestSecondaryInterstitial();
    }

    protected override void EveryFrame()
    {
        ScrollPositioning();
        LockManagement();
    }

    /// <summary>
    /// Pulls the strip back when it is dragged past an end: X of -2500 becomes -2180 and X of 40
    /// becomes 0. Y and Z are kept, and nothing is written while X is within range.
    /// </summary>
    public void ScrollPositioning()
    {
        if (ScrollObject is null) return;
        var position = ScrollObject.LocalPosition;
        var clamped = Math.Clamp(position.X, ScrollMin, ScrollMax);
        if (clamped != position.X) ScrollObject.LocalPosition = position with { X = clamped };
    }

    /// <summary>
    /// Only ever opens cards. Running each frame, it picks up a key written while the screen is
    /// showing, but a key that goes back from 1 does not lock its card again.
    /// </summary>
    public void LockManagement()
    {
        var preferences = World.Preferences;
        cards ??= Cards();
        foreach (var (key, card) in cards)
        {
            if (card is null || preferences.GetInt(key) != 1) continue;
            if (card.GetComponent<Image>() is { } image) image.Color = Color.FromBytes(255, 255, 255, 255);
            if (card.GetComponent<Button>() is { } button) button.Enabled = true;
            // The lock picture has to be the card's first child, since whatever stands at index 0
            // is hidden.
            if (card.ChildCount > 0) card.GetChild(0).SetActive(false);
        }
    }

    /// <summary>
    /// Shared by the buttons of this screen. The scroll position is stored before anything is
    /// opened, because the view may be gone afterwards.
    /// </summary>
    public void OnButtons()
    {
        if (ScrollObject is not null) ScrollObjPos = ScrollObject.LocalPosition;
        var sound = SoundManager.instance;
        var navigation = NavigationManager.instance;
        var ads = World.Advertising;
        // The case labels must match the scene objects' names exactly, including "ABC Btn" with
        // its space. With no selection or an unknown name, nothing opens.
        switch (World.Input.SelectedObject?.Name)
        {
            case "BathTime":
                Open(GameScene.BATHING);
                break;
            case "BreakFast":
                // Takes the same steps as Open, but asks for the interstitial between the click
                // sound and the volume change.
                sound?.PlayButtonClickSound();
                ads.RequestSecondaryInterstitial();
                sound?.SetBackgroundMusicVolume(0.5f);
                navigation?.SetGameScene(GameScene.BREAKFAST);
                break;
            case "Festival":
                Open(GameScene.FESTIVAL);
                break;
            case "Dressing":
                Open(GameScene.DRESSING);
                ads.RequestRewardedVideo();
                break;
            case "OutdoorPlay":
                Open(GameScene.OUTDOORPLAY);
                ads.RequestRewardedVideo();
                break;
            case "IndoorPlay":
                Open(GameScene.INDOORPLAY);
                ads.RequestRewardedVideo();
                break;
            case "RoomCleaning":
                Open(GameScene.ROOMCLEANING);
                ads.RequestRewardedVideo();
                break;
            case "Clinik":
                Open(GameScene.CLINIK);
                ads.RequestRewardedVideo();
                break;
            case "Sleeping":
                Open(GameScene.SLEEPING);
                ads.RequestVideoNetworkVideo();
                break;
            case "paintButton":
                World.Scenes.Load(9);
                ads.RequestRewardedVideo();
                break;
            case "pianoButton":
                World.Scenes.Load("PianoScene");
                break;
            case "ABC Btn":
                World.Scenes.Load("Main");
                break;
        }
    }

    private static void Open(GameScene scene)
    {
        SoundManager.instance?.PlayButtonClickSound();
        SoundManager.instance?.SetBackgroundMusicVolume(0.5f);
        NavigationManager.instance?.SetGameScene(scene);
    }

    /// <summary>
    /// Pairs each key with its card. Bathing is absent because it has no unlock key, so
    /// LockManagement leaves its card untouched.
    /// </summary>
    private (string Key, SceneObject? Card)[] Cards() =>
    [
        (GameKeys.BreakFast, BreakFast),
        (GameKeys.Festival, Festival),
        (GameKeys.Dressing, Dressing),
        (GameKeys.OutdoorPlay, OutdoorPlay),
        (GameKeys.IndoorPlay, IndoorPlay),
        (GameKeys.RoomCleaning, RoomCleaning),
        (GameKeys.Clinik, Clinik),
        (GameKeys.Sleeping, Sleeping),
    ];
}
