namespace Nursery.Engine.Input;

/// <summary>
/// A component that can be dragged. The drag begins once the finger has moved past the drag
/// threshold; it goes to the nearest enabled receiver on the pressed object or above it. A receiver
/// that is disabled or hidden mid-drag hears the drag end at the start of the next routing (or at
/// once, when another finger's tap did it), marked <see cref="PointerEvent.Interrupted"/>, and then
/// nothing more of that drag: every sound or effect a drag keeps going stops when it ends.
/// </summary>
public interface IDragReceiver
{
    void DragBegan(PointerEvent pointer);

    /// <summary>Each frame the finger moves while dragging, starting with the frame the drag began.</summary>
    void Dragged(PointerEvent pointer);

    /// <summary>The finger lifted, or (<see cref="PointerEvent.Interrupted"/>) the receiver was hidden or disabled.</summary>
    void DragEnded(PointerEvent pointer);
}
