using System.Numerics;

namespace Nursery.Engine.Physics;

/// <summary>
/// A rectangle in the object's local units (canvas units under a canvas), centred on
/// <see cref="Offset"/> from the object's origin, turned and scaled with the object.
/// </summary>
public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;
    private Vector2 offset;

    // Most colliders stand still, so the world shape is kept until the object's transform changes.
    private OrientedBox shape;
    private int shapeVersion;
    private bool shapeKnown;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            shapeKnown = false;
        }
    }

    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            shapeKnown = false;
        }
    }

    internal override OrientedBox WorldShape()
    {
        var version = Object.TransformVersion;
        if (shapeKnown && version == shapeVersion) return shape;
        var toWorld = Object.LocalToWorld;
        var centre = Vector3.Transform(new Vector3(Offset, 0), toWorld);
        var halfX = Vector3.TransformNormal(new Vector3(Size.X * 0.5f, 0, 0), toWorld);
        var halfY = Vector3.TransformNormal(new Vector3(0, Size.Y * 0.5f, 0), toWorld);
        shape = new OrientedBox(new Vector2(centre.X, centre.Y), new Vector2(halfX.X, halfX.Y), new Vector2(halfY.X, halfY.Y));
        shapeVersion = version;
        shapeKnown = true;
        return shape;
    }
}
