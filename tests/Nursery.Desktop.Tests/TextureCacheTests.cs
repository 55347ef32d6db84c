/*
 * Drives TextureCache frame by frame with a fake rasterizer and uploader, and checks when textures
 * are made, stood in for, kept and released. Frame goes through the calls a frame needs:
 * BeginFrame, Want for each key, then Settle, after which TryGet looks a texture up. Rasterizing
 * runs off the test's thread, so some tests hold it back with a gate. ScreenChanged starts a
 * countdown of ScreenSettleFrames frames, after which textures the new screen does not draw are
 * cut down to the left-behind budget.
 */
using Nursery.Desktop.Graphics;
using Nursery.Engine;

namespace Nursery.Desktop.Tests;

public class TextureCacheTests
{
    /// <summary>
    /// Upper limit for waiting on background work, so that a fault ends in a failed assertion and
    /// not a hang.
    /// </summary>
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Its Live collection is compared with the cache's own count, which shows that a dropped
    /// texture is also released at the uploader.
    /// </summary>
    private readonly FakeUploader uploader = new();

    [Fact]
    public void A_new_sprite_is_ready_in_the_frame_that_first_wants_it()
    {
        using var cache = Cache(key => Pixels(key));

        Frame(cache, SpriteKey.For("star", 1.5f));

        Assert.True(cache.TryGet(SpriteKey.For("star", 1.5f), out var texture));
        Assert.Equal(Side(SpriteKey.For("star", 1.5f)), texture.Width);
    }

    [Fact]
    public void A_pulsing_sprite_is_rasterized_once_per_scale_bucket_however_many_frames_it_runs()
    {
        using var cache = Cache(key => Pixels(key));

        // The scale swings between 1.35 and 1.65, and 600 frames may cost no more than four
        // rasterizations.
        for (var frame = 0; frame < 600; frame++) Frame(cache, SpriteKey.For("star", 1.5f * (1 + (0.1f * MathF.Sin(frame * 0.1f)))));

        Assert.InRange(cache.RasterizationCount, 2, 4);
    }

    [Fact]
    public void While_a_new_scale_is_rasterized_the_old_texture_stands_in()
    {
        using var gate = new ManualResetEventSlim();
        using var cache = Cache(key =>
        {
            // Holds back only the large picture, so the small one is ready at once.
            if (key.Scale > 1.5f) gate.Wait();
            return Pixels(key);
        });
        var small = SpriteKey.For("star", 1f);
        var large = SpriteKey.For("star", 2f);
        Frame(cache, small);
        cache.TryGet(small, out var smallTexture);

        Frame(cache, large);

        // The gate is still closed, so the large texture cannot exist yet and the lookup has to
        // answer with the small one.
        Assert.True(cache.TryGet(large, out var standIn));
        Assert.Equal(smallTexture, standIn);
        gate.Set();
        // The background work ends at an unknown moment, so frames are run until the lookup gives
        // a texture other than the small one.
        SpinWait.SpinUntil(() =>
        {
            Frame(cache, large);
            return cache.TryGet(large, out var own) && own != smallTexture;
        }, Wait);
        // Checks again because the result of SpinUntil, false on a timeout, is not used.
        Assert.True(cache.TryGet(large, out var ownTexture) && ownTexture.Width == Side(large));
    }

    [Fact]
    public void A_sprite_that_cannot_be_rasterized_is_skipped_and_not_retried()
    {
        var attempts = 0;
        using var cache = Cache(_ =>
        {
            // Counted atomically because the cache may call this from another thread.
            Interlocked.Increment(ref attempts);
            return null;
        });

        Frame(cache, SpriteKey.For("ghost", 1));
        Frame(cache, SpriteKey.For("ghost", 1));

        Assert.False(cache.TryGet(SpriteKey.For("ghost", 1), out _));
        Assert.Equal(1, attempts);
    }

    [Fact]
    public void Over_the_budget_the_least_recently_used_textures_are_released()
    {
        // The keys differ only in name, so their textures have equal size and the budget holds
        // exactly three.
        var oneTexture = Pixels(new SpriteKey("a", 0)).ByteCount;
        using var cache = Cache(key => Pixels(key), byteBudget: 3 * oneTexture);
        string[] sprites = ["a", "b", "c", "d", "e"];

        // Each sprite is wanted in a single frame, so "a" is the oldest and "e" the newest.
        foreach (var sprite in sprites) Frame(cache, new SpriteKey(sprite, 0));

        Assert.InRange(cache.ByteCount, 1, cache.ByteBudget);
        Assert.Equal(cache.TextureCount, uploader.Live.Count);
        Assert.True(cache.TryGet(new SpriteKey("e", 0), out _));
        Assert.False(cache.TryGet(new SpriteKey("a", 0), out _));
    }

    [Fact]
    public void A_settled_new_screen_keeps_what_it_draws_and_of_what_it_left_only_the_most_recent_within_the_left_behind_budget()
    {
        var oneTexture = Pixels(new SpriteKey("a", 0)).ByteCount;
        // There is room for one left-behind texture. Of a, b and c, the last drawn is c, so it
        // stays while a and b go. With baby and d that makes three.
        using var cache = Cache(key => Pixels(key), leftBehindBudget: oneTexture);
        var (a, b, c, d, baby) = (new SpriteKey("a", 0), new SpriteKey("b", 0), new SpriteKey("c", 0), new SpriteKey("d", 0), new SpriteKey("baby", 0));
        Frame(cache, a, baby);
        Frame(cache, b, baby);
        Frame(cache, c, baby);

        cache.ScreenChanged();
        for (var frame = 0; frame < TextureCache<SpriteKey>.ScreenSettleFrames; frame++) Frame(cache, baby, d);
        // The texture a still has to go in the next frame, so this lookup must not count as a use.
        Assert.True(cache.TryGet(a, out _), "released before the new screen settled");
        Frame(cache, baby, d);

        Assert.True(cache.TryGet(baby, out _) && cache.TryGet(d, out _) && cache.TryGet(c, out _));
        Assert.False(cache.TryGet(a, out _) || cache.TryGet(b, out _));
        Assert.Equal(3, cache.TextureCount);
        Assert.Equal(cache.TextureCount, uploader.Live.Count);
    }

