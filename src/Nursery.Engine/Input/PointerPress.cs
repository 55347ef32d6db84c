/*
 * Pooled state for one finger: PointerRouter calls Reset on press, fills in the receivers, then
 * resets again before reuse.
 */
using System.Numerics;

namespace Nursery.Engine.Input;

/// <summary>What one finger pressed and where it is in its press, from going down to lifting.</summary>
internal sealed class PointerPress
{
    public int FingerId;
    public Vector2 PressPosition;
    public Vector2 LastPosition;
    public SceneObject? Pressed;
    public IPressReceiver? PressReceiver;
    public IClickReceiver? ClickReceiver;
    public IDragReceiver? DragReceiver;
    public bool Dragging;

    public void Reset(int fingerId, Vector2 position, SceneObject? pressed)
    {
        FingerId = fingerId;
        PressPosition = position;
        LastPosition = position;
        Pressed = pressed;
        // Cleared so a spare record holds no reference to old receivers.
        PressReceiver = null;
        ClickReceiver = null;
        DragReceiver = null;
        Dragging = false;
    }

    /// <summary>
    /// Delta is measured from LastPosition, which must advance only after delivery: from (10, 0) to
    /// (14, 0) gives (4, 0).
    /// </summary>
    public PointerEvent EventAt(Vector2 position) => new(FingerId, position, position - LastPosition, PressPosition, Pressed);
}
