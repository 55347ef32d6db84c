using System.Numerics;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// Where a quad lands on screen: the pivot (0..1 inside the quad) sits on the position, the quad
/// is turned clockwise about it. Points inside the quad are given as (u, v), 0..1, v down.
/// </summary>
public readonly struct QuadPlacement
{
    private readonly Vector2 position;
    private readonly Vector2 size;
    private readonly Vector2 pivot;
    private readonly float cos;
    private readonly float sin;

    public QuadPlacement(Vector2 position, Vector2 size, Vector2 pivot, float rotationDegrees)
    {
        this.position = position;
        this.size = size;
        this.pivot = pivot;
        var radians = rotationDegrees * (MathF.PI / 180f);
        cos = MathF.Cos(radians);
        sin = MathF.Sin(radians);
    }

    public Vector2 Map(float u, float v)
    {
        var x = (u - pivot.X) * size.X;
        var y = (v - pivot.Y) * size.Y;
        return new Vector2(position.X + (x * cos) - (y * sin), position.Y + (x * sin) + (y * cos));
    }

    /// <summary>Whether any part of the quad can touch the screen rectangle (a bounding-circle test).</summary>
    public bool MayTouch(Vector2 screenSize)
    {
        var far = new Vector2(MathF.Max(pivot.X, 1 - pivot.X) * size.X, MathF.Max(pivot.Y, 1 - pivot.Y) * size.Y);
        var radius = far.Length();
        return position.X + radius >= 0 && position.Y + radius >= 0 && position.X - radius <= screenSize.X && position.Y - radius <= screenSize.Y;
    }
}
