namespace Nursery.Desktop.Graphics;

/// <summary>
/// Rounds raster scales up to steps of an eighth of an octave (about 9 %), so a pulsing or
/// growing sprite reuses a handful of textures instead of being rasterized every frame, and
/// is never drawn more than 9 % smaller than its texture.
/// </summary>
public static class RasterScaleBucket
{
    public const int StepsPerOctave = 8;

    /// <summary>The bucket index of <paramref name="scale"/>; equal indices share one texture.</summary>
    public static int IndexOf(float scale)
    {
        if (!(scale > 0) || !float.IsFinite(scale)) return int.MinValue;
        return (int)Math.Ceiling((Math.Log2(scale) * StepsPerOctave) - 1e-6);
    }

    /// <summary>The scale a bucket rasterizes at: the largest scale that falls in it.</summary>
    public static float ScaleOf(int index) => (float)Math.Pow(2, (double)index / StepsPerOctave);
}
