using Nursery.Engine.Audio;
using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// No effect loop (rubbing, pouring, the shower ...) is left playing: none once the child has left
/// every activity, and none after a long while with no finger down, when every step that sounds
/// on its own has long finished. A loop muted while its step waits on hold is not heard; the
/// background music is not an effect.
/// </summary>
internal sealed class LoopSoundCheck : IMonkeyCheck
{
    /// <summary>Stops ramp out and a step's last pour ends within this.</summary>
    private const int OffActivityFrames = 60;

    /// <summary>The longest step that keeps a loop going on its own is a few seconds.</summary>
    private const int UntouchedFrames = 12 * 60;

    private int offActivity;
    private int untouched;

    public string Name => "sound left playing";

    public string? AfterFrame(MonkeyStage stage)
    {
        var world = stage.World;
        offActivity = world.FindComponent<ActivityView>() is null ? offActivity + 1 : 0;
        untouched = world.Input.TouchCount == 0 ? untouched + 1 : 0;
        if (offActivity < OffActivityFrames && untouched < UntouchedFrames) return null;
        if (SoundManager.instance is not { } sounds) return null;
        var playing = Loops(sounds).Where(l => l.Source is { IsPlaying: true, Mute: false }).Select(l => l.Name).ToList();
        if (playing.Count == 0) return null;
        var when = offActivity >= OffActivityFrames ? $"{offActivity} frames after leaving the activities" : $"after {untouched} frames with no finger down";
        return $"{string.Join(", ", playing)} still playing {when} on {stage.ScreenKey()}";
    }

    private static IEnumerable<(string Name, AudioSource? Source)> Loops(SoundManager sounds) =>
    [
        (nameof(sounds.mixing), sounds.mixing), (nameof(sounds.soap), sounds.soap), (nameof(sounds.rubbing), sounds.rubbing),
        (nameof(sounds.shower), sounds.shower), (nameof(sounds.towel), sounds.towel), (nameof(sounds.waterPouring), sounds.waterPouring),
        (nameof(sounds.oxygen), sounds.oxygen),
    ];
}
