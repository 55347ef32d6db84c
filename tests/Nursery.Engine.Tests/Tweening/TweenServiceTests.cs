/*
 * Checks moving, scaling, rotating and path tweens by running a world frame by frame without a
 * window. The constructor builds a fresh world, host and box for every test case. A test starts
 * tweens through Tweens, moves time on with host.Step or host.Advance, and then reads the object's
 * transform or the tween's state. Values in mid-flight are compared with a tolerance, while end
 * values are mostly compared exactly, because a finished tween must land on its target.
 */
using System.Numerics;
using Nursery.Engine.Tests.Core;
using Nursery.Engine.Tweening;

namespace Nursery.Engine.Tests.Tweening;

public class TweenServiceTests
{
    /// <summary>
    /// Sixty frames a second, so a tween of 0.5 s takes 30 frames.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly World world = new(randomSeed: 1);
    private readonly HeadlessHost host;
    private readonly SceneObject box;

    public TweenServiceTests()
    {
        host = new HeadlessHost(world, Frame);
        box = new SceneObject("Box");
    }

    private TweenService Tweens => world.Tweens;

    /// <summary>
    /// For positions that went through easing or several float steps, where exact equality is too
    /// strict.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>Runs frames until the tween ends and returns how many it took.</summary>
    private int FramesUntilDone(Tween tween)
    {
        // The limit keeps a looping or stuck tween from hanging the test run; it then comes back
        // as a count of 10,000.
        var frames = 0;
        while (tween.IsRunning && frames < 10_000)
        {
            host.Step();
            frames++;
        }

        return frames;
    }

    /// <summary>
    /// A speed above zero wins over the time: 6 units at 12 a second last 0.5 s. A null, zero or
    /// negative speed falls back to the time.
    /// </summary>
    [Theory]
    [InlineData(12f, 2f, 0.5f)]
    [InlineData(3f, 0.1f, 2f)]
    [InlineData(null, 2f, 2f)]
    [InlineData(0f, 1.5f, 1.5f)]
    [InlineData(-4f, 0.25f, 0.25f)]
    public void A_move_of_6_units_lasts_distance_over_speed_or_else_its_time(float? speed, float time, float seconds)
    {
        box.Position = new Vector3(1, 2, 3);
        var move = Tweens.MoveTo(box, new Vector2(7, 2), new TweenOptions { Speed = speed, Time = time })!;

        Assert.Equal(seconds, move.Duration, 5);
        Assert.Equal((int)MathF.Round(seconds / Frame), FramesUntilDone(move));
        // Exact equality, with z still 3, although the target has just x and y.
        Assert.Equal(new Vector3(7, 2, 3), box.Position);
    }

    [Fact]
    public void Scale_speed_counts_scale_units_and_rotate_speed_counts_turns()
    {
        // (1, 1, 1) to (2, 2, 0) is sqrt(3) scale units.
        var scale = Tweens.ScaleTo(box, new Vector3(2, 2, 0), new TweenOptions { Speed = MathF.Sqrt(3), Time = 5 })!;
        // Two turns at 4 a second last 0.5 s; the sign sets the direction and must not make the
        // duration negative.
        var spin = Tweens.RotateBy(box, -2, new TweenOptions { Speed = 4, Time = 5 })!;

        Assert.Equal(1f, scale.Duration, 5);
        Assert.Equal(0.5f, spin.Duration, 5);
        host.Advance(1);
        Assert.Equal(new Vector3(2, 2, 0), box.LocalScale);
        Assert.Equal(-720f, box.LocalEulerAngles.Z);
    }

    [Fact]
    public void A_tween_started_during_a_frame_first_moves_in_the_next_frame()
    {
        Tween? move = null;
        var starter = box.AddComponent(new ActionBehaviour());
        starter.OnFrame = () =>
        {
            // The callback runs every frame, so ??= keeps it from starting a second move.
            move ??= Tweens.MoveTo(box, new Vector2(6, 0), new TweenOptions { Time = 0.5f });
        };

        host.Step();
        Assert.Equal(Vector3.Zero, box.Position);
        // The full 30 frames are still to come, so the starting frame did not use up any of the
        // tween's time.
        Assert.Equal(30, FramesUntilDone(move!));
    }

