namespace Nursery.Desktop.Graphics;

/// <summary>A sprite at one raster scale bucket: one texture.</summary>
public readonly record struct SpriteKey(string Sprite, int ScaleBucket)
{
    public static SpriteKey For(string sprite, float rasterScale) => new(sprite, RasterScaleBucket.IndexOf(rasterScale));

    public float Scale => RasterScaleBucket.ScaleOf(ScaleBucket);
}
