using Nursery.Engine;
using Nursery.Engine.Input;

namespace Nursery.Game.Scenery;

/// <summary>
/// Answers the moment a finger goes down on it: a small child's tap on a moving target lands where
/// it is aimed, and an instrument sounds as its key goes down.
/// </summary>
public sealed class PressTarget : Component, IPressReceiver
{
    public event Action? Pressed;

    void IPressReceiver.PointerPressed(PointerEvent pointer) => Pressed?.Invoke();

    void IPressReceiver.PointerReleased(PointerEvent pointer)
    {
    }
}
