/*
 * Holds the keys of one property and writes its value at a given clip time to a bound target.
 * Apply chooses by property: numeric ones go through Sample, which blends neighbouring keys, while
 * sprites and active flags go through StepIndex, which holds the last key reached. Both searches
 * rely on at least one key and on ascending times.
 */
using System.Numerics;

namespace Nursery.Engine.Animation;

/// <summary>Keys over time for one property of the object at <see cref="Path"/> ("" is the animator's own object).</summary>
public sealed class ClipTrack
{
    /// <summary>
    /// Shares its indices with the value arrays: key i is times[i] with values[i], or with
    /// sprites[i] on a sprite track.
    /// </summary>
    private readonly float[] times;
    private readonly Vector4[] values;
    private readonly string?[] sprites;

    internal ClipTrack(string path, TrackProperty property, float[] times, Vector4[] values, string?[] sprites)
    {
        Path = path;
        Property = property;
        this.times = times;
        this.values = values;
        this.sprites = sprites;
    }

    public string Path { get; }

    public TrackProperty Property { get; }

    /// <summary>
    /// The last key's time, not the distance from the first: keys at 0.5 and 2 give 2.
    /// </summary>
    public float Duration => times[^1];

    internal void Apply(in TrackBinding binding, float time, KeyInterpolation interpolation)
    {
        // Not null here, because the animator applies a track only when its binding is usable.
        var target = binding.Target!;
        switch (Property)
        {
            case TrackProperty.Position:
                var v = Sample(time, interpolation);
                var position = target.LocalPosition;
                var newPosition = new Vector3(v.X, v.Y, position.Z);
                // Written only on a change, so a held pose does not set the transform every frame.
                if (newPosition != position) target.LocalPosition = newPosition;
                break;
            case TrackProperty.Rotation:
                var angles = target.LocalEulerAngles;
                var newAngles = angles with { Z = Sample(time, interpolation).X };
                if (newAngles != angles) target.LocalEulerAngles = newAngles;
                break;
            case TrackProperty.Scale:
                var s = Sample(time, interpolation);
                var scale = target.LocalScale;
                var newScale = new Vector3(s.X, s.Y, scale.Z);
                if (newScale != scale) target.LocalScale = newScale;
                break;
            case TrackProperty.Color:
                var c = Sample(time, interpolation);
                binding.Color!.Color = new Rendering.Color(c.X, c.Y, c.Z, c.W);
                break;
            case TrackProperty.Alpha:
                // Reads the present colour first, so red, green and blue set by an earlier track
                // survive.
                binding.Color!.Color = binding.Color.Color.WithAlpha(Sample(time, interpolation).X);
                break;
            case TrackProperty.Fill:
                binding.Fill!.FillAmount = Sample(time, interpolation).X;
                break;
            case TrackProperty.Sprite:
                var sprite = sprites[StepIndex(time)];
                if (binding.Sprite!.Sprite != sprite) binding.Sprite.Sprite = sprite;
                break;
            default:
                // The Active case: a key above 0.5 switches the object on, and exactly 0.5
                // switches it off.
                target.SetActive(values[StepIndex(time)].X > 0.5f);
                break;
        }
    }

    private Vector4 Sample(float time, KeyInterpolation interpolation)
    {
        if (time <= times[0]) return values[0];
        for (var i = 1; i < times.Length; i++)
        {
            // Stops at the first key later than time. With keys at 1 and 3, time 1.5 gives u =
            // 0.25, which Smooth turns into about 0.156. Where two keys share a time, the later
            // one wins from that moment.
            if (time >= times[i]) continue;
            var span = times[i] - times[i - 1];
            var u = span > 0 ? (time - times[i - 1]) / span : 1;
            if (interpolation == KeyInterpolation.Smooth) u = u * u * (3 - (2 * u));
            return Vector4.Lerp(values[i - 1], values[i], u);
        }

        return values[^1];
    }

    private int StepIndex(float time)
    {
        // With keys at 0, 1 and 2, time 1.5 gives index 1; a time before the first key gives 0.
        var index = 0;
        while (index + 1 < times.Length && time >= times[index + 1]) index++;
        return index;
    }
}
