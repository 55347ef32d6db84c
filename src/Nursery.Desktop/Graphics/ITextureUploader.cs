namespace Nursery.Desktop.Graphics;

/// <summary>Moves pixels to the GPU and frees them again; called on the thread that owns the GL context.</summary>
public interface ITextureUploader
{
    GpuTexture Upload(PixelBuffer pixels);

    void Release(GpuTexture texture);
}
