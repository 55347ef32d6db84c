using Nursery.Engine;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// Textures made on demand from keys (a sprite at a scale, a string at a size), rasterized on
/// worker threads and uploaded on the GL thread. A frame first says what it wants, then settles:
/// anything new with no stand-in of its family is waited for, so a new screen appears whole;
/// anything with a stand-in (the same sprite at the old size, after a resize) is swapped in when
/// ready. Over the byte budget, the least recently used textures go; a few frames into a new
/// screen, textures it has not drawn are kept only within the smaller left-behind budget.
/// </summary>
public sealed class TextureCache<TKey> : IDisposable where TKey : notnull
{
    private readonly Func<TKey, PixelBuffer?> rasterize;
    private readonly Func<TKey, string> familyOf;
    private readonly ITextureUploader uploader;
    private readonly IDebugLog log;
    private readonly Dictionary<TKey, TextureCacheEntry<TKey>> entries = [];
    private readonly Dictionary<string, List<TextureCacheEntry<TKey>>> families = new(StringComparer.Ordinal);
    private readonly List<TextureCacheEntry<TKey>> rasterizing = [];
    private readonly List<Task> mustWait = [];
    private long frame;
    private long screenStartFrame;
    private bool leftBehindDue;

    public TextureCache(Func<TKey, PixelBuffer?> rasterize, Func<TKey, string> familyOf, ITextureUploader uploader, IDebugLog log, long byteBudget, long leftBehindBudget = long.MaxValue)
    {
        this.rasterize = rasterize;
        this.familyOf = familyOf;
        this.uploader = uploader;
        this.log = log;
        ByteBudget = byteBudget;
        LeftBehindBudget = leftBehindBudget;
    }

    /// <summary>
    /// Frames a new screen is drawn before what it left behind goes: its start-up hooks and first
    /// pop-ins have shown by then, so nothing it draws at once is taken away.
    /// </summary>
    public const int ScreenSettleFrames = 10;

    public long ByteBudget { get; }

    /// <summary>Bytes kept for textures the current screen has not drawn, the most recently used first.</summary>
    public long LeftBehindBudget { get; }

    /// <summary>Bytes of texture memory held now.</summary>
    public long ByteCount { get; private set; }

    public int TextureCount { get; private set; }

    /// <summary>How many textures the budget has released in all.</summary>
    public int EvictionCount { get; private set; }

    /// <summary>Rasterizations not yet uploaded: while any are, a frame may show a stand-in or lack a texture.</summary>
    public int PendingCount => rasterizing.Count;

    /// <summary>How many rasterizations were started in all; a steady scene stops adding to it.</summary>
    public int RasterizationCount { get; private set; }

    public void BeginFrame()
    {
        frame++;
        mustWait.Clear();
    }

    /// <summary>Says the frame after this one shows another screen; what that screen does not draw goes once it has settled.</summary>
    public void ScreenChanged()
    {
        screenStartFrame = frame + 1;
        leftBehindDue = true;
    }

    /// <summary>
    /// Marks the key as used this frame and starts rasterizing it if it is new (safe before any GL context
    /// exists). A key wanted <paramref name="ahead"/>, for a screen not yet shown, never holds up the
    /// frame; a later frame uploads it once it is made.
    /// </summary>
    public void Want(TKey key, bool ahead = false)
    {
        if (!entries.TryGetValue(key, out var entry)) entry = Start(key);
        entry.LastUsedFrame = frame;
        if (ahead || entry.Rasterizing is not { } task) return;

        // The stand-in is in use too, so the budget never drops it while it is shown.
        if (StandIn(entry) is { } standIn) standIn.LastUsedFrame = frame;
        else mustWait.Add(task);
    }

