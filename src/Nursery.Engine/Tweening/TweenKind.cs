namespace Nursery.Engine.Tweening;

/// <summary>What a tween drives; a new tween replaces a running one of the same kind on the same object.</summary>
public enum TweenKind
{
    /// <summary>The world position, straight or along a path.</summary>
    Move,

    Scale,

    Rotate,
}
