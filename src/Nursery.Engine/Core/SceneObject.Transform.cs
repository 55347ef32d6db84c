using System.Numerics;

namespace Nursery.Engine;

/// <summary>
/// The transform: local position, rotation as Euler degrees (applied z, then x, then y) and scale,
/// relative to the parent. World values are computed through the parents and cached.
/// Rotation is kept as Euler angles, so a z rotation counts on past 360 as tweens turn it.
/// </summary>
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Vector3 localEulerAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool worldMatrixValid;

    /// <summary>Changes whenever the world matrix may have changed, so shapes built from it can be kept.</summary>
    internal int TransformVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set
        {
            localEulerAngles = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation => EulerToQuaternion(localEulerAngles);

    /// <summary>Maps local coordinates to world coordinates (row vectors: v * M).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!worldMatrixValid)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(localPosition);
                worldMatrix = Parent is null ? local : local * Parent.LocalToWorld;
                worldMatrixValid = true;
            }

            return worldMatrix;
        }
    }

    /// <summary>World position; setting it keeps the parent and changes the local position.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.WorldToLocalPoint(value);
    }

    public Quaternion Rotation => Parent is null ? LocalRotation : Quaternion.Concatenate(LocalRotation, Parent.Rotation);

    /// <summary>World rotation as Euler degrees. Where only z rotations are involved it is the plain sum, not normalised.</summary>
    public Vector3 EulerAngles
    {
        get
        {
            if (IsFlatRotation()) return new Vector3(0, 0, SumOfZ());
            return QuaternionToEuler(Rotation);
        }
        set
        {
            if (Parent is null)
            {
                LocalEulerAngles = value;
            }
            else if (value.X == 0 && value.Y == 0 && Parent.IsFlatRotation())
            {
                LocalEulerAngles = new Vector3(0, 0, value.Z - Parent.SumOfZ());
            }
            else
            {
                var local = Quaternion.Concatenate(EulerToQuaternion(value), Quaternion.Inverse(Parent.Rotation));
                LocalEulerAngles = QuaternionToEuler(local);
            }
        }
    }

    /// <summary>The product of the scales down the hierarchy (rotation ignored).</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    /// <summary>
    /// Maps a world point into this object's space. A flattened z scale (scale tweens end at z 0)
    /// makes the matrix singular, so then only its x-y part is inverted and z passes through.
    /// </summary>
    public Vector3 WorldToLocalPoint(Vector3 world)
    {
        var m = LocalToWorld;
        if (Matrix4x4.Invert(m, out var inverse)) return Vector3.Transform(world, inverse);
        var flat = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        if (!Matrix3x2.Invert(flat, out var flatInverse)) return world - m.Translation;
        var local = Vector2.Transform(new Vector2(world.X, world.Y), flatInverse);
        return new Vector3(local, world.Z - m.M43);
    }

    public Vector3 LocalToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    internal void InvalidateTransform()
    {
        if (!worldMatrixValid) return;
        worldMatrixValid = false;
        TransformVersion++;
        foreach (var child in children) child.InvalidateTransform();
    }

    private bool IsFlatRotation()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.localEulerAngles.X != 0 || node.localEulerAngles.Y != 0) return false;
        }

        return true;
    }

    private float SumOfZ()
    {
        var sum = 0f;
        for (var node = this; node is not null; node = node.Parent) sum += node.localEulerAngles.Z;
        return sum;
    }

    private readonly record struct WorldPose(Vector3 Position, Vector3 Euler, Vector3 Scale);

    private WorldPose CaptureWorldPose() => new(Position, EulerAngles, LossyScale);

    private void RestoreWorldPose(WorldPose pose)
    {
        InvalidateTransform();
        var parentScale = Parent?.LossyScale ?? Vector3.One;
        localScale = new Vector3(Divide(pose.Scale.X, parentScale.X), Divide(pose.Scale.Y, parentScale.Y), Divide(pose.Scale.Z, parentScale.Z));
        EulerAngles = pose.Euler;
        Position = pose.Position;
    }

    private static float Divide(float a, float b) => b == 0 ? a : a / b;

    public static Quaternion EulerToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(ToRadians(degrees.Y), ToRadians(degrees.X), ToRadians(degrees.Z));

    /// <summary>Euler degrees in [0, 360) for the z, x, y order of <see cref="EulerToQuaternion"/>.</summary>
    public static Vector3 QuaternionToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        float y, z;
        if (MathF.Abs(m.M32) < 0.9999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0;
        }

        return new Vector3(Normalize(ToDegrees(x)), Normalize(ToDegrees(y)), Normalize(ToDegrees(z)));
    }

    private static float ToRadians(float degrees) => degrees * MathF.PI / 180f;

    private static float ToDegrees(float radians) => radians * 180f / MathF.PI;

    private static float Normalize(float degrees)
    {
        var d = degrees % 360f;
        if (d < 0) d += 360f;
        return MathF.Abs(d - 360f) < 1e-4f ? 0 : d;
    }
}
