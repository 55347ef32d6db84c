using System.Numerics;

namespace Nursery.Engine.Rendering;

/// <summary>A sprite file found on disk: its id, full path and native size in canvas units.</summary>
public sealed record SpriteInfo(string Id, string Path, Vector2 NativeSize);
