using System.Numerics;

namespace Nursery.Engine.Physics;

/// <summary>
/// A box on the x/y plane: a centre and two half-axes. Under a sheared parent the axes need not be
/// perpendicular, so the box is a parallelogram; the separating-axis test works for both.
/// </summary>
internal readonly struct OrientedBox(Vector2 centre, Vector2 halfX, Vector2 halfY)
{
    public Vector2 Centre { get; } = centre;

    public Vector2 HalfX { get; } = halfX;

    public Vector2 HalfY { get; } = halfY;

    /// <summary>Half the width and height of the axis-aligned box around it.</summary>
    public Vector2 Extents => new(MathF.Abs(HalfX.X) + MathF.Abs(HalfY.X), MathF.Abs(HalfX.Y) + MathF.Abs(HalfY.Y));

    public bool IsFinite =>
        float.IsFinite(Centre.X) && float.IsFinite(Centre.Y) &&
        float.IsFinite(HalfX.X) && float.IsFinite(HalfX.Y) &&
        float.IsFinite(HalfY.X) && float.IsFinite(HalfY.Y);

    /// <summary>True when the boxes overlap or touch; callers test the bounding boxes first.</summary>
    public static bool Overlap(in OrientedBox a, in OrientedBox b) =>
        !SeparatedOn(a, b, a.FirstAxis) && !SeparatedOn(a, b, a.SecondAxis) &&
        !SeparatedOn(a, b, b.FirstAxis) && !SeparatedOn(a, b, b.SecondAxis);

    // A flat box (zero width or height) still needs two axes: its edge direction stands in for the lost normal.
    private Vector2 FirstAxis => HalfX == Vector2.Zero ? HalfY : Perpendicular(HalfX);

    private Vector2 SecondAxis => HalfY == Vector2.Zero ? HalfX : Perpendicular(HalfY);

    private float RadiusOn(Vector2 axis) => MathF.Abs(Vector2.Dot(HalfX, axis)) + MathF.Abs(Vector2.Dot(HalfY, axis));

    private static bool SeparatedOn(in OrientedBox a, in OrientedBox b, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(b.Centre - a.Centre, axis)) > a.RadiusOn(axis) + b.RadiusOn(axis);

    private static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);
}
