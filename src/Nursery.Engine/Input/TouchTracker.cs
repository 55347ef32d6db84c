using System.Numerics;

namespace Nursery.Engine.Input;

/// <summary>
/// Turns the fingers a host reports as down into this frame's touches with phases. Fingers keep
/// their index while they stay down; a lifted finger is reported once, ended, at its last position.
/// </summary>
internal sealed class TouchTracker
{
    private List<Touch> current = new(10);
    private List<Touch> previous = new(10);
    private bool cancelRequested;
    private bool waitingForAllUp;

    public IReadOnlyList<Touch> Touches => current;

    public void Cancel() => cancelRequested = true;

    public void Update(IReadOnlyList<TouchPoint> down)
    {
        (previous, current) = (current, previous);
        current.Clear();

        if (cancelRequested)
        {
            cancelRequested = false;
            waitingForAllUp = true;
            foreach (var touch in previous)
            {
                if (IsDown(touch)) current.Add(touch with { DeltaPosition = Vector2.Zero, Phase = TouchPhase.Cancelled });
            }

            return;
        }

        // After a cancel, fingers still down were already let go; new ones count once all have lifted.
        if (waitingForAllUp)
        {
            if (down.Count > 0) return;
            waitingForAllUp = false;
        }

        foreach (var touch in previous)
        {
            if (!IsDown(touch)) continue;
            var point = Find(down, touch.FingerId);
            if (point is { } p)
            {
                var delta = p.Position - touch.Position;
                current.Add(new Touch(touch.FingerId, p.Position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
            else
            {
                current.Add(touch with { DeltaPosition = Vector2.Zero, Phase = TouchPhase.Ended });
            }
        }

        for (var i = 0; i < down.Count; i++)
        {
            var point = down[i];
            if (!Contains(current, point.FingerId)) current.Add(new Touch(point.FingerId, point.Position, Vector2.Zero, TouchPhase.Began));
        }
    }

    private static bool IsDown(Touch touch) => touch.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);

    private static TouchPoint? Find(IReadOnlyList<TouchPoint> points, int fingerId)
    {
        for (var i = 0; i < points.Count; i++)
        {
            if (points[i].FingerId == fingerId) return points[i];
        }

        return null;
    }

    private static bool Contains(List<Touch> touches, int fingerId)
    {
        foreach (var touch in touches)
        {
            if (touch.FingerId == fingerId) return true;
        }

        return false;
    }
}
