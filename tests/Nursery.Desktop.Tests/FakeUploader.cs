/*
 * Stands in for the GPU side of texture handling: it records whole uploads and partial updates,
 * and fails the test when a texture that is not live is updated or released.
 */
using Nursery.Desktop.Graphics;

namespace Nursery.Desktop.Tests;

/// <summary>Hands out texture ids without a GPU and remembers what is live.</summary>
public sealed class FakeUploader : ITextureUploader
{
    /// <summary>
    /// Counts up from 1, so no texture gets id 0.
    /// </summary>
    private uint nextId = 1;

    public HashSet<uint> Live { get; } = [];

    public List<PixelBuffer> Uploads { get; } = [];

    public GpuTexture Upload(PixelBuffer pixels)
    {
        Uploads.Add(pixels);
        var texture = new GpuTexture(nextId++, pixels.Width, pixels.Height);
        Live.Add(texture.Id);
        return texture;
    }

    public GpuTexture Upload(int width, int height, ReadOnlySpan<byte> pixels) => Upload(new PixelBuffer(width, height, pixels.ToArray()));

    public List<(uint Id, int X, int Y, int Width, int Height, byte[] Pixels)> Updates { get; } = [];

    public void Update(GpuTexture texture, int x, int y, int width, int height, byte[] pixels)
    {
        Assert.Contains(texture.Id, Live);
        Assert.Equal(width * height * 4, pixels.Length);
        // Copies the bytes, so a caller that reuses its buffer cannot change what was recorded.
        Updates.Add((texture.Id, x, y, width, height, (byte[])pixels.Clone()));
    }

    public void Release(GpuTexture texture) => Assert.True(Live.Remove(texture.Id), $"texture {texture.Id} released twice");
}
