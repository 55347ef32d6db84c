/*
 * Collects keyframe tracks for one clip through chained calls that each change and return the same
 * instance. The typed methods pack their values into a Vector4 and go through Add, while Sprite
 * keeps its names in a separate array; both sort by time and end in AddTrack, which either stores
 * the track and extends Length or records a problem. Nothing throws for bad key times, so callers
 * have to read Problems.
 */
using System.Numerics;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.Animation;

/// <summary>
/// Keyframe tracks over time, built in scene data:
/// <code>new AnimationClip("Bounce", loop: true).Scale("", (0, 1f), (0.3f, 1.1f), (0.6f, 1f))</code>
/// Keys are (seconds, value). The clip lasts until its latest key. A looping clip starts over;
/// a clip played once holds its last frame. Properties without a track are left alone.
/// </summary>
public sealed class AnimationClip(string name, bool loop = false, KeyInterpolation interpolation = KeyInterpolation.Linear)
{
    private readonly List<ClipTrack> tracks = [];
    /// <summary>
    /// AnimationController.State copies these messages when the clip is handed over, so tracks
    /// should be added before that call.
    /// </summary>
    private readonly List<string> problems = [];

    public string Name { get; } = name;

    public bool Loop { get; } = loop;

    public KeyInterpolation Interpolation { get; } = interpolation;

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Seconds from the start to the latest key of any track.</summary>
    public float Length { get; private set; }

    public IReadOnlyList<string> Problems => problems;

    public AnimationClip Position(string path, params (float Time, Vector2 Value)[] keys) =>
        Add(path, TrackProperty.Position, keys.Select(k => (k.Time, new Vector4(k.Value, 0, 0))));

    public AnimationClip Rotation(string path, params (float Time, float Degrees)[] keys) =>
        Add(path, TrackProperty.Rotation, keys.Select(k => (k.Time, new Vector4(k.Degrees, 0, 0, 0))));

    /// <summary>The same scale in x and y.</summary>
    public AnimationClip Scale(string path, params (float Time, float Value)[] keys) =>
        Add(path, TrackProperty.Scale, keys.Select(k => (k.Time, new Vector4(k.Value, k.Value, 0, 0))));

    public AnimationClip Scale(string path, params (float Time, Vector2 Value)[] keys) =>
        Add(path, TrackProperty.Scale, keys.Select(k => (k.Time, new Vector4(k.Value, 0, 0))));

    public AnimationClip Color(string path, params (float Time, Color Value)[] keys) =>
        Add(path, TrackProperty.Color, keys.Select(k => (k.Time, new Vector4(k.Value.R, k.Value.G, k.Value.B, k.Value.A))));

    public AnimationClip Alpha(string path, params (float Time, float Value)[] keys) =>
        Add(path, TrackProperty.Alpha, keys.Select(k => (k.Time, new Vector4(k.Value, 0, 0, 0))));

    public AnimationClip Fill(string path, params (float Time, float Value)[] keys) =>
        Add(path, TrackProperty.Fill, keys.Select(k => (k.Time, new Vector4(k.Value, 0, 0, 0))));

    /// <summary>
    /// Stored in the first component as 1 for true and 0 for false.
    /// </summary>
    public AnimationClip Active(string path, params (float Time, bool Value)[] keys) =>
        Add(path, TrackProperty.Active, keys.Select(k => (k.Time, new Vector4(k.Value ? 1 : 0, 0, 0, 0))));

    public AnimationClip Sprite(string path, params (float Time, string? Sprite)[] keys)
    {
        // Keys may come in any order; the sort is stable, so keys at the same time stay in the
        // order given.
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        // The three arrays run in parallel, one entry per key; a sprite track leaves its vectors
        // at zero, just as Add leaves the sprite names null.
        return AddTrack(path, TrackProperty.Sprite, sorted.Select(k => k.Time).ToArray(), new Vector4[sorted.Length], sorted.Select(k => k.Sprite).ToArray());
    }

    private AnimationClip Add(string path, TrackProperty property, IEnumerable<(float Time, Vector4 Value)> keys)
    {
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        return AddTrack(path, property, sorted.Select(k => k.Time).ToArray(), sorted.Select(k => k.Value).ToArray(), new string?[sorted.Length]);
    }

    private AnimationClip AddTrack(string path, TrackProperty property, float[] times, Vector4[] values, string?[] sprites)
    {
        // One bad key drops the whole track: times 0, 0.3 and -1 add nothing and leave Length as
        // it was. An empty key list is refused too.
        if (times.Length == 0 || times.Any(t => !float.IsFinite(t) || t < 0))
        {
            problems.Add($"clip '{Name}': the {property} track of '{path}' needs keys at finite times from 0; track ignored");
            return this;
        }

        var track = new ClipTrack(path, property, times, values, sprites);
        tracks.Add(track);
        // Length only ever grows: tracks ending at 0.6 and then 0.4 seconds give 0.6.
        Length = Math.Max(Length, track.Duration);
        return this;
    }
}