    [Fact]
    public void A_left_behind_picture_too_big_for_the_budget_goes_and_the_small_parts_of_its_screen_stay()
    {
        using var cache = new TextureCache<SpriteKey>(key => Pixels(key), key => key.Sprite, uploader, new MemoryLog(), long.MaxValue, leftBehindBudget: 2 * Pixels(SpriteKey.For("icon", 1)).ByteCount);
        var (background, icon, hand, next) = (SpriteKey.For("background", 8), SpriteKey.For("icon", 1), SpriteKey.For("hand", 1), SpriteKey.For("next", 1));
        // The hand is drawn before the background and is therefore older. It must stay all the
        // same: a picture too big for the budget is passed over and does not end the search for
        // smaller ones.
        Frame(cache, hand);
        Frame(cache, background, icon);

        cache.ScreenChanged();
        // Runs one frame more than ScreenSettleFrames, the one in which the release happens.
        for (var frame = 0; frame <= TextureCache<SpriteKey>.ScreenSettleFrames; frame++) Frame(cache, next);

        Assert.False(cache.TryGet(background, out _));
        Assert.True(cache.TryGet(icon, out _) && cache.TryGet(hand, out _) && cache.TryGet(next, out _));
    }

    [Fact]
    public void Without_a_screen_change_a_sprite_not_drawn_for_a_long_time_stays()
    {
        // Even a left-behind budget of zero releases nothing here, because ScreenChanged is not
        // called.
        using var cache = Cache(key => Pixels(key), leftBehindBudget: 0);
        Frame(cache, new SpriteKey("hidden", 0), new SpriteKey("shown", 0));

        for (var frame = 0; frame < 600; frame++) Frame(cache, new SpriteKey("shown", 0));

        Assert.True(cache.TryGet(new SpriteKey("hidden", 0), out _));
        Assert.Equal(2, cache.RasterizationCount);
    }

    [Fact]
    public void A_sprite_wanted_ahead_never_holds_up_a_frame_and_is_in_place_when_its_screen_comes()
    {
        using var gate = new ManualResetEventSlim();
        var oneTexture = Pixels(new SpriteKey("a", 0)).ByteCount;
        using var cache = Cache(key =>
        {
            if (key.Sprite == "next") gate.Wait();
            return Pixels(key);
        }, leftBehindBudget: oneTexture);
        var (shown, next) = (new SpriteKey("shown", 0), new SpriteKey("next", 0));
        cache.BeginFrame();
        cache.Want(shown);
        // Settle does not wait for a key wanted ahead. The gate keeps "next" unfinished, so it is
        // missing after Settle while "shown" is ready.
        cache.Want(next, ahead: true);
        cache.Settle(Wait);
        Assert.True(cache.TryGet(shown, out _));
        Assert.False(cache.TryGet(next, out _));

        gate.Set();
        // Frames go on until nothing is pending, so "next" is finished before its screen arrives.
        SpinWait.SpinUntil(() =>
        {
            Frame(cache, shown);
            return cache.PendingCount == 0;
        }, Wait);
        cache.ScreenChanged();
        var uploads = uploader.Live.Count;
        for (var frame = 0; frame <= TextureCache<SpriteKey>.ScreenSettleFrames; frame++) Frame(cache, next);

        Assert.True(cache.TryGet(next, out _));
        // An equal count means that the new screen uploaded nothing, and that "shown" still fits
        // the budget of one texture.
        Assert.Equal(uploads, uploader.Live.Count);
        Assert.Equal(2, cache.RasterizationCount);
    }

    [Fact]
    public void Disposing_releases_every_texture()
    {
        var cache = Cache(key => Pixels(key));
        Frame(cache, SpriteKey.For("a", 1), SpriteKey.For("b", 2));

        cache.Dispose();

        Assert.Empty(uploader.Live);
    }

    /// <summary>
    /// Both budgets are unlimited unless a test sets one, so releases happen only where they are
    /// being tested.
    /// </summary>
    private TextureCache<SpriteKey> Cache(Func<SpriteKey, PixelBuffer?> rasterize, long byteBudget = long.MaxValue, long leftBehindBudget = long.MaxValue) =>
        new(rasterize, key => key.Sprite, uploader, new MemoryLog(), byteBudget, leftBehindBudget);

    /// <summary>
    /// One whole frame. Settle comes last because it waits, for at most Wait, for the keys wanted
    /// before it.
    /// </summary>
    private static void Frame(TextureCache<SpriteKey> cache, params SpriteKey[] keys)
    {
        cache.BeginFrame();
        foreach (var key in keys) cache.Want(key);
        cache.Settle(Wait);
    }

    /// <summary>
    /// The side grows with the scale, so a texture's width tells which key it was made for. A key
    /// scale of 2 gives 20 pixels and 1600 bytes.
    /// </summary>
    private static int Side(SpriteKey key) => (int)MathF.Ceiling(10 * key.Scale);

    private static PixelBuffer Pixels(SpriteKey key) => new(Side(key), Side(key), new byte[Side(key) * Side(key) * 4]);
}
