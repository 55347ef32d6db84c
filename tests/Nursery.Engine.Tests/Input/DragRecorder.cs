using Nursery.Engine.Input;

namespace Nursery.Engine.Tests.Input;

/// <summary>Follows the finger, as the applicator does, and writes down each drag event it hears.</summary>
internal sealed class DragRecorder : Behaviour, IDragReceiver
{
    public List<string> Events { get; } = [];

    public List<PointerEvent> Pointers { get; } = [];

    public void DragBegan(PointerEvent pointer) => Record("began", pointer);

    public void Dragged(PointerEvent pointer)
    {
        Record("dragged", pointer);
        Object.Position = World.MainCamera.ScreenToWorld(pointer.Position);
    }

    public void DragEnded(PointerEvent pointer) => Record("ended", pointer);

    private void Record(string what, PointerEvent pointer)
    {
        Events.Add(what);
        Pointers.Add(pointer);
    }
}
