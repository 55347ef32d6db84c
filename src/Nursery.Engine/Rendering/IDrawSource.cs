using System.Numerics;

namespace Nursery.Engine.Rendering;

/// <summary>
/// A component that adds draw commands for its object. The draw-list builder walks the active
/// objects in draw order (parents before children, siblings in order) and asks each source once.
/// </summary>
public interface IDrawSource
{
    void AppendDraws(DrawContext context);
}

/// <summary>What a draw source needs to place itself on screen.</summary>
public sealed class DrawContext(DrawList list)
{
    public DrawList List { get; } = list;

    /// <summary>Screen size in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Screen pixels per world unit (the camera's scale).</summary>
    public float PixelsPerWorldUnit { get; set; } = 1;

    /// <summary>
    /// Screen pixels per sprite unit at scale 1 for the object being drawn: a canvas's pixels per
    /// canvas unit under a canvas, else pixels per world unit. Draw sources put it in
    /// <see cref="DrawCommand.RasterScale"/> so sprites are rasterized at the size they show.
    /// </summary>
    public float UnitScale { get; set; } = 1;

    /// <summary>Maps a world point to screen pixels, top-left origin, y down.</summary>
    public Func<Vector3, Vector2> WorldToScreen { get; set; } = p => new Vector2(p.X, p.Y);
}
