using Nursery.Engine.Rendering;

namespace Nursery.Engine;

public sealed partial class World
{
    private AssetLibrary? assets;
    private DrawListBuilder? drawListBuilder;

    /// <summary>Where sprites are read from; <see cref="AssetLibrary.Root"/> can be pointed elsewhere.</summary>
    public AssetLibrary Assets => assets ??= new AssetLibrary(Log);

    /// <summary>
    /// What the frame shows, in screen pixels (top-left origin): the scene in draw order, then the
    /// immediate-mode interface. The list is reused; it stays valid until the next call.
    /// </summary>
    public DrawList BuildDrawList() => (drawListBuilder ??= new DrawListBuilder(this)).Build();
}
