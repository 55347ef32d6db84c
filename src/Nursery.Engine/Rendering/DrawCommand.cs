using System.Numerics;

namespace Nursery.Engine.Rendering;

public enum DrawKind
{
    /// <summary>An SVG sprite in a quad.</summary>
    Sprite,

    /// <summary>A string in a box.</summary>
    Text,

    /// <summary>A flat rounded rectangle (veils, slider tracks, the interface's plain squares).</summary>
    Rectangle,

    /// <summary>A canvas of pixels the engine paints (<see cref="DrawCommand.Canvas"/>).</summary>
    Pixels,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>
/// One thing to draw, already in screen pixels with the origin at the top left (y down), so a
/// backend only rasterizes and blends. Commands are drawn in list order, later on top.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>Sprite id: its path under assets/sprites without ".svg" ("bathing/tub").</summary>
    public string? Sprite;

    /// <summary>Screen point where the pivot lands.</summary>
    public Vector2 Position;

    /// <summary>Drawn width and height in pixels, after every scale (never negative; see the flips).</summary>
    public Vector2 Size;

    /// <summary>Pivot inside the quad, (0, 0) top left to (1, 1) bottom right.</summary>
    public Vector2 Pivot;

    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation;

    public bool FlipX;
    public bool FlipY;

    /// <summary>Tint and alpha, straight alpha; the backend premultiplies.</summary>
    public Color Tint;

    /// <summary>Screen pixels per sprite unit at which the sprite should be rasterized to stay crisp.</summary>
    public float RasterScale;

    /// <summary>Fill amount 0 to 1 and how it is cut; 1 draws the whole sprite.</summary>
    public float Fill;
    public FillMethod FillMethod;

    /// <summary>Horizontal/vertical: 0 fills from the left/bottom, 1 from the right/top. Radial: 0 starts at the top.</summary>
    public int FillOrigin;
    public bool FillClockwise;

    public string? Text;

    /// <summary>Font size in pixels.</summary>
    public float FontSize;
    public TextAlignment Alignment;

    /// <summary>The pixels of a <see cref="DrawKind.Pixels"/> command.</summary>
    public Painting.PaintCanvas? Canvas;

    /// <summary>Rectangle corner radius in pixels.</summary>
    public float CornerRadius;
}
