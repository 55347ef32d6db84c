using Nursery.Engine.Rendering;

namespace Nursery.Engine.Animation;

/// <summary>Where one track of a clip lands for one animator, found once and kept.</summary>
internal readonly record struct TrackBinding(SceneObject? Target, IHasColor? Color = null, IHasSprite? Sprite = null, IHasFill? Fill = null)
{
    public bool Usable => Target is not null;

    public bool IsStale => Target is { IsDestroyed: true };
}
