using System.Numerics;

namespace Nursery.Desktop.Kiosk;

/// <summary>One star of a burst, in screen pixels (top-left origin).</summary>
public struct Star
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Spin;
    public float Turn;
}
