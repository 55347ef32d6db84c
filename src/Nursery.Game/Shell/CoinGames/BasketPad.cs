using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Input;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>The whole field as one touch pad: wherever a finger goes down or drags, the basket goes.</summary>
public sealed class BasketPad : Component, IPressReceiver, IDragReceiver
{
    /// <summary>A screen point (origin bottom left) the finger is at.</summary>
    public event Action<Vector2>? Pointed;

    void IPressReceiver.PointerPressed(PointerEvent pointer) => Pointed?.Invoke(pointer.Position);

    void IPressReceiver.PointerReleased(PointerEvent pointer)
    {
    }

    void IDragReceiver.DragBegan(PointerEvent pointer) => Pointed?.Invoke(pointer.Position);

    void IDragReceiver.Dragged(PointerEvent pointer) => Pointed?.Invoke(pointer.Position);

    void IDragReceiver.DragEnded(PointerEvent pointer)
    {
    }
}
