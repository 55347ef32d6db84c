using Nursery.Engine.Painting;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// The GPU copies of the engine's paint canvases: a canvas seen for the first time is uploaded whole,
/// then only the part it changed since the last frame is copied over; a canvas not drawn in a frame
/// gives its texture back, so closed pictures hold no GPU memory.
/// </summary>
public sealed class CanvasTextures(ITextureUploader uploader) : IDisposable
{
    private readonly Dictionary<PaintCanvas, Entry> entries = [];
    private readonly List<PaintCanvas> unused = [];
    private byte[] scratch = [];
    private int frame;

    public int Count => entries.Count;

    public void BeginFrame() => frame++;

    /// <summary>The canvas's texture, brought up to date.</summary>
    public GpuTexture Get(PaintCanvas canvas)
    {
        if (entries.TryGetValue(canvas, out var entry) && (entry.Texture.Width != canvas.Width || entry.Texture.Height != canvas.Height))
        {
            uploader.Release(entry.Texture);
            entries.Remove(canvas);
            entry = null;
        }

        if (entry is null)
        {
            canvas.TakeDirty();
            entry = new Entry(uploader.Upload(canvas.Width, canvas.Height, canvas.Pixels));
            entries[canvas] = entry;
        }
        else if (canvas.TakeDirty() is { IsEmpty: false } dirty)
        {
            Copy(canvas, dirty);
            uploader.Update(entry.Texture, dirty.X, dirty.Y, dirty.Width, dirty.Height, scratch[..(dirty.Width * dirty.Height * 4)]);
        }

        entry.Frame = frame;
        return entry.Texture;
    }

    /// <summary>Frees the textures of canvases not drawn this frame.</summary>
    public void EndFrame()
    {
        unused.Clear();
        foreach (var (canvas, entry) in entries)
        {
            if (entry.Frame != frame) unused.Add(canvas);
        }

        foreach (var canvas in unused)
        {
            uploader.Release(entries[canvas].Texture);
            entries.Remove(canvas);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) uploader.Release(entry.Texture);
        entries.Clear();
    }

    private void Copy(PaintCanvas canvas, PixelArea area)
    {
        var length = area.Width * area.Height * 4;
        if (scratch.Length < length) scratch = new byte[length];
        var pixels = canvas.Pixels;
        for (var y = 0; y < area.Height; y++) pixels.Slice((((area.Y + y) * canvas.Width) + area.X) * 4, area.Width * 4).CopyTo(scratch.AsSpan(y * area.Width * 4));
    }

    private sealed class Entry(GpuTexture texture)
    {
        public GpuTexture Texture { get; } = texture;

        public int Frame { get; set; }
    }
}
