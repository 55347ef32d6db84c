namespace Nursery.Engine.Input;

/// <summary>A component told when a finger that went down on its object lifts over it again without dragging.</summary>
public interface IClickReceiver
{
    void PointerClicked(PointerEvent pointer);
}
