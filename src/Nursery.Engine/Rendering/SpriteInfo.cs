using System.Numerics;

namespace Nursery.Engine.Rendering;

/// <summary>
/// A sprite file found on disk: its id, full path and native size in canvas units, and its
/// <see cref="Origin"/>: where the viewBox starts, in the same units (zero for a viewBox at 0 0).
/// A sprite trimmed from a larger drawing keeps that drawing's coordinates, so its origin is
/// where it sits on the drawing.
/// </summary>
public sealed record SpriteInfo(string Id, string Path, Vector2 NativeSize, Vector2 Origin = default);
