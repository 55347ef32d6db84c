using Nursery.Engine.Rendering;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// One drawn item of a frame as a bare program needs it to draw the same textured quad: its texture
/// (a sprite at a scale bucket, a text at a size, or none for a plain rectangle), where it lands and its tint.
/// </summary>
public sealed record DumpedQuad(
    DrawKind Kind,
    string? Sprite,
    int ScaleBucket,
    string? Text,
    float FontSize,
    TextAlignment Alignment,
    float X,
    float Y,
    float Width,
    float Height,
    float PivotX,
    float PivotY,
    float Rotation,
    float R,
    float G,
    float B,
    float A);