    /// <summary>Waits up to <paramref name="maxWait"/> for new keys without a stand-in, then uploads every finished rasterization.</summary>
    public void Settle(TimeSpan maxWait)
    {
        if (mustWait.Count > 0 && !Task.WaitAll([.. mustWait], maxWait))
            log.Error($"Rasterizing took over {maxWait.TotalSeconds:0.#} s; drawing the frame without the missing textures");
        mustWait.Clear();

        for (var i = rasterizing.Count - 1; i >= 0; i--)
        {
            var entry = rasterizing[i];
            if (entry.Rasterizing is not { IsCompleted: true } task) continue;
            rasterizing.RemoveAt(i);
            entry.Rasterizing = null;
            if (task.Result is { } pixels)
            {
                var texture = uploader.Upload(pixels);
                entry.Texture = texture;
                ByteCount += texture.ByteCount;
                TextureCount++;
            }
            else
            {
                entry.Failed = true;
            }
        }

        Trim();
        if (leftBehindDue && frame >= screenStartFrame + ScreenSettleFrames && rasterizing.Count == 0) ReleaseLeftBehind();
    }

    /// <summary>The key's texture, or while it is on its way, the most recently used texture of its family.</summary>
    public bool TryGet(TKey key, out GpuTexture texture)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            if (entry.Texture is { } own)
            {
                texture = own;
                return true;
            }

            if (!entry.Failed && StandIn(entry) is { Texture: { } standIn } other)
            {
                other.LastUsedFrame = frame;
                texture = standIn;
                return true;
            }
        }

        texture = default;
        return false;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            if (entry.Texture is { } texture) uploader.Release(texture);
        }

        entries.Clear();
        families.Clear();
        rasterizing.Clear();
        ByteCount = 0;
        TextureCount = 0;
    }

    private TextureCacheEntry<TKey> Start(TKey key)
    {
        var task = Task.Run(() => RasterizeSafely(key));
        var entry = new TextureCacheEntry<TKey>(key, familyOf(key), task);
        entries[key] = entry;
        if (!families.TryGetValue(entry.Family, out var members)) families[entry.Family] = members = [];
        members.Add(entry);
        rasterizing.Add(entry);
        RasterizationCount++;
        return entry;
    }

    private PixelBuffer? RasterizeSafely(TKey key)
    {
        try
        {
            return rasterize(key);
        }
        catch (Exception e)
        {
            log.Error($"Rasterizing {key} failed: {e.Message}");
            return null;
        }
    }

    private TextureCacheEntry<TKey>? StandIn(TextureCacheEntry<TKey> entry)
    {
        TextureCacheEntry<TKey>? best = null;
        foreach (var member in families[entry.Family])
        {
            if (member.Texture is null) continue;
            if (best is null || member.LastUsedFrame > best.LastUsedFrame) best = member;
        }

        return best;
    }

    private void Trim()
    {
        if (ByteCount <= ByteBudget) return;
        var candidates = entries.Values.Where(e => e.Texture is not null && e.LastUsedFrame < frame).OrderBy(e => e.LastUsedFrame).ToList();
        foreach (var entry in candidates)
        {
            if (ByteCount <= ByteBudget) break;
            Evict(entry);
        }
    }

    private void ReleaseLeftBehind()
    {
        leftBehindDue = false;
        var kept = 0L;
        var leftBehind = entries.Values.Where(e => e.Texture is not null && e.LastUsedFrame < screenStartFrame).OrderByDescending(e => e.LastUsedFrame).ToList();
        // A full-screen picture too big for the budget goes without taking the small parts with it.
        foreach (var entry in leftBehind)
        {
            var bytes = entry.Texture!.Value.ByteCount;
            if (kept + bytes <= LeftBehindBudget) kept += bytes;
            else Evict(entry);
        }
    }

    private void Evict(TextureCacheEntry<TKey> entry)
    {
        var texture = entry.Texture!.Value;
        uploader.Release(texture);
        ByteCount -= texture.ByteCount;
        TextureCount--;
        EvictionCount++;
        entries.Remove(entry.Key);
        var members = families[entry.Family];
        members.Remove(entry);
        if (members.Count == 0) families.Remove(entry.Family);
    }
}
