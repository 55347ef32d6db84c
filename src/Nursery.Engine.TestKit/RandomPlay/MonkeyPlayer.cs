using Nursery.Engine.Input;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// Feeds events to a stage's world through the same input path as <see cref="PlayDriver"/>: touches
/// and keys before a frame, one fixed frame at a time, and the checks after every frame. Stops at
/// the first broken invariant.
/// </summary>
public sealed class MonkeyPlayer
{
    private readonly List<TouchPoint> fingers = new(4);
    private readonly HeadlessHost host;
    private readonly IMonkeyCheck[] checks;
    private readonly int seed;
    private readonly HashSet<string> screensSeen = [];
    private readonly HashSet<string> progressSeen = [];

    public MonkeyPlayer(MonkeyStage stage, int seed)
    {
        Stage = stage;
        this.seed = seed;
        host = new HeadlessHost(stage.World);
        checks = [new LoggedErrorCheck(), new ObjectCountCheck(), new PreferencesFileCheck(), .. stage.Checks];
        stage.World.Input.SetTouches(fingers);
        stage.Preferences?.ForgetWrites();
    }

    public MonkeyStage Stage { get; }

    public World World => Stage.World;

    /// <summary>Frames run so far.</summary>
    public long Frame { get; private set; }

    /// <summary>Events applied so far.</summary>
    public int EventCount { get; private set; }

    public MonkeyFault? Fault { get; private set; }

    /// <summary>Every screen shown so far, by the stage's screen key.</summary>
    public IReadOnlySet<string> ScreensSeen => screensSeen;

    /// <summary>Every progress note of the stage reached so far.</summary>
    public IReadOnlySet<string> ProgressSeen => progressSeen;

    public IReadOnlyList<TouchPoint> FingersDown => fingers;

    /// <summary>Applies one event; false once an invariant has broken (then nothing more is applied).</summary>
    public bool Apply(MonkeyEvent monkeyEvent)
    {
        if (Fault is not null) return false;
        EventCount++;
        switch (monkeyEvent)
        {
            case MonkeyEvent.Finger finger:
                SetFinger(finger.Id, new System.Numerics.Vector2(finger.X, finger.Y));
                break;
            case MonkeyEvent.Lift lift:
                fingers.RemoveAll(f => f.FingerId == lift.Id);
                World.Input.SetTouches(fingers);
                break;
            case MonkeyEvent.KeyState key:
                World.Input.SetKey(key.Key, key.Down);
                break;
            case MonkeyEvent.Frames frames:
                for (var i = 0; i < frames.Count && Fault is null; i++) RunFrame();
                break;
        }

        return Fault is null;
    }

    /// <summary>Applies events in order until one breaks an invariant.</summary>
    public MonkeyFault? ApplyAll(IEnumerable<MonkeyEvent> events)
    {
        foreach (var monkeyEvent in events)
        {
            if (!Apply(monkeyEvent)) break;
        }

        return Fault;
    }

    /// <summary>Runs one frame with the current input and checks it.</summary>
    public void RunFrame()
    {
        Frame++;
        try
        {
            host.Step();
        }
        catch (Exception e)
        {
            Report("exception", e.ToString());
            return;
        }

        FollowResolutionRequest();
        screensSeen.Add(Stage.ScreenKey());
        if (Stage.Progress() is { } note) progressSeen.Add(note);
        foreach (var check in checks)
        {
            if (check.AfterFrame(Stage) is { } message)
            {
                Report(check.Name, message);
                return;
            }
        }

        Stage.Preferences?.ForgetWrites();
    }

    /// <summary>Records a fault found outside the per-frame checks (a dead end).</summary>
    public void Report(string check, string message) =>
        Fault ??= new MonkeyFault(Stage.Name, seed, Frame, EventCount - 1, check, message);

    private void SetFinger(int id, System.Numerics.Vector2 position)
    {
        var index = fingers.FindIndex(f => f.FingerId == id);
        if (index >= 0) fingers[index] = new TouchPoint(id, position);
        else fingers.Add(new TouchPoint(id, position));
        World.Input.SetTouches(fingers);
    }

    /// <summary>As the desktop window does: a request turns the screen between landscape and portrait, keeping its sides.</summary>
    private void FollowResolutionRequest()
    {
        var screen = World.Screen;
        if (screen.TakeResolutionRequest() is not { } request) return;
        var wantsPortrait = request.Height > request.Width;
        if (wantsPortrait != screen.Height > screen.Width) screen.SetSize(screen.Height, screen.Width);
    }
}
