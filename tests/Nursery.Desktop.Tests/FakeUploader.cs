using Nursery.Desktop.Graphics;

namespace Nursery.Desktop.Tests;

/// <summary>Hands out texture ids without a GPU and remembers what is live.</summary>
public sealed class FakeUploader : ITextureUploader
{
    private uint nextId = 1;

    public HashSet<uint> Live { get; } = [];

    public GpuTexture Upload(PixelBuffer pixels)
    {
        var texture = new GpuTexture(nextId++, pixels.Width, pixels.Height);
        Live.Add(texture.Id);
        return texture;
    }

    public void Release(GpuTexture texture) => Assert.True(Live.Remove(texture.Id), $"texture {texture.Id} released twice");
}
