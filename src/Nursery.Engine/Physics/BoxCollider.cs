using System.Numerics;

namespace Nursery.Engine.Physics;

/// <summary>
/// A rectangle in the object's local units (canvas units under a canvas), centred on
/// <see cref="Offset"/> from the object's origin, turned and scaled with the object.
/// </summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    internal override OrientedBox WorldShape()
    {
        var toWorld = Object.LocalToWorld;
        var centre = Vector3.Transform(new Vector3(Offset, 0), toWorld);
        var halfX = Vector3.TransformNormal(new Vector3(Size.X * 0.5f, 0, 0), toWorld);
        var halfY = Vector3.TransformNormal(new Vector3(0, Size.Y * 0.5f, 0), toWorld);
        return new OrientedBox(new Vector2(centre.X, centre.Y), new Vector2(halfX.X, halfX.Y), new Vector2(halfY.X, halfY.Y));
    }
}