    [Fact]
    public void A_move_sets_world_x_and_y_along_the_ease_and_keeps_the_objects_z()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new Vector3(10, 0, 2) };
        // In the world this is (10, 0, -4): the parent's z of 2 plus the local -6.
        var item = new SceneObject("Item", parent) { LocalPosition = new Vector3(0, 0, -6) };
        var move = Tweens.MoveTo(item, new Vector2(4, 8), new TweenOptions { Time = 1, Ease = EaseType.easeInQuad })!;

        host.Advance(0.5f);
        // Half time under easeInQuad is a quarter of the way: 10 - 6 * 0.25 = 8.5 across and 8 *
        // 0.25 = 2 up.
        AssertNear(new Vector3(10 - 1.5f, 2, -4), item.Position);
        FramesUntilDone(move);
        Assert.Equal(new Vector3(4, 8, -4), item.Position);
        Assert.Equal(new Vector3(10, 0, 2), parent.Position);
    }

    [Fact]
    public void Rotate_by_counts_whole_turns_and_adds_up_without_normalising()
    {
        var spin = Tweens.RotateBy(box, 1, new TweenOptions { Time = 1 })!;
        host.Advance(0.5f);
        Assert.Equal(180f, box.LocalEulerAngles.Z, 1);
        FramesUntilDone(spin);
        // The angle stays 360 instead of wrapping to 0, so the next turn can add to it and end at
        // 720.
        Assert.Equal(360f, box.LocalEulerAngles.Z);

        FramesUntilDone(Tweens.RotateBy(box, 1, new TweenOptions { Time = 1 })!);
        Assert.Equal(720f, box.LocalEulerAngles.Z);

        // The dustbin's spin: 360 turns in 0.54 s.
        FramesUntilDone(Tweens.RotateBy(box, 360, new TweenOptions { Time = 0.54f })!);
        Assert.Equal(720f + (360f * 360f), box.LocalEulerAngles.Z);
    }

    [Fact]
    public void Ping_pong_goes_back_and_forth_without_end()
    {
        var completed = 0;
        var pulse = Tweens.ScaleTo(box, new Vector3(2, 2, 1), new TweenOptions { Time = 1, Loop = LoopType.pingPong, Completed = () => completed++ })!;

        // One value for each half second: up to 2 during the first pass, back to 1 during the
        // second, then up again.
        float[] expected = [1.5f, 2f, 1.5f, 1f, 1.5f, 2f];
        foreach (var x in expected)
        {
            host.Advance(0.5f);
            Assert.Equal(x, box.LocalScale.X, 3);
        }

        Assert.True(pulse.IsRunning);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void Ping_pong_plays_the_ease_backwards_on_the_way_back()
    {
        Tweens.MoveTo(box, new Vector2(10, 0), new TweenOptions { Time = 1, Ease = EaseType.easeInQuad, Loop = LoopType.pingPong });
        host.Advance(1.25f);
        // After 1.25 s the way back is a quarter done, so the ease is read at 0.75, giving 5.625.
        // Easing the way back forwards would give 9.375 instead.
        Assert.Equal(10 * 0.75f * 0.75f, box.Position.X, 2);
    }

    [Fact]
    public void Loop_jumps_back_to_the_start_each_pass()
    {
        var move = Tweens.MoveTo(box, new Vector2(10, 0), new TweenOptions { Time = 1, Loop = LoopType.loop })!;
        host.Advance(0.5f);
        Assert.Equal(5f, box.Position.X, 2);
        host.Advance(0.75f);
        // 1.25 s in all is a quarter into the second pass.
        Assert.Equal(2.5f, box.Position.X, 2);
        Assert.True(move.IsRunning);
    }

    [Fact]
    public void Completion_is_called_once_with_the_object_at_its_end()
    {
        var calls = new List<Vector3>();
        // easeOutBack runs past the target before it settles, so finding exactly (3, 0, 0) in the
        // callback shows that the end value is set before Completed is called.
        var move = Tweens.MoveTo(box, new Vector2(3, 0), new TweenOptions { Time = 0.3f, Ease = EaseType.easeOutBack, Completed = () => calls.Add(box.Position) })!;

        host.Advance(2);
        Assert.Equal([new Vector3(3, 0, 0)], calls);
        Assert.False(move.IsRunning);
        Assert.Equal(0, Tweens.RunningCount);
    }

    [Fact]
    public void An_object_is_moving_while_a_tween_that_ends_runs_on_it_and_a_looping_one_does_not_count()
    {
        var other = new SceneObject("Other");
        // Delay and time add up to 0.7 s, so the box still counts as moving at 0.6 and no longer
        // at 0.8.
        Tweens.MoveTo(box, new Vector2(3, 0), new TweenOptions { Time = 0.5f, Delay = 0.2f });
        Tweens.ScaleTo(other, new Vector3(2, 2, 1), new TweenOptions { Time = 0.5f, Loop = LoopType.pingPong });

        Assert.True(Tweens.IsMoving(box));
        host.Advance(0.6f);
        Assert.True(Tweens.IsMoving(box));
        Assert.False(Tweens.IsMoving(other));
        host.Advance(0.2f);
        Assert.False(Tweens.IsMoving(box));
    }

    [Fact]
    public void A_failing_completion_is_logged_and_the_frame_goes_on()
    {
        Tweens.MoveTo(box, new Vector2(1, 0), new TweenOptions { Time = 0.1f, Completed = () => throw new InvalidOperationException("boom") });
        // An exception escaping from the callback would surface here and fail the test.
        host.Advance(0.5f);
        Assert.Contains(((MemoryLog)world.Log).Lines, l => l.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Tweens_end_when_their_object_or_its_parent_is_destroyed()
    {
        var child = new SceneObject("Child", box);
        var completed = 0;
        // The three tweens share one counter, so a final count of 1 means that the two ended by
        // the destruction did not report completion.
        var options = new TweenOptions { Time = 1, Completed = () => completed++ };
        var own = Tweens.MoveTo(box, new Vector2(5, 0), options)!;
        var childs = Tweens.RotateBy(child, 1, options)!;
        var other = Tweens.ScaleTo(new SceneObject("Other"), Vector3.Zero, options)!;

        host.Advance(0.25f);
        // Destroys the child along with its parent, which has to end the child's rotation too.
        box.Destroy();
        host.Advance(2);

        Assert.False(own.IsRunning);
        Assert.False(childs.IsRunning);
        Assert.False(other.IsRunning);
        Assert.Equal(1, completed);
        // A destroyed object is refused with null rather than an exception.
        Assert.Null(Tweens.MoveTo(box, Vector2.One));
    }

    [Fact]
    public void Stop_all_stops_one_objects_tweens_where_they_are()
    {
        var other = new SceneObject("Other");
        Tweens.MoveTo(box, new Vector2(10, 0), new TweenOptions { Time = 1 });
        Tweens.RotateBy(box, 1, new TweenOptions { Time = 1 });
        var othersMove = Tweens.MoveTo(other, new Vector2(10, 0), new TweenOptions { Time = 1 })!;

        host.Advance(0.5f);
        Tweens.StopAll(box);
        host.Advance(1);

        // The box keeps its halfway values: it is neither sent back to the start nor moved on to
        // the end.
        Assert.Equal(5f, box.Position.X, 2);
        Assert.Equal(180f, box.LocalEulerAngles.Z, 1);
        Assert.Equal(10f, other.Position.X);
        Assert.False(othersMove.IsRunning);
    }

    [Fact]
    public void A_new_tween_replaces_a_running_one_of_the_same_kind_and_runs_beside_other_kinds()
    {
        var firstDone = false;
        var first = Tweens.MoveTo(box, new Vector2(10, 0), new TweenOptions { Time = 1, Completed = () => firstDone = true })!;
        var spin = Tweens.RotateBy(box, 1, new TweenOptions { Time = 1 })!;
        host.Advance(0.5f);

        // A second move takes over from the first, starting where the box is now, while the
        // rotation keeps running.
        var drop = Tweens.MoveTo(box, new Vector2(box.Position.X, -4), new TweenOptions { Time = 0.5f })!;
        host.Advance(0.5f);

        Assert.False(first.IsRunning);
        // Being replaced is not completing, so the first move's callback must stay silent.
        Assert.False(firstDone);
        Assert.False(drop.IsRunning);
        Assert.False(spin.IsRunning);
        AssertNear(new Vector3(5, -4, 0), box.Position);
        Assert.Equal(360f, box.LocalEulerAngles.Z);
    }

    [Fact]
    public void A_tween_waits_while_its_object_is_inactive()
    {
        var move = Tweens.MoveTo(box, new Vector2(10, 0), new TweenOptions { Time = 1 })!;
        host.Advance(0.5f);
        box.SetActive(false);
        // Three seconds would be more than enough to finish, but time spent inactive does not
        // count.
        host.Advance(3);
        Assert.Equal(5f, box.Position.X, 2);

        box.SetActive(true);
        host.Advance(0.5f);
        Assert.False(move.IsRunning);
        Assert.Equal(10f, box.Position.X);
    }

    [Fact]
    public void A_delayed_tween_takes_its_start_when_the_delay_is_over()
    {
        var move = Tweens.MoveTo(box, new Vector2(10, 0), new TweenOptions { Speed = 10, Delay = 0.5f })!;
        // Moved during the delay: the distance is now 5 rather than 10, so at 10 units a second
        // the move lasts 0.5 s and not 1 s.
        box.Position = new Vector3(5, 0, 0);
        host.Advance(0.5f);
        Assert.Equal(5f, box.Position.X, 3);

        Assert.Equal(0.5f, move.Duration, 4);
        host.Advance(0.25f);
        // A quarter second at 10 units a second adds 2.5 to the new start of 5.
        Assert.Equal(7.5f, box.Position.X, 2);
        host.Advance(0.25f);
        Assert.False(move.IsRunning);
    }

    [Fact]
    public void A_path_move_runs_from_the_object_through_the_paths_points_at_the_given_speed()
    {
        Tweens.DefinePath("ItemOut", [new Vector2(0, 0), new Vector2(5, 0), new Vector2(10, 0)]);
        box.Position = new Vector3(0, 0, 7);
        // Ten units at speed 5 last 2 s, so the speed wins over the time here too. The path's
        // first point is where the box already stands, and that leg of zero length must do no
        // harm.
        var move = Tweens.MoveAlongPath(box, "ItemOut", new TweenOptions { Time = 3, Speed = 5 })!;

        Assert.Equal(2f, move.Duration, 3);
        host.Advance(1);
        AssertNear(new Vector3(5, 0, 7), box.Position, 0.01f);
        host.Advance(1);
        Assert.Equal(new Vector3(10, 0, 7), box.Position);
    }

    [Fact]
    public void A_path_move_passes_through_every_point_on_a_smooth_curve()
    {
        // The box's own position at the origin comes before these points, which makes two legs of
        // 4 units; at speed 2 they would take 4 s if they were straight.
        Tweens.DefinePath("Corner", [new Vector2(4, 0), new Vector2(4, 4)]);
        var move = Tweens.MoveAlongPath(box, "Corner", new TweenOptions { Speed = 2 })!;

        // The curve through the corner is a little longer than the two straight legs.
        Assert.InRange(move.Duration, 4f, 4.4f);
        var closestToCorner = float.MaxValue;
        while (move.IsRunning)
        {
            host.Step();
            closestToCorner = Math.Min(closestToCorner, Vector3.Distance(box.Position, new Vector3(4, 0, 0)));
        }

        // A frame covers about 0.033 units, so some frame must land within 0.05 of the corner if
        // the curve really passes through it.
        Assert.InRange(closestToCorner, 0f, 0.05f);
        Assert.Equal(new Vector3(4, 4, 0), box.Position);
    }

    [Fact]
    public void Missing_objects_and_unknown_paths_start_nothing_and_say_so()
    {
        Assert.Null(Tweens.MoveTo(null, Vector2.One));
        Assert.Null(Tweens.MoveAlongPath(box, "Nowhere"));
        // A path without points is not stored, and the refusal is logged instead of thrown.
        Tweens.DefinePath("Empty", []);

        Assert.False(Tweens.HasPath("Empty"));
        Assert.Equal(0, Tweens.RunningCount);
        var log = (MemoryLog)world.Log;
        // The messages name the path, so a misspelt name can be found from the log.
        Assert.True(log.Contains("no path named 'Nowhere'"));
        Assert.True(log.Contains("'Empty' needs"));
    }
}
