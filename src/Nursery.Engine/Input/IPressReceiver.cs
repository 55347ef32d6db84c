namespace Nursery.Engine.Input;

/// <summary>
/// A component told when a finger goes down on its object (or on a child that passes the press up)
/// and when that finger lifts or starts dragging.
/// </summary>
public interface IPressReceiver
{
    void PointerPressed(PointerEvent pointer);

    void PointerReleased(PointerEvent pointer);
}
