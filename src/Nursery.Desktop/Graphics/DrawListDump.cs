using System.Numerics;
using System.Text.Json;
using Nursery.Engine.Rendering;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// A frame's visible draw items written to a JSON file (--dump-draw-list), so the bare Raylib-cs
/// yardstick can draw the very quads of a screen and the two frame times can be compared.
/// </summary>
public static class DrawListDump
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = false };

    public static IReadOnlyList<DumpedQuad> Capture(DrawList list, Vector2 screenSize, DrawListRenderer renderer)
    {
        var quads = new List<DumpedQuad>();
        foreach (ref readonly var command in list.AsSpan())
        {
            if (!DrawListRenderer.IsVisible(command, screenSize)) continue;
            var bucket = command.Kind == DrawKind.Sprite ? renderer.SpriteKeyOf(command).ScaleBucket : 0;
            var tint = command.Tint;
            quads.Add(new DumpedQuad(
                command.Kind, command.Sprite, bucket, command.Text, command.FontSize, command.Alignment,
                command.Position.X, command.Position.Y, command.Size.X, command.Size.Y, command.Pivot.X, command.Pivot.Y,
                command.Rotation, tint.R, tint.G, tint.B, tint.A));
        }

        return quads;
    }

    public static void Write(string path, IReadOnlyList<DumpedQuad> quads) => File.WriteAllText(path, JsonSerializer.Serialize(quads, Options));

    public static IReadOnlyList<DumpedQuad> Read(string path) => JsonSerializer.Deserialize<List<DumpedQuad>>(File.ReadAllText(path), Options) ?? [];
}
