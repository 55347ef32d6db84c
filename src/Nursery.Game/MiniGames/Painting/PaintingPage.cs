using Nursery.Engine;
using Nursery.Engine.Painting;
using Nursery.Engine.Rendering;

namespace Nursery.Game.MiniGames.Painting;

/// <summary>
/// One colouring page on the table: its line art, the paint under it and the stickers over it. The
/// pixels are made the first time the page is opened, and kept while the scene lasts, so a child can
/// switch pages and come back to a picture half done.
/// </summary>
public sealed class PaintingPage
{
    public static readonly Color Paper = Color.White;

    public PaintingPage(string name, SceneObject group, PaintCanvas paint, PaintCanvas stickers)
    {
        Name = name;
        Group = group;
        Paint = paint;
        Stickers = stickers;
    }

    public string Name { get; }

    public SceneObject Group { get; }

    public PaintCanvas Paint { get; }

    public PaintCanvas Stickers { get; }

    public VectorArt? Art { get; private set; }

    public AreaMap? Areas { get; private set; }

    public string SpriteId => $"painting/page-{Name}";

    /// <summary>Reads the line art and makes the pixels, once; false (logged by the reader) when the art is missing.</summary>
    public bool Prepare(World world, PaintHistory history)
    {
        if (Areas is not null) return true;
        Art ??= VectorArt.Load(Path.Combine(world.Assets.SpritesFolder, SpriteId + ".svg"), world.Log);
        if (Art is null) return false;
        Paint.Allocate(Art.Size, PaintingSceneBuilder.PixelsPerUnit, Paper);
        Stickers.Allocate(Art.Size, PaintingSceneBuilder.PixelsPerUnit, Color.Clear);
        Paint.History = history;
        Stickers.History = history;
        Areas = LastPageAreas.For(SpriteId, Art, PaintingSceneBuilder.PixelsPerUnit, Paint.Width, Paint.Height);
        return true;
    }
}
