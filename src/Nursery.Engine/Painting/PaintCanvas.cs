using System.Numerics;
using System.Runtime.InteropServices;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;

namespace Nursery.Engine.Painting;

/// <summary>
/// A picture a child paints, as pixels the engine owns: premultiplied RGBA, <see cref="PixelsPerUnit"/>
/// pixels per canvas unit, shown in its rectangle. Dabs and strokes, area fills and stamped art change
/// the pixels; each change is kept for undo in <see cref="History"/> (when set) and added to the dirty
/// area, which the host takes with <see cref="TakeDirty"/> to update only what changed on the GPU.
/// </summary>
public sealed class PaintCanvas : Visual
{
    private byte[] pixels = [];
    private PixelArea dirty;
    private bool clear;

    /// <summary>Pixel width and height.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public float PixelsPerUnit { get; private set; } = 1;

    public PaintHistory? History { get; set; }

    /// <summary>Counts every change, so a host knows its copy is stale.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Sizes the canvas to <paramref name="size"/> units (its rectangle too) and fills it with <paramref name="paper"/>.</summary>
    public void Allocate(Vector2 size, float pixelsPerUnit, Color paper)
    {
        PixelsPerUnit = pixelsPerUnit;
        Width = Math.Max(1, (int)MathF.Round(size.X * pixelsPerUnit));
        Height = Math.Max(1, (int)MathF.Round(size.Y * pixelsPerUnit));
        pixels = new byte[Width * Height * 4];
        // One four-byte pixel filled across the whole canvas at once: a page is about a million pixels.
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Fill(BitConverter.ToUInt32(Premultiplied(paper)));
        Rect.Size = size;
        MarkDirty(new PixelArea(0, 0, Width, Height));
        clear = paper.A <= 0;
    }

    /// <summary>The canvas pixel under a screen point (origin bottom left); may lie outside the canvas.</summary>
    public Vector2 ScreenToPixel(Vector2 screenPoint)
    {
        var local = Object.WorldToLocalPoint(World.MainCamera.ScreenToWorld(screenPoint));
        var min = Rect.RectMin;
        var size = Rect.RectSize;
        return new Vector2((local.X - min.X) / size.X * Width, (min.Y + size.Y - local.Y) / size.Y * Height);
    }

    /// <summary>Paints a round-ended line from one pixel point to another, <paramref name="radius"/> pixels thick each side.</summary>
    public void Stroke(Vector2 from, Vector2 to, float radius, Color color)
    {
        var mask = new CoverageMask(Bounds(from, to, radius + 1));
        mask.AddCapsule(from, to, radius);
        Composite(mask, color);
    }

    /// <summary>Sets the pixels along a round-ended line to <paramref name="paper"/> whatever lay there: the eraser.</summary>
    public void Restore(Vector2 from, Vector2 to, float radius, Color paper)
    {
        var mask = new CoverageMask(Bounds(from, to, radius + 1));
        mask.AddCapsule(from, to, radius);
        Composite(mask, paper, replace: true);
    }

    /// <summary>Floods area <paramref name="area"/> of <paramref name="map"/> with an opaque colour; false when it already has it all over.</summary>
    public bool FillArea(AreaMap map, int area, Color color)
    {
        var box = map.Bounds(area).Intersect(new PixelArea(0, 0, Width, Height));
        if (box.IsEmpty || map.Width != Width || map.Height != Height) return false;
        var bytes = Premultiplied(color with { A = 1 });
        var value = BitConverter.ToUInt32(bytes);
        var labels = map.Labels;
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        if (!Differs(words, labels, box, area, value)) return false;
        Touch(box);
        for (var y = box.Y; y < box.Bottom; y++)
        {
            var row = y * Width;
            for (var x = box.X; x < box.Right; x++)
            {
                if (labels[row + x] == area) words[row + x] = value;
            }
        }

        MarkDirty(box);
        return true;
    }

    /// <summary>Draws vector art with its top left at <paramref name="topLeft"/> pixels, <paramref name="scale"/> pixels per art unit.</summary>
    public void Stamp(VectorArt art, Vector2 topLeft, float scale)
    {
        foreach (var shape in art.Shapes)
        {
            var points = shape.Points.Select(p => topLeft + (p * scale)).ToList();
            var reach = (shape.StrokeWidth * scale / 2) + 2;
            var box = PixelArea.FromEdges(
                (int)MathF.Floor(points.Min(p => p.X) - reach), (int)MathF.Floor(points.Min(p => p.Y) - reach),
                (int)MathF.Ceiling(points.Max(p => p.X) + reach), (int)MathF.Ceiling(points.Max(p => p.Y) + reach)).Intersect(new PixelArea(0, 0, Width, Height));
            if (box.IsEmpty) continue;
            if (shape.Fill is { } fill)
            {
                var mask = new CoverageMask(box);
                mask.AddPolygon(points);
                Composite(mask, fill);
            }

            if (shape.Stroke is { } stroke)
            {
                var mask = new CoverageMask(box);
                mask.AddStroke(points, shape.Closed, shape.StrokeWidth * scale);
                Composite(mask, stroke);
            }
        }
    }

