using System.Numerics;
using Nursery.Engine.UI;

namespace Nursery.Engine.Input;

/// <summary>
/// Routes each finger's press, click and drag to the scene. A press goes to the top-most visual that
/// takes pointer input (reverse draw order); from there the press, click and drag receivers are the
/// nearest live ones on that object or above it. A click needs the lift over the same click receiver
/// and no drag in between; a drag starts once the finger has moved past the threshold and cancels the
/// click. A drag whose receiver is hidden or disabled before the finger lifts is ended for it there
/// (<see cref="PointerEvent.Interrupted"/>), so whatever the drag started stops with it. Receivers
/// that throw are logged and the frame goes on.
/// </summary>
internal sealed class PointerRouter(World world, InputState input)
{
    private readonly List<PointerPress> presses = new(10);
    private readonly Stack<PointerPress> spare = new();

    public void Route(float deltaTime)
    {
        EndInterruptedDrags();
        var touches = input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(touch);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    Move(touch);
                    break;
                case TouchPhase.Ended:
                    Lift(touch, cancelled: false);
                    break;
                case TouchPhase.Cancelled:
                    Lift(touch, cancelled: true);
                    break;
            }
        }

        // A finger's tap this frame may have hidden what another finger drags.
        EndInterruptedDrags();
        CoastScrollViews(deltaTime);
    }

    /// <summary>The top-most visual under a screen point that takes pointer input, or null.</summary>
    public Visual? HitTest(Vector2 screenPoint)
    {
        var roots = world.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (HitIn(roots[i], screenPoint) is { } hit) return hit;
        }

        return null;
    }

    private static Visual? HitIn(SceneObject sceneObject, Vector2 screenPoint)
    {
        if (!sceneObject.ActiveSelf || sceneObject.IsDestroyed) return null;
        var children = sceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (HitIn(children[i], screenPoint) is { } hit) return hit;
        }

        var components = sceneObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Visual { Enabled: true, RaycastTarget: true, IsDestroyed: false } visual && visual.HitTest(screenPoint)) return visual;
        }

        return null;
    }

    private void Press(Touch touch)
    {
        Forget(touch.FingerId);
        var pressed = HitTest(touch.Position)?.Object;
        var press = spare.Count > 0 ? spare.Pop() : new PointerPress();
        press.Reset(touch.FingerId, touch.Position, pressed);
        press.PressReceiver = FindLive<IPressReceiver>(pressed);
        press.ClickReceiver = FindLive<IClickReceiver>(pressed);
        press.DragReceiver = FindLive<IDragReceiver>(pressed);
        presses.Add(press);

        input.SelectedObject = (press.ClickReceiver as Component)?.Object;
        if (press.PressReceiver is { } receiver) Deliver(receiver, r => r.PointerPressed(press.EventAt(touch.Position)));
    }

    private void Move(Touch touch)
    {
        if (Find(touch.FingerId) is not { } press) return;
        var position = touch.Position;

        if (!press.Dragging && press.DragReceiver is { } candidate &&
            Vector2.DistanceSquared(position, press.PressPosition) >= input.DragThreshold * input.DragThreshold)
        {
            if (IsLive(candidate))
            {
                press.Dragging = true;
                CancelClick(press, position);
                Deliver(candidate, r => r.DragBegan(press.EventAt(position)));
            }
            else
            {
                press.DragReceiver = null;
            }
        }

        if (press.Dragging && position != press.LastPosition && KeepsDragging(press) is { } receiver)
        {
            Deliver(receiver, r => r.Dragged(press.EventAt(position)));
        }

        press.LastPosition = position;
    }

    private void Lift(Touch touch, bool cancelled)
    {
        if (Find(touch.FingerId) is not { } press) return;
        var position = touch.Position;
        var pointer = press.EventAt(position);

        if (press.Dragging && KeepsDragging(press) is { } dragged) Deliver(dragged, r => r.DragEnded(pointer));
        if (press.PressReceiver is { } pressReceiver && IsLive(pressReceiver)) Deliver(pressReceiver, r => r.PointerReleased(pointer));

        if (!cancelled && !press.Dragging && press.ClickReceiver is { } clicked && IsLive(clicked) &&
            FindLive<IClickReceiver>(HitTest(position)?.Object) == clicked)
        {
            input.SelectedObject = ((Component)clicked).Object;
            Deliver(clicked, r => r.PointerClicked(pointer));
        }

        Forget(touch.FingerId);
    }

    private void EndInterruptedDrags()
    {
        for (var i = 0; i < presses.Count; i++)
        {
            if (presses[i].Dragging) KeepsDragging(presses[i]);
        }
    }

    /// <summary>
    /// The press's drag receiver while it can still hear the drag. One hidden or disabled since the
    /// last event hears the drag end once, marked interrupted, and nothing more of this press; a
    /// destroyed one hears nothing.
    /// </summary>
    private IDragReceiver? KeepsDragging(PointerPress press)
    {
        if (press.DragReceiver is not { } receiver) return null;
        if (IsLive(receiver)) return receiver;
        press.DragReceiver = null;
        if (!IsDestroyed(receiver)) Deliver(receiver, r => r.DragEnded(press.EventAt(press.LastPosition) with { Interrupted = true }));
        return null;
    }

    private void CancelClick(PointerPress press, Vector2 position)
    {
        press.ClickReceiver = null;
        if (press.PressReceiver is { } receiver && IsLive(receiver)) Deliver(receiver, r => r.PointerReleased(press.EventAt(position)));
        press.PressReceiver = null;
    }

    private void CoastScrollViews(float deltaTime)
    {
        var scrollViews = world.RawComponentsOf(typeof(ScrollView));
        for (var i = 0; i < scrollViews.Count; i++)
        {
            if (scrollViews[i] is ScrollView { IsActiveAndEnabled: true } scrollView) scrollView.Coast(deltaTime);
        }
    }

    private PointerPress? Find(int fingerId)
    {
        foreach (var press in presses)
        {
            if (press.FingerId == fingerId) return press;
        }

        return null;
    }

    private void Forget(int fingerId)
    {
        if (Find(fingerId) is not { } press) return;
        presses.Remove(press);
        press.Reset(0, Vector2.Zero, null);
        spare.Push(press);
    }

    private static T? FindLive<T>(SceneObject? from) where T : class
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T receiver && IsLive(receiver)) return receiver;
            }
        }

        return null;
    }

    private static bool IsLive(object receiver) => receiver switch
    {
        Behaviour behaviour => behaviour.IsActiveAndEnabled && !behaviour.Object.IsDestroyed,
        Component component => !component.IsDestroyed && component.Object.ActiveInHierarchy && !component.Object.IsDestroyed,
        _ => false,
    };

    private static bool IsDestroyed(object receiver) =>
        receiver is Component component && (component.IsDestroyed || component.Object.IsDestroyed);

    private void Deliver<T>(T receiver, Action<T> call)
    {
        try
        {
            call(receiver);
        }
        catch (Exception e)
        {
            world.Log.Error($"Pointer event for {receiver} failed: {e}");
        }
    }
}
