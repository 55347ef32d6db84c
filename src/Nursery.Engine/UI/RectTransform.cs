using System.Numerics;

namespace Nursery.Engine.UI;

/// <summary>
/// A rectangle in its parent's rectangle, in canvas units, y up. The object's local position is the
/// pivot's position, so tweens and drags that move the object move the rectangle with it.
/// <para>
/// <see cref="AnchorMin"/> and <see cref="AnchorMax"/> are fractions of the parent's rectangle; the
/// rectangle's size is the anchors' span of the parent plus <see cref="Size"/> (with both anchors at
/// one point, <see cref="Size"/> is simply the size). <see cref="AnchoredPosition"/> is the pivot's
/// offset from the anchor point. When the parent's rectangle changes (a window resize, a new size),
/// anchored positions and sizes are kept and the local positions follow.
/// </para>
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private Vector2 anchorMin = Centre;
    private Vector2 anchorMax = Centre;
    private Vector2 pivot = Centre;
    private Vector2 size;
    private bool coverParent;
    private Vector2 fitWithin;
    private SceneObject? cachedParentObject;
    private RectTransform? cachedParentRect;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(value, anchorMax, pivot, size);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(anchorMin, value, pivot, size);
    }

    /// <summary>The point the rectangle is placed, rotated and scaled about: (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(anchorMin, anchorMax, value, size);
    }

    /// <summary>The size beyond the anchors' span; with both anchors at one point, the rectangle's size.</summary>
    public Vector2 Size
    {
        get => size;
        set => Reshape(anchorMin, anchorMax, pivot, value);
    }

    /// <summary>
    /// Scales the object up uniformly, never down, until its rectangle covers the parent's, as a
    /// full-bleed background must on screens wider or taller than it was drawn for.
    /// </summary>
    public bool CoverParent
    {
        get => coverParent;
        set
        {
            coverParent = value;
            if (value) Cover();
        }
    }

    /// <summary>
    /// The size of parent rectangle the object was laid out for. While set, the object is scaled
    /// uniformly to min(1, parent width / width, parent height / height): down, never up, so a play
    /// area composed for one screen shape fits on any narrower or shorter one and keeps its proportions.
    /// </summary>
    public Vector2 FitWithin
    {
        get => fitWithin;
        set
        {
            fitWithin = value;
            Fit();
        }
    }

    /// <summary>The pivot's offset from the anchor point in the parent's rectangle.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalXY - AnchorPoint();
        set => LocalXY = AnchorPoint() + value;
    }

    /// <summary>The rectangle's width and height.</summary>
    public Vector2 RectSize => anchorMin == anchorMax ? size : ((anchorMax - anchorMin) * ParentRectSize()) + size;

    /// <summary>The rectangle's bottom-left corner in the object's own space (the pivot is at the origin).</summary>
    public Vector2 RectMin => -pivot * RectSize;

    public Vector2 LocalCentre => RectMin + (RectSize * 0.5f);

    /// <summary>The rectangle's centre in world space.</summary>
    public Vector3 WorldCentre => Object.LocalToWorldPoint(new Vector3(LocalCentre, 0));

    /// <summary>Places both anchors at one point of the parent (0, 0 bottom left to 1, 1 top right).</summary>
    public void SetAnchors(Vector2 point) => Reshape(point, point, pivot, size);

    /// <summary>Fills the parent's rectangle, inset by nothing.</summary>
    public void Stretch()
    {
        Reshape(Vector2.Zero, Vector2.One, pivot, Vector2.Zero);
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Whether a point of the object's own space lies inside the rectangle.</summary>
    public bool Contains(Vector2 local)
    {
        var min = RectMin;
        var max = min + RectSize;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    private Vector2 LocalXY
    {
        get => new(Object.LocalPosition.X, Object.LocalPosition.Y);
        set => Object.LocalPosition = new Vector3(value, Object.LocalPosition.Z);
    }

    private RectTransform? ParentRect()
    {
        var parent = Object.Parent;
        if (parent is null) return null;
        if (parent == cachedParentObject && cachedParentRect is { IsDestroyed: false }) return cachedParentRect;
        cachedParentObject = parent;
        cachedParentRect = parent.GetComponent<RectTransform>();
        return cachedParentRect;
    }

    private Vector2 ParentRectSize() => ParentRect()?.RectSize ?? Vector2.Zero;

    private Vector2 AnchorPoint()
    {
        var parent = ParentRect();
        return parent is null ? Vector2.Zero : AnchorPointIn(parent.RectMin, parent.RectSize);
    }

    private Vector2 AnchorPointIn(Vector2 parentMin, Vector2 parentSize) =>
        parentMin + (Vector2.Lerp(anchorMin, anchorMax, pivot) * parentSize);

    private Vector2 SizeIn(Vector2 parentSize) => ((anchorMax - anchorMin) * parentSize) + size;

    private void Reshape(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newPivot, Vector2 newSize)
    {
        var anchored = AnchoredPosition;
        var oldMin = RectMin;
        var oldSize = RectSize;
        anchorMin = newAnchorMin;
        anchorMax = newAnchorMax;
        pivot = newPivot;
        size = newSize;
        AnchoredPosition = anchored;
        RectChanged(oldMin, oldSize);
    }

    /// <summary>Keeps every child's anchored position and size after this rectangle moved within its own space.</summary>
    internal void RectChanged(Vector2 oldMin, Vector2 oldSize)
    {
        var newMin = RectMin;
        var newSize = RectSize;
        if (newMin == oldMin && newSize == oldSize) return;
        foreach (var child in Object.Children)
        {
            child.GetComponent<RectTransform>()?.ParentRectChanged(oldMin, oldSize, newMin, newSize);
        }
    }

    private void ParentRectChanged(Vector2 oldParentMin, Vector2 oldParentSize, Vector2 newParentMin, Vector2 newParentSize)
    {
        var oldSize = SizeIn(oldParentSize);
        var oldMin = -pivot * oldSize;
        LocalXY += AnchorPointIn(newParentMin, newParentSize) - AnchorPointIn(oldParentMin, oldParentSize);
        if (coverParent) Cover();
        Fit();
        RectChanged(oldMin, oldSize);
    }

    private void Fit()
    {
        if (fitWithin.X <= 0 || fitWithin.Y <= 0) return;
        var parent = ParentRectSize();
        if (parent.X <= 0 || parent.Y <= 0) return;
        var scale = MathF.Min(1, MathF.Min(parent.X / fitWithin.X, parent.Y / fitWithin.Y));
        Object.LocalScale = new Vector3(scale, scale, Object.LocalScale.Z);
    }

    private void Cover()
    {
        var own = RectSize;
        var parent = ParentRectSize();
        if (own.X <= 0 || own.Y <= 0) return;
        var scale = MathF.Max(1, MathF.Max(parent.X / own.X, parent.Y / own.Y));
        Object.LocalScale = new Vector3(scale, scale, Object.LocalScale.Z);
    }
}
