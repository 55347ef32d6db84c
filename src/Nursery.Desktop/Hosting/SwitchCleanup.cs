using Nursery.Desktop.Graphics;
using Nursery.Desktop.Platform;

namespace Nursery.Desktop.Hosting;

/// <summary>
/// Once a new screen has settled and its textures are in, hands the old screen's memory back: a
/// compacting collection returns the managed heap's free regions, a trim the C heap's free pages.
/// Once per switch, never every frame.
/// </summary>
public sealed class SwitchCleanup
{
    private int framesLeft = -1;

    public void ScreenChanged() => framesLeft = TextureCache<SpriteKey>.ScreenSettleFrames + 1;

    public void AfterFrame(DrawListRenderer renderer)
    {
        if (framesLeft < 0 || --framesLeft > 0) return;
        if (renderer.Sprites.PendingCount > 0 || renderer.Texts.PendingCount > 0)
        {
            framesLeft = 1;
            return;
        }

        framesLeft = -1;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LargeAllocations.ReturnFreedToSystem();
    }
}
