using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// What the nine activity screens share: the coin display, lockable items and the lock overlay,
/// the tween wrappers, the happiness bar, the coin-shop openers, the banner coins and the Next
/// button. A view adds its own steps and states how it differs in <see cref="Settings"/>.
/// Derive from <see cref="ActivityView{TView}"/>, which gives the view its <c>Instance</c>.
/// </summary>
public abstract partial class ActivityView : Behaviour
{
    public int HappyBarCount;
    public Animator? HappyBar;

    /// <summary>The content root of the screen, the only child of the screen object; the coin shop opens over it.</summary>
    public SceneObject? Background;

    /// <summary>What the coin shop is about to sell.</summary>
    public SceneObject? CoinObject;

    /// <summary>The overlay over the whole activity, named after its full-unlock key.</summary>
    public SceneObject? Lock;

    /// <summary>The lockable items; each item's name is its key.</summary>
    public SceneObject?[] LockItems = [];

    public Text? CoinText;
    public SceneObject? NextButton;

    private readonly CoinBalance balance = new();

    /// <summary>The view's row of the variant tables.</summary>
    protected abstract ActivitySettings Settings { get; }

    /// <summary>The completion banner: the view's <c>CoinsWinning</c> or <c>CoinsWinnig</c>.</summary>
    protected abstract SceneObject? Banner { get; }

    /// <summary>The list whose local y <see cref="ActivitySettings.ScrollBounds"/> keeps in range.</summary>
    protected virtual SceneObject? ScrollList => null;

    /// <summary>Views that override this must call it: it starts the bar counter and checks the lock overlay.</summary>
    protected override void WhenCreated()
    {
        HappyBarCount = Settings.HappyBarStart;
        if (Settings.FullUnlockKey is { } key) Lock?.SetActive(World.Preferences.GetInt(key) != 1);
    }

    /// <summary>Views that override this must call it.</summary>
    protected override void EveryFrame()
    {
        ShowBalance();
        HideLockWhenBought();
        ScrollPositioning();
    }

    /// <summary>Records the start positions of the view's movable objects; most views record nothing.</summary>
    public virtual void Positioning()
    {
    }

    /// <summary>Raises the happiness bar one step.</summary>
    public virtual void BarFunc()
    {
        HappyBarCount += 1;
        HappyBar?.SetInteger("Anim", HappyBarCount);
    }

    /// <summary>Destroys the tapped banner coin and credits it.</summary>
    public void OnCoinsButton()
    {
        // A coin stays until the frame ends: one tapped twice in a frame, or after Next counted it, is credited once.
        if (completed || World.Input.SelectedObject is not { IsBeingDestroyed: false } coin) return;
        coin.Destroy();
        CoinBank.Add(World.Preferences, 1);
        SoundManager.instance?.PlayCoinSoud();
    }

    public void ScrollPositioning()
    {
        if (Settings.ScrollBounds is not { } bounds || ScrollList is not { } list) return;
        var position = list.LocalPosition;
        var clamped = Math.Clamp(position.Y, bounds.Min, bounds.Max);
        if (clamped != position.Y) list.LocalPosition = position with { Y = clamped };
    }

    private void ShowBalance() => balance.Show(CoinText, World.Preferences);

    private void HideLockWhenBought()
    {
        if (Settings.FullUnlockKey is { } key && Lock is { ActiveSelf: true } && World.Preferences.GetInt(key) == 1) Lock.SetActive(false);
    }
}
