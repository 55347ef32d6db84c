namespace Nursery.Engine.Painting;

/// <summary>
/// Undo for painting: before a canvas changes pixels in a step it hands the history the tiles it is
/// about to touch, and the history keeps each tile's old pixels once per step. Undo puts the last
/// step's tiles back. Only touched tiles are kept, so a dab costs a few kilobytes, not a picture;
/// the oldest steps go past <see cref="MaxSteps"/> or past the byte budget.
/// </summary>
public sealed class PaintHistory
{
    public const int TileSize = 64;
    public const int MaxSteps = 12;
    public const long ByteBudget = 48L * 1024 * 1024;

    private readonly LinkedList<Step> steps = new();
    private long bytes;

    public int Count => steps.Count;

    /// <summary>The old pixels kept, in bytes; past the budget only until the next step begins.</summary>
    public long Bytes => bytes;

    /// <summary>Starts a new step: the next changes undo together.</summary>
    public void BeginStep()
    {
        if (steps.Last is { Value.Tiles.Count: 0 }) return;
        steps.AddLast(new Step());
        while (steps.Count > MaxSteps || (bytes > ByteBudget && steps.Count > 1)) DropOldest();
    }

    /// <summary>Puts back the pixels of the last step that changed anything; false when there is none.</summary>
    public bool Undo()
    {
        while (steps.Last is { Value.Tiles.Count: 0 }) steps.RemoveLast();
        if (steps.Last is not { } last) return false;
        foreach (var ((canvas, tileX, tileY), pixels) in last.Value.Tiles) canvas.RestoreTile(tileX, tileY, pixels);
        bytes -= last.Value.Bytes;
        steps.RemoveLast();
        return true;
    }

    public void Clear()
    {
        steps.Clear();
        bytes = 0;
    }

    /// <summary>Keeps the old pixels of every tile of <paramref name="area"/> not yet kept in this step.</summary>
    internal void Touch(PaintCanvas canvas, PixelArea area)
    {
        area = area.Intersect(new PixelArea(0, 0, canvas.Width, canvas.Height));
        if (area.IsEmpty) return;
        if (steps.Last is null) steps.AddLast(new Step());
        var step = steps.Last!.Value;
        for (var ty = area.Y / TileSize; ty <= (area.Bottom - 1) / TileSize; ty++)
        {
            for (var tx = area.X / TileSize; tx <= (area.Right - 1) / TileSize; tx++)
            {
                var key = (canvas, tx, ty);
                if (step.Tiles.ContainsKey(key)) continue;
                var pixels = canvas.CopyTile(tx, ty);
                step.Tiles[key] = pixels;
                step.Bytes += pixels.Length;
                bytes += pixels.Length;
            }
        }
    }

    private void DropOldest()
    {
        bytes -= steps.First!.Value.Bytes;
        steps.RemoveFirst();
    }

    private sealed class Step
    {
        public Dictionary<(PaintCanvas Canvas, int X, int Y), byte[]> Tiles { get; } = [];

        public long Bytes { get; set; }
    }
}
