namespace Nursery.Desktop.Graphics;

/// <summary>One cached texture: being rasterized, on the GPU, or failed for good.</summary>
internal sealed class TextureCacheEntry<TKey>(TKey key, string family, Task<PixelBuffer?> rasterizing)
{
    public TKey Key { get; } = key;

    /// <summary>Entries of one family stand in for each other while a new one is rasterized (one sprite at several scales).</summary>
    public string Family { get; } = family;

    public Task<PixelBuffer?>? Rasterizing { get; set; } = rasterizing;

    public GpuTexture? Texture { get; set; }

    public bool Failed { get; set; }

    public long LastUsedFrame { get; set; }
}
