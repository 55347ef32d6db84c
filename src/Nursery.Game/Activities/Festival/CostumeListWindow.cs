using Nursery.Engine;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// Shows only the costume slots that lie inside the list's frame as the list scrolls, so the
/// rows beyond its ends never spill over the stage.
/// </summary>
public sealed class CostumeListWindow : Behaviour
{
    public SceneObject? Content;

    /// <summary>A slot shows while its centre is at most this far above or below the frame's middle.</summary>
    public float ShowsWithin;

    protected override void EveryFrame()
    {
        if (Content is null) return;
        var offset = Content.LocalPosition.Y;
        var slots = Content.Children;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            var inside = MathF.Abs(slot.LocalPosition.Y + offset) <= ShowsWithin;
            if (slot.ActiveSelf != inside) slot.SetActive(inside);
        }
    }
}
