using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Raylib_cs;
using EngineColor = Nursery.Engine.Rendering.Color;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// Draws a frame's draw list with rlgl, blending premultiplied alpha (ONE, ONE_MINUS_SRC_ALPHA)
/// throughout: textures hold Skia's premultiplied pixels as they are and tints are premultiplied
/// too, so antialiased edges blend without dark halos. Invisible and off-screen commands are skipped.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    /// <summary>
    /// Texture memory kept for sprites and for texts; past it the least recently used go. Under a
    /// software GL renderer textures live in the process, so this keeps it within its memory target.
    /// </summary>
    public const long SpriteByteBudget = 48L * 1024 * 1024;
    public const long TextByteBudget = 8L * 1024 * 1024;

    /// <summary>
    /// What a screen left behind is kept within these, so going back to it is quick for its small
    /// parts while its full-screen pictures (8 MB each at 1080p) give their memory back.
    /// </summary>
    public const long SpriteLeftBehindBudget = 4L * 1024 * 1024;
    public const long TextLeftBehindBudget = 1L * 1024 * 1024;

    private static readonly TimeSpan MaxWait = TimeSpan.FromSeconds(3);
    private static readonly Vector4 WholeQuad = new(0, 0, 1, 1);
    private static readonly Vector4 Solid = new(RoundedCorner.SolidUv, RoundedCorner.SolidUv, RoundedCorner.SolidUv, RoundedCorner.SolidUv);

    private readonly ITextureUploader uploader;
    private readonly Func<string, Vector2?> nativeSize;
    private readonly List<Vector2> fan = [];
    private GpuTexture? corner;

    /// <param name="nativeSize">A sprite's size in units, so each is rasterized at the pixels per unit it is drawn at.</param>
    public DrawListRenderer(SvgRasterizer svg, TextRasterizer text, ITextureUploader uploader, Func<string, Vector2?> nativeSize, IDebugLog log)
    {
        this.uploader = uploader;
        this.nativeSize = nativeSize;
        Canvases = new CanvasTextures(uploader);
        Sprites = new TextureCache<SpriteKey>(key => svg.Rasterize(key.Sprite, key.Scale), key => key.Sprite, uploader, log, SpriteByteBudget, SpriteLeftBehindBudget);
        Texts = new TextureCache<TextKey>(text.Rasterize, key => key.ToString(), uploader, log, TextByteBudget, TextLeftBehindBudget);
    }

    public TextureCache<SpriteKey> Sprites { get; }

    public TextureCache<TextKey> Texts { get; }

    public CanvasTextures Canvases { get; }

    /// <summary>Says the next frame shows another screen, so what this one drew but that one does not can go.</summary>
    public void ScreenChanged()
    {
        Sprites.ScreenChanged();
        Texts.ScreenChanged();
    }

    /// <summary>Starts rasterizing what the list needs; needs no GL context, so it can run while the window opens.</summary>
    public void Prefetch(DrawList list, Vector2 screenSize)
    {
        Sprites.BeginFrame();
        Texts.BeginFrame();
        Want(list.AsSpan(), screenSize, ahead: false);
    }

    /// <summary>Starts rasterizing what another screen's commands will need, after this frame's own wants; nothing waits for it.</summary>
    public void PrefetchAhead(ReadOnlySpan<DrawCommand> commands, Vector2 screenSize) => Want(commands, screenSize, ahead: true);

    /// <summary>Rasterizes what the list needs (waiting for anything new), then draws it over the clear colour.</summary>
    public void Render(DrawList list, Vector2 screenSize)
    {
        Prefetch(list, screenSize);
        Sprites.Settle(MaxWait);
        Texts.Settle(MaxWait);
        corner ??= uploader.Upload(RoundedCorner.Rasterize());

        Raylib.ClearBackground(Opaque(list.ClearColor));
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Canvases.BeginFrame();
        foreach (ref readonly var command in list.AsSpan())
        {
            if (!IsVisible(command, screenSize)) continue;
            switch (command.Kind)
            {
                case DrawKind.Sprite:
                    DrawSprite(command);
                    break;
                case DrawKind.Text:
                    DrawText(command);
                    break;
                case DrawKind.Rectangle:
                    DrawRectangle(command, corner.Value.Id);
                    break;
                case DrawKind.Pixels:
                    DrawCanvas(command);
                    break;
            }
        }

        Canvases.EndFrame();

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        Sprites.Dispose();
        Texts.Dispose();
        Canvases.Dispose();
        if (corner is { } texture) uploader.Release(texture);
        corner = null;
    }

    private void Want(ReadOnlySpan<DrawCommand> commands, Vector2 screenSize, bool ahead)
    {
        foreach (ref readonly var command in commands)
        {
            if (!IsVisible(command, screenSize)) continue;
            if (command.Kind == DrawKind.Sprite) Sprites.Want(SpriteKeyOf(command), ahead);
            else if (command.Kind == DrawKind.Text) Texts.Want(TextKeyOf(command), ahead);
        }
    }

    public SpriteKey SpriteKeyOf(in DrawCommand command)
    {
        // Never below the pixels per unit it is drawn at, so a sprite grown by its transform stays
        // crisp; a larger raster scale (particles ask for their largest size) is kept as asked.
        var scale = command.RasterScale;
        if (nativeSize(command.Sprite!) is { X: > 0, Y: > 0 } native) scale = MathF.Max(scale, MathF.Max(command.Size.X / native.X, command.Size.Y / native.Y));
        return SpriteKey.For(command.Sprite!, scale);
    }

    public static TextKey TextKeyOf(in DrawCommand command) => TextKey.For(command.Text!, command.FontSize, command.Alignment);

    public static bool IsVisible(in DrawCommand command, Vector2 screenSize)
    {
        if (PremultipliedColor.From(command.Tint).IsInvisible) return false;
        switch (command.Kind)
        {
            case DrawKind.Sprite when string.IsNullOrEmpty(command.Sprite) || !(command.Fill > 0):
            case DrawKind.Text when string.IsNullOrEmpty(command.Text) || !(command.FontSize > 0):
                return false;

            // A text's extent is known only once drawn; there are few of them, so they are not culled.
            case DrawKind.Text:
                return true;
            case DrawKind.Pixels when command.Canvas is null:
                return false;
        }

        if (!(command.Size.X > 0 && command.Size.Y > 0)) return false;
        return new QuadPlacement(command.Position, command.Size, command.Pivot, command.Rotation).MayTouch(screenSize);
    }

    private void DrawSprite(in DrawCommand command)
    {
        if (!Sprites.TryGet(SpriteKeyOf(command), out var texture)) return;
        var placement = new QuadPlacement(command.Position, command.Size, command.Pivot, command.Rotation);
        var color = PremultipliedColor.From(command.Tint);
        var fill = Math.Clamp(command.Fill, 0f, 1f);
        if (command.FillMethod == FillMethod.Radial360 && fill < 1)
        {
            RadialFillShape.Compute(fill, command.FillOrigin, command.FillClockwise, fan);
            QuadEmitter.Fan(texture.Id, placement, fan, command.FlipX, command.FlipY, color);
            return;
        }

        var quad = WholeQuad;
        if (fill < 1 && command.FillMethod == FillMethod.Horizontal)
            quad = command.FillOrigin == 0 ? quad with { Z = fill } : quad with { X = 1 - fill };
        else if (fill < 1 && command.FillMethod == FillMethod.Vertical)
            quad = command.FillOrigin == 0 ? quad with { Y = 1 - fill } : quad with { W = fill };

        QuadEmitter.Quad(texture.Id, placement, quad, TextureArea(quad, command.FlipX, command.FlipY), color);
    }

    private void DrawCanvas(in DrawCommand command)
    {
        var texture = Canvases.Get(command.Canvas!);
        var placement = new QuadPlacement(command.Position, command.Size, command.Pivot, command.Rotation);
        QuadEmitter.Quad(texture.Id, placement, WholeQuad, TextureArea(WholeQuad, command.FlipX, command.FlipY), PremultipliedColor.From(command.Tint));
    }

    private void DrawText(in DrawCommand command)
    {
        if (!Texts.TryGet(TextKeyOf(command), out var texture)) return;
        var box = command.Size;
        var textSize = new Vector2(texture.Width, texture.Height);
        var left = command.Alignment switch
        {
            TextAlignment.Center => (box.X - textSize.X) / 2,
            TextAlignment.Right => box.X - textSize.X + TextRasterizer.Padding,
            _ => -TextRasterizer.Padding,
        };
        var topLeft = new Vector2(left, (box.Y - textSize.Y) / 2) - (command.Pivot * box);
        var position = command.Position;
        if (command.Rotation == 0)
        {
            // Whole pixels keep the glyphs as sharp as Skia drew them.
            var corner = position + topLeft;
            position = new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y)) - topLeft;
        }

        var placement = new QuadPlacement(position, textSize, -topLeft / textSize, command.Rotation);
        QuadEmitter.Quad(texture.Id, placement, WholeQuad, WholeQuad, PremultipliedColor.From(command.Tint));
    }

    private static void DrawRectangle(in DrawCommand command, uint cornerTexture)
    {
        var placement = new QuadPlacement(command.Position, command.Size, command.Pivot, command.Rotation);
        var color = PremultipliedColor.From(command.Tint);
        var radius = Math.Clamp(command.CornerRadius, 0f, MathF.Min(command.Size.X, command.Size.Y) / 2);
        if (radius < 0.5f)
        {
            QuadEmitter.Quad(cornerTexture, placement, WholeQuad, Solid, color);
            return;
        }

        // Nine pieces: three solid bands, and the disc's quarters in the corners.
        var ru = radius / command.Size.X;
        var rv = radius / command.Size.Y;
        QuadEmitter.Quad(cornerTexture, placement, new Vector4(ru, 0, 1 - ru, 1), Solid, color);
        QuadEmitter.Quad(cornerTexture, placement, new Vector4(0, rv, ru, 1 - rv), Solid, color);
        QuadEmitter.Quad(cornerTexture, placement, new Vector4(1 - ru, rv, 1, 1 - rv), Solid, color);
        QuadEmitter.Quad(cornerTexture, placement, new Vector4(0, 0, ru, rv), new Vector4(0, 0, 0.5f, 0.5f), color);
        QuadEmitter.Quad(cornerTexture, placement, new Vector4(1 - ru, 0, 1, rv), new Vector4(0.5f, 0, 1, 0.5f), color);
        QuadEmitter.Quad(cornerTexture, placement, new Vector4(0, 1 - rv, ru, 1), new Vector4(0, 0.5f, 0.5f, 1), color);
        QuadEmitter.Quad(cornerTexture, placement, new Vector4(1 - ru, 1 - rv, 1, 1), new Vector4(0.5f, 0.5f, 1, 1), color);
    }

    private static Vector4 TextureArea(Vector4 quad, bool flipX, bool flipY) => new(
        flipX ? 1 - quad.X : quad.X,
        flipY ? 1 - quad.Y : quad.Y,
        flipX ? 1 - quad.Z : quad.Z,
        flipY ? 1 - quad.W : quad.W);

    private static Raylib_cs.Color Opaque(EngineColor color)
    {
        var bytes = PremultipliedColor.From(color with { A = 1 });
        return new Raylib_cs.Color(bytes.R, bytes.G, bytes.B, (byte)255);
    }
}
