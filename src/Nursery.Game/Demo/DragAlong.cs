using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Input;

namespace Nursery.Game.Demo;

/// <summary>
/// Lets a finger carry its object around, keeping the spot it was grabbed by under the finger,
/// with a soft sound from the object's audio source when it is picked up.
/// </summary>
public sealed class DragAlong : Behaviour, IDragReceiver
{
    private Vector2 grabOffset;

    public AudioClip? PickUpSound { get; set; }

    public void DragBegan(PointerEvent pointer)
    {
        Object.BringToFront();
        Object.GetComponent<AudioSource>()?.PlayOneShot(PickUpSound);
        grabOffset = ToXY(Object.Position) - ToXY(World.MainCamera.ScreenToWorld(pointer.PressPosition));
        Dragged(pointer);
    }

    public void Dragged(PointerEvent pointer)
    {
        var finger = World.MainCamera.ScreenToWorld(pointer.Position);
        var target = ToXY(finger) + grabOffset;
        Object.Position = new Vector3(target, Object.Position.Z);
    }

    public void DragEnded(PointerEvent pointer) => Dragged(pointer);

    private static Vector2 ToXY(Vector3 point) => new(point.X, point.Y);
}
