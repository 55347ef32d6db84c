using System.Numerics;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>A screen point random play aims at, with the object whose visual is drawn there (none for an immediate-mode control).</summary>
internal readonly record struct MonkeyTarget(Vector2 Point, SceneObject? Node)
{
    /// <summary>Whether a press here reaches the object (or something of its own drawn over it), not a veil or popup on top.</summary>
    public bool IsReachable(World world)
    {
        if (Node is null) return true;
        for (var hit = world.Input.ObjectAt(Point); hit is not null; hit = hit.Parent)
        {
            if (hit == Node) return true;
        }

        return false;
    }
}
