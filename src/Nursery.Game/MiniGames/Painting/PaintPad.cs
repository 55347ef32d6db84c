using Nursery.Engine;
using Nursery.Engine.Input;

namespace Nursery.Game.MiniGames.Painting;

/// <summary>Hands the fingers on a page to the painting scene: down, along the drag, and up.</summary>
public sealed class PaintPad : Component, IPressReceiver, IDragReceiver
{
    public PaintingScene? Scene { get; set; }

    void IPressReceiver.PointerPressed(PointerEvent pointer) => Scene?.FingerDown(pointer.Position);

    void IPressReceiver.PointerReleased(PointerEvent pointer) => Scene?.FingerUp();

    void IDragReceiver.DragBegan(PointerEvent pointer) => Scene?.FingerMoved(pointer.Position);

    void IDragReceiver.Dragged(PointerEvent pointer) => Scene?.FingerMoved(pointer.Position);

    void IDragReceiver.DragEnded(PointerEvent pointer) => Scene?.StrokeEnded();
}
