/*
 * Puts the current state's clip onto scene objects. Advance calls Apply with the state's time;
 * Apply turns that into a time within the clip and lets each track write its value through a
 * binding. Bind finds a track's object and component on the clip's first use, and the result stays
 * in bindings, in the order of the clip's tracks, until a new controller clears it.
 */
using Nursery.Engine.Rendering;

namespace Nursery.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<AnimationClip, TrackBinding[]> bindings = [];

    private void Apply(AnimationState state, float stateTime)
    {
        if (state.Clip is not { } clip || clip.Tracks.Count == 0) return;
        var length = clip.Length;
        // With a length of 2, a state time of 5 samples a looping clip at 1 and holds any other at
        // 2. A zero length is caught first, since a remainder by zero is NaN.
        var clipTime = length <= 0 ? 0 : clip.Loop ? stateTime % length : Math.Min(stateTime, length);
        var bound = BindingsOf(clip);
        for (var i = 0; i < bound.Length; i++)
        {
            // A destroyed target is looked up again, so a new object at the same path takes over.
            // A failed lookup leaves a default binding, which is not stale, so it is neither
            // retried nor logged each frame.
            if (bound[i].IsStale) bound[i] = Bind(clip, clip.Tracks[i]);
            if (bound[i].Usable) clip.Tracks[i].Apply(bound[i], clipTime, clip.Interpolation);
        }
    }

    private TrackBinding[] BindingsOf(AnimationClip clip) => bindings.TryGetValue(clip, out var bound) ? bound : BindAll(clip);

    // Apart from BindingsOf, whose every call would otherwise allocate this lambda's closure.
    private TrackBinding[] BindAll(AnimationClip clip)
    {
        var bound = clip.Tracks.Select(track => Bind(clip, track)).ToArray();
        bindings.Add(clip, bound);
        return bound;
    }

    private TrackBinding Bind(AnimationClip clip, ClipTrack track)
    {
        var target = track.Path.Length == 0 ? Object : Object.FindPath(track.Path);
        if (target is null)
        {
            Log($"clip '{clip.Name}' animates '{track.Path}', which is not under this object; track skipped");
            return default;
        }

        TrackBinding binding = track.Property switch
        {
            TrackProperty.Color or TrackProperty.Alpha => new(target, Color: target.GetComponent<IHasColor>()),
            TrackProperty.Sprite => new(target, Sprite: target.GetComponent<IHasSprite>()),
            TrackProperty.Fill => new(target, Fill: target.GetComponent<IHasFill>()),
            _ => new(target),
        };

        // These four need only the object itself; for the rest, the switch above leaves all three
        // component fields null when the lookup found nothing.
        var drivesComponent = track.Property is not (TrackProperty.Position or TrackProperty.Rotation or TrackProperty.Scale or TrackProperty.Active);
        if (drivesComponent && binding is { Color: null, Sprite: null, Fill: null })
        {
            Log($"clip '{clip.Name}' animates the {track.Property} of '{target.Path}', which has nothing to take it; track skipped");
            return default;
        }

        return binding;
    }
}
