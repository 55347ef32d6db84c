namespace Nursery.Engine.Input;

/// <summary>
/// A component that can be dragged. The drag begins once the finger has moved past the drag
/// threshold; it goes to the nearest enabled receiver on the pressed object or above it. A receiver
/// that is disabled or deactivated mid-drag hears nothing more of that drag, not even its end.
/// </summary>
public interface IDragReceiver
{
    void DragBegan(PointerEvent pointer);

    /// <summary>Each frame the finger moves while dragging, starting with the frame the drag began.</summary>
    void Dragged(PointerEvent pointer);

    void DragEnded(PointerEvent pointer);
}
