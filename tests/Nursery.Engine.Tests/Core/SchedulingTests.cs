/*
 * Checks timed work owned by a behaviour: sequences, which are iterators that yield waits, and
 * delayed or repeating calls. A headless host moves the world on in fixed frames of 1/60 s, so the
 * times are repeatable. The two kinds of work differ when their owner is deactivated: sequences
 * stop for good, while delayed calls go on. Destroying the owner ends both.
 */
namespace Nursery.Engine.Tests.Core;

public class SchedulingTests
{
    private const float Frame = 1f / 60f;
    private readonly World world = new(randomSeed: 1);
    private readonly HeadlessHost host;
    private readonly ActionBehaviour owner;
    private readonly List<string> steps = [];

    public SchedulingTests()
    {
        host = new HeadlessHost(world, Frame);
        owner = new SceneObject("Owner").AddComponent(new ActionBehaviour());
    }

    /// <summary>
    /// Notes the time at each stage. Started at 0 it writes 0.00, 2.80, 3.00 and, one frame later,
    /// 3.017.
    /// </summary>
    private IEnumerable<Wait> Pouring()
    {
        steps.Add($"pour@{world.Time.Time:0.00}");
        yield return Wait.ForSeconds(2.8f);
        steps.Add($"stop@{world.Time.Time:0.00}");
        yield return Wait.ForSeconds(0.2f);
        steps.Add($"away@{world.Time.Time:0.00}");
        yield return Wait.NextFrame;
        steps.Add($"next@{world.Time.Time:0.000}");
    }

    [Fact]
    public void Sequence_runs_its_first_step_at_once_then_resumes_after_each_wait()
    {
        owner.StartSequence(Pouring());
        // The first step ran inside StartSequence, before the host moved a frame.
        Assert.Equal(["pour@0.00"], steps);

        host.Advance(2.8f);
        Assert.Equal(["pour@0.00", "stop@2.80"], steps);
        host.Advance(0.2f);
        host.Step();
        Assert.Equal(["pour@0.00", "stop@2.80", "away@3.00", "next@3.017"], steps);
        Assert.Equal(0, world.RunningSequenceCount);
    }

    [Fact]
    public void Sequences_stop_on_deactivation_and_destruction_and_can_be_stopped()
    {
        owner.StartSequence(Pouring());
        owner.Object.SetActive(false);
        host.Advance(4);
        // Reactivating does not resume the sequence; deactivation dropped it and did not pause it.
        owner.Object.SetActive(true);
        host.Advance(4);
        Assert.Equal(["pour@0.00"], steps);

        steps.Clear();
        var second = owner.StartSequence(Pouring());
        owner.StopSequence(second);
        owner.StartSequence(Pouring());
        owner.Object.Destroy();
        host.Advance(4);
        // Both later starts wrote their "pour" line at once, and neither got further: one was
        // stopped, the other lost its owner.
        Assert.Equal(2, steps.Count);

        var inactive = new SceneObject("Off").AddComponent(new ActionBehaviour());
        inactive.Object.SetActive(false);
        // An inactive owner cannot start a sequence, so callers have to expect null.
        Assert.Null(inactive.StartSequence(Pouring()));
    }

    [Fact]
    public void A_parent_on_hold_keeps_its_sequences_waiting_with_the_time_they_had_left()
    {
        var screen = new SceneObject("Screen");
        var held = new SceneObject("Step", screen).AddComponent(new ActionBehaviour());
        held.StartSequence(Pouring());
        host.Advance(1);

        // The hold is set on the parent and reaches the child's sequence, which has 1.8 s of its
        // wait left.
        screen.SetOnHold(true);
        host.Advance(10);
        Assert.Equal(["pour@0.00"], steps);

        screen.SetOnHold(false);
        host.Advance(1.8f);
        // World time ran on during the hold: 1 + 10 + 1.8 = 12.8.
        Assert.Equal(["pour@0.00", "stop@12.80"], steps);
    }

    [Fact]
    public void Hiding_an_object_on_hold_ends_the_hold_and_stops_its_sequences()
    {
        owner.StartSequence(Pouring());
        owner.Object.SetOnHold(true);
        host.Advance(1);
        // Hiding overrides the hold: the waiting sequence is dropped, and showing the object again
        // restores neither.
        owner.Object.SetActive(false);
        host.Advance(1);
        owner.Object.SetActive(true);
        host.Advance(4);

        Assert.False(owner.Object.IsOnHold);
        Assert.Equal(["pour@0.00"], steps);
    }

    [Fact]
    public void Wait_for_a_condition_resumes_on_the_first_frame_it_holds()
    {
        var open = false;
        IEnumerable<Wait> Gate()
        {
            yield return Wait.ForCondition(() => open);
            steps.Add($"through@{world.Time.FrameCount}");
        }

        owner.StartSequence(Gate());
        host.RunFrames(5);
        open = true;
        host.RunFrames(2);
        // The condition is false in frames 1 to 5 and first holds in frame 6; frame 7 adds
        // nothing, as the sequence has ended.
        Assert.Equal(["through@6"], steps);
    }

    [Fact]
    public void Delayed_calls_fire_once_or_repeat_and_survive_an_inactive_owner()
    {
        var once = 0;
        var repeated = 0;
        owner.CallAfter(0.5f, () => once++);
        owner.CallRepeating(1f, 0.25f, () => repeated++);
        owner.Object.SetActive(false);

        host.Advance(0.5f);
        Assert.Equal(1, once);
        Assert.Equal(0, repeated);

        host.Advance(1.0f);
        Assert.Equal(1, once);
        // The first call comes after 1 s and then one every 0.25 s: at 1.0, 1.25 and 1.5 s.
        Assert.Equal(3, repeated);

        owner.CancelRepeatingCalls();
        host.Advance(1);
        Assert.Equal(3, repeated);
        Assert.Equal(0, world.PendingCallCount);
    }

    [Fact]
    public void Cancelling_repeating_calls_leaves_one_shots_and_destruction_ends_all()
    {
        var fired = new List<string>();
        void Restore() => fired.Add("restore");
        owner.CallAfter(1, Restore);
        owner.CallRepeating(0, 0.1f, () => fired.Add("tick"));
        // Turning Restore into a delegate twice may give two objects, so the call has to be
        // matched by delegate equality, not by reference.
        Assert.True(owner.IsCalling(Restore));
        // With a delay of 0 the repeating call fires in this step. It is cancelled before its next
        // turn, so one "tick" is recorded.
        host.Step();

        owner.CancelRepeatingCalls();
        host.Advance(1.1f);
        Assert.Equal(["tick", "restore"], fired);

        owner.CallAfter(1, Restore);
        // Unlike deactivation, destroying the owner also drops a one-shot call that is still
        // waiting.
        owner.Object.Destroy();
        host.Advance(2);
        Assert.Equal(["tick", "restore"], fired);
    }
}
