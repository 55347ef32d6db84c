using System.Numerics;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.UI;

/// <summary>
/// A sprite in its rectangle, tinted by <see cref="Visual.Color"/> and cut by <see cref="FillAmount"/>.
/// Without a sprite it draws a flat rectangle in its colour (veils, bars). A sprite whose file is
/// missing draws nothing; the catalogue logs it once.
/// </summary>
public sealed class Image : Visual, IHasSprite, IHasFill
{
    private string? sprite;
    private float fillAmount = 1;
    private SpriteCatalogue? resolvedFrom;
    private SpriteInfo? resolved;

    /// <summary>Sprite id: its path under assets/sprites without ".svg" ("bathing/tub").</summary>
    public string? Sprite
    {
        get => sprite;
        set
        {
            if (value == sprite) return;
            sprite = value;
            resolvedFrom = null;
        }
    }

    /// <summary>0 draws nothing, 1 the whole sprite.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Horizontal/vertical: 0 fills from the left/bottom, 1 from the right/top. Radial: 0 starts at the top.</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>The sprite's own size in canvas units, or zero without a sprite file.</summary>
    public Vector2 NativeSize => Resolve()?.NativeSize ?? Vector2.Zero;

    /// <summary>Where the sprite sits on the drawing it was trimmed from, in canvas units, or zero.</summary>
    public Vector2 NativeOrigin => Resolve()?.Origin ?? Vector2.Zero;

    /// <summary>Gives the rectangle the sprite's native size (and anchors it at one point, as a size needs).</summary>
    public void SetNativeSize()
    {
        if (Resolve() is not { } info) return;
        var rect = Rect;
        if (rect.AnchorMin != rect.AnchorMax) rect.AnchorMax = rect.AnchorMin;
        rect.Size = info.NativeSize;
    }

    public override void AppendDraws(DrawContext context)
    {
        if (!Enabled || fillAmount <= 0) return;
        var hasSprite = !string.IsNullOrEmpty(sprite);
        var info = hasSprite ? Resolve() : null;
        if (hasSprite && info is null) return;
        if (!TryPlace(context, out var command, out _)) return;
        if (command.Tint.A <= 0) return;

        command.Kind = hasSprite ? DrawKind.Sprite : DrawKind.Rectangle;
        command.Sprite = info?.Id;
        command.RasterScale = context.UnitScale * Stretch(info);
        command.Fill = fillAmount;
        command.FillMethod = FillMethod;
        command.FillOrigin = FillOrigin;
        command.FillClockwise = FillClockwise;
        context.List.Add(command);
    }

    /// <summary>How much larger than its native size the rectangle shows the sprite.</summary>
    private float Stretch(SpriteInfo? info)
    {
        if (info is null || info.NativeSize.X <= 0 || info.NativeSize.Y <= 0) return 1;
        var ratio = Rect.RectSize / info.NativeSize;
        return MathF.Max(ratio.X, ratio.Y);
    }

    private SpriteInfo? Resolve()
    {
        if (string.IsNullOrEmpty(sprite)) return null;
        var catalogue = World.Assets.Sprites;
        if (resolvedFrom != catalogue)
        {
            resolved = catalogue.Find(sprite);
            resolvedFrom = catalogue;
        }

        return resolved;
    }
}
