/*
 * Checks how RasterScaleBucket rounds a requested scale to a shared step, so that small scale
 * changes can reuse one raster.
 */
using Nursery.Desktop.Graphics;

namespace Nursery.Desktop.Tests;

public class RasterScaleBucketTests
{
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    [InlineData(1.04f)]
    [InlineData(2.25f)]
    [InlineData(7.9f)]
    public void A_bucket_rasterizes_at_most_9_percent_above_the_asked_scale(float scale)
    {
        var bucketScale = RasterScaleBucket.ScaleOf(RasterScaleBucket.IndexOf(scale));

        // The lower bound leaves room only for float rounding, so a bucket is not coarser than
        // asked: 2.25 accepts about 2.2498 to 2.4539.
        Assert.InRange(bucketScale, scale * 0.9999f, scale * 1.0906f);
    }

    [Fact]
    public void A_sprite_pulsing_by_ten_percent_uses_two_buckets()
    {
        // Samples 101 scales from 1.5 to 1.65.
        var buckets = Enumerable.Range(0, 101).Select(i => RasterScaleBucket.IndexOf(1.5f * (1 + (i / 1000f)))).Distinct();

        Assert.InRange(buckets.Count(), 1, 2);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Nonsense_scales_share_one_empty_bucket(float scale) => Assert.Equal(int.MinValue, RasterScaleBucket.IndexOf(scale));
}
