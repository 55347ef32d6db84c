using Nursery.Engine.Input;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.UI;

/// <summary>
/// A tappable object. Listeners run when a finger that went down on it lifts over it again, without
/// dragging, while the button is enabled and <see cref="Interactable"/>; the button's object is then
/// <see cref="InputState.SelectedObject"/>. While held it darkens its visual a little.
/// </summary>
public sealed class Button : Behaviour, IClickReceiver, IPressReceiver
{
    public static readonly Color PressedTint = new(0.85f, 0.85f, 0.85f);

    private readonly List<Action> listeners = [];
    private Visual? pressedVisual;

    /// <summary>A button that is not interactable ignores presses and clicks but still blocks what lies under it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The visual that shows the pressed look; the first visual on the button's object when not set.</summary>
    public Visual? TargetVisual { get; set; }

    /// <summary>
    /// Where a click is expected to lead (a scene's name, or a screen of the main scene as
    /// "GameScene/NAME"): named to the host while the finger is down, so it can make that screen's
    /// pictures before the finger lifts. Only a hint; the listeners decide where a click goes.
    /// </summary>
    public string? Leads { get; set; }

    public event Action Clicked
    {
        add => listeners.Add(value);
        remove => listeners.Remove(value);
    }

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    void IPressReceiver.PointerPressed(PointerEvent pointer)
    {
        if (!Interactable) return;
        if (Leads is { } next) World.Screen.NameNext(next);
        pressedVisual = TargetVisual ?? Object.GetComponent<Visual>();
        if (pressedVisual is not null) pressedVisual.StateTint = PressedTint;
    }

    void IPressReceiver.PointerReleased(PointerEvent pointer) => ClearPressedLook();

    void IClickReceiver.PointerClicked(PointerEvent pointer)
    {
        if (!Interactable) return;
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                World.Log.Error($"Click listener of {this} failed: {e}");
            }
        }
    }

    protected internal override void WhenDisabled() => ClearPressedLook();

    private void ClearPressedLook()
    {
        if (pressedVisual is not null) pressedVisual.StateTint = Color.White;
        pressedVisual = null;
    }
}
