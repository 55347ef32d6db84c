using Raylib_cs;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// Uploads premultiplied RGBA pixels as they are, filtered bilinearly and clamped at the edges
/// (the default repeat would bleed the opposite edge into a sprite's border).
/// </summary>
public sealed class RaylibTextureUploader : ITextureUploader
{
    public GpuTexture Upload(PixelBuffer pixels) => Upload(pixels.Width, pixels.Height, pixels.Pixels);

    public unsafe GpuTexture Upload(int width, int height, ReadOnlySpan<byte> pixels)
    {
        uint id;
        fixed (byte* data = pixels)
        {
            id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        }

        var texture = AsRaylib(new GpuTexture(id, width, height));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new GpuTexture(id, width, height);
    }

    public unsafe void Update(GpuTexture texture, int x, int y, int width, int height, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(texture.Id, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
        }
    }

    public void Release(GpuTexture texture) => Rlgl.UnloadTexture(texture.Id);

    public static Texture2D AsRaylib(GpuTexture texture) => new()
    {
        Id = texture.Id,
        Width = texture.Width,
        Height = texture.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
