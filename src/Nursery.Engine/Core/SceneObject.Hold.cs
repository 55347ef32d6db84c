namespace Nursery.Engine;

public sealed partial class SceneObject
{
    /// <summary>Whether the object is hidden by <see cref="SetOnHold"/> rather than by <see cref="SetActive"/>.</summary>
    public bool IsOnHold { get; private set; }

    /// <summary>
    /// Hides the object (true) or shows it again (false) as <see cref="SetActive"/> does, with one
    /// difference: while it is on hold, the timed sequences of the behaviours under it wait, keeping
    /// the time their wait had left, instead of stopping, and go on when it is shown again. For a
    /// screen set aside for a while, which must come back as it was left. Everything else is as for
    /// any hidden object: no frame calls, drags end, contacts exit.
    /// </summary>
    public void SetOnHold(bool held)
    {
        IsOnHold = held && !IsDestroyed;
        SetActiveSelf(!held);
    }

    /// <summary>Whether this object or one above it is on hold.</summary>
    internal bool IsHeld()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.IsOnHold) return true;
        }

        return false;
    }
}