    /// <summary>Lays this canvas's pixels over <paramref name="below"/>'s (same size), source-over.</summary>
    public void DrawOnto(PaintCanvas below)
    {
        if (below.Width != Width || below.Height != Height) throw new ArgumentException("canvases differ in size", nameof(below));
        var target = below.pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var keep = 255 - pixels[i + 3];
            if (keep == 255) continue;
            for (var c = 0; c < 4; c++) target[i + c] = (byte)(pixels[i + c] + ((target[i + c] * keep) + 127) / 255);
        }

        below.MarkDirty(new PixelArea(0, 0, Width, Height));
    }

    /// <summary>A copy of this canvas's pixels in a fresh canvas not in any scene (for composing a picture to save).</summary>
    public PaintCanvas Copy()
    {
        var copy = new PaintCanvas { Width = Width, Height = Height, PixelsPerUnit = PixelsPerUnit, pixels = (byte[])pixels.Clone() };
        return copy;
    }

    /// <summary>The area changed since the last call, and forgets it.</summary>
    public PixelArea TakeDirty()
    {
        var area = dirty;
        dirty = default;
        return area;
    }

    public override void AppendDraws(DrawContext context)
    {
        if (!Enabled || Width == 0 || !TryPlace(context, out var command, out _)) return;
        // Nothing to see on a canvas laid out clear and never drawn on, so nothing to upload either.
        if (command.Tint.A <= 0 || clear) return;
        command.Kind = DrawKind.Pixels;
        command.Canvas = this;
        context.List.Add(command);
    }

    internal byte[] CopyTile(int tileX, int tileY)
    {
        var area = TileArea(tileX, tileY);
        var copy = new byte[area.Width * area.Height * 4];
        for (var y = 0; y < area.Height; y++) pixels.AsSpan((((area.Y + y) * Width) + area.X) * 4, area.Width * 4).CopyTo(copy.AsSpan(y * area.Width * 4));
        return copy;
    }

    internal void RestoreTile(int tileX, int tileY, byte[] tile)
    {
        var area = TileArea(tileX, tileY);
        for (var y = 0; y < area.Height; y++) tile.AsSpan(y * area.Width * 4, area.Width * 4).CopyTo(pixels.AsSpan((((area.Y + y) * Width) + area.X) * 4));
        MarkDirty(area);
    }

    private PixelArea TileArea(int tileX, int tileY) =>
        new PixelArea(tileX * PaintHistory.TileSize, tileY * PaintHistory.TileSize, PaintHistory.TileSize, PaintHistory.TileSize).Intersect(new PixelArea(0, 0, Width, Height));

    private void Composite(CoverageMask mask, Color color, bool replace = false)
    {
        var area = mask.Area;
        if (area.IsEmpty) return;
        Touch(area);
        var source = Premultiplied(color);
        for (var y = area.Y; y < area.Bottom; y++)
        {
            for (var x = area.X; x < area.Right; x++)
            {
                var amount = mask.At(x, y);
                if (amount <= 0) continue;
                var i = ((y * Width) + x) * 4;
                // Replacing blends towards the colour itself; painting lays it over what is there.
                var keep = replace ? 1 - amount : 1 - (amount * source[3] / 255f);
                for (var c = 0; c < 4; c++) pixels[i + c] = (byte)Math.Clamp((source[c] * amount) + (pixels[i + c] * keep) + 0.5f, 0, 255);
            }
        }

        MarkDirty(area);
    }

    private bool Differs(Span<uint> words, ReadOnlySpan<ushort> labels, PixelArea box, int area, uint value)
    {
        for (var y = box.Y; y < box.Bottom; y++)
        {
            var row = y * Width;
            for (var x = box.X; x < box.Right; x++)
            {
                if (labels[row + x] == area && words[row + x] != value) return true;
            }
        }

        return false;
    }

    private void Touch(PixelArea area)
    {
        History?.Touch(this, area);
        Version++;
    }

    private void MarkDirty(PixelArea area)
    {
        dirty = dirty.Union(area.Intersect(new PixelArea(0, 0, Width, Height)));
        clear = false;
    }

    private PixelArea Bounds(Vector2 from, Vector2 to, float reach) => PixelArea.FromEdges(
        (int)MathF.Floor(MathF.Min(from.X, to.X) - reach), (int)MathF.Floor(MathF.Min(from.Y, to.Y) - reach),
        (int)MathF.Ceiling(MathF.Max(from.X, to.X) + reach), (int)MathF.Ceiling(MathF.Max(from.Y, to.Y) + reach)).Intersect(new PixelArea(0, 0, Width, Height));

    private static byte[] Premultiplied(Color color)
    {
        var a = Math.Clamp(color.A, 0, 1);
        return [ToByte(color.R * a), ToByte(color.G * a), ToByte(color.B * a), ToByte(a)];
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((value * 255) + 0.5f, 0, 255);
}
