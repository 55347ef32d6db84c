namespace Nursery.Desktop.Graphics;

/// <summary>A texture on the GPU: its id there and its size in pixels.</summary>
public readonly record struct GpuTexture(uint Id, int Width, int Height)
{
    public int ByteCount => Width * Height * 4;
}
