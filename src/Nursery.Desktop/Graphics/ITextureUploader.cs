namespace Nursery.Desktop.Graphics;

/// <summary>Moves pixels to the GPU and frees them again; called on the thread that owns the GL context.</summary>
public interface ITextureUploader
{
    GpuTexture Upload(PixelBuffer pixels);

    /// <summary>Uploads pixels held elsewhere (a paint canvas's own) without copying them first.</summary>
    GpuTexture Upload(int width, int height, ReadOnlySpan<byte> pixels);

    /// <summary>Replaces a part of a texture: <paramref name="pixels"/> holds just that part, row after row.</summary>
    void Update(GpuTexture texture, int x, int y, int width, int height, byte[] pixels);

    void Release(GpuTexture texture);
}
