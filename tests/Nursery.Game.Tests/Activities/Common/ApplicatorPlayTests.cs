/*
 * Drags applicator objects around an ApplicatorPlayground to check where they come to rest and
 * what their contact rules do: return home, stop at a contact, switch off, fill a bar or wipe
 * dirt. The playground builds the hammer and the jug alike except for their names, yet they behave
 * differently, so the object names here are part of the set-up. Where home matters, a frame runs
 * before the press so that the applicator can take its current place as home. Fingers move in
 * small steps, which lets contacts happen along the way.
 */
using System.Numerics;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Tests.Activities.Common;

public class ApplicatorPlayTests
{
    [Fact]
    public void Letting_go_of_an_object_that_touched_nothing_puts_it_home_at_once()
    {
        var playground = new ApplicatorPlayground();
        var ball = playground.Draggable("Ball", new Vector2(-200, 0));
        // Set before the first frame, so the 20 degrees belong to the home pose along with the
        // position.
        ball.Object.LocalEulerAngles = new Vector3(0, 0, 20);
        playground.Driver.Frame();
        var home = ball.Object.LocalPosition;

        playground.PressAndMove(ball.Object, playground.ScreenOf(ball.Object) + new Vector2(150, 90));
        Assert.NotEqual(home, ball.Object.LocalPosition);
        // Turned in mid-drag, so that the release has to restore the rotation as well as the
        // place.
        ball.Object.LocalEulerAngles = new Vector3(0, 0, 75);
        playground.Driver.Release();

        Assert.Equal(home, ball.Object.LocalPosition);
        Assert.Equal(20, ball.Object.EulerAngles.Z, 3);
    }

    [Fact]
    public void An_applicator_enabled_after_its_object_slid_in_takes_the_slid_in_place_as_home()
    {
        var playground = new ApplicatorPlayground();
        var towel = playground.Draggable("Towel", new Vector2(-600, 0));
        // Kept off during the slide; an applicator already running would take the starting place
        // at -600 as home. The 0.6 seconds below outlast the 0.5-second tween.
        towel.Enabled = false;
        playground.World.Tweens.MoveTo(towel.Object, Vector2.Zero, new Engine.Tweening.TweenOptions { Time = 0.5f });
        playground.Driver.Advance(0.6f);
        towel.Enabled = true;
        playground.Driver.Frame();
        var slidIn = towel.Object.LocalPosition;

        playground.PressAndMove(towel.Object, playground.ScreenOf(towel.Object) + new Vector2(0, 150));
        playground.Driver.Release();

        Assert.Equal(slidIn, towel.Object.LocalPosition);
    }

    [Fact]
    public void An_object_stopped_by_a_rule_stays_at_the_contact_while_the_finger_moves_on_and_jumps_home_on_release()
    {
        var playground = new ApplicatorPlayground();
        var hammer = playground.Draggable("HammerImage", new Vector2(-250, 0));
        var crack = playground.Target("CrackImage", new Vector2(100, 0));
        var hits = 0;
        hammer.OnEnterCollider += () => hits++;
        playground.Driver.Frame();
        var home = hammer.Object.LocalPosition;

        var beyond = playground.ScreenOf(crack) + new Vector2(200, 120);
        // The finger crosses the crack and goes on without lifting, which separates where the
        // hammer stops from where the finger ends.
        playground.PressAndMove(hammer.Object, playground.ScreenOf(crack), beyond);

        Assert.True(hammer.Collided);
        Assert.Equal(1, hits);
        var stoppedAt = playground.World.MainCamera.WorldToScreen(hammer.Object.Position);
        // The hammer comes from the left, and boxes 80 and 100 wide meet when their centres are 90
        // apart, so it has to stop short of the crack's centre.
        Assert.True(stoppedAt.X < playground.ScreenOf(crack).X, $"stopped at {stoppedAt}, before the crack's centre");
        Assert.True(Vector2.Distance(stoppedAt, beyond) > 150);
        playground.Driver.Release();
        Assert.Equal(home, hammer.Object.LocalPosition);
    }

    [Fact]
    public void A_rule_that_switches_the_applicator_off_ends_the_drag_for_good()
    {
        var playground = new ApplicatorPlayground();
        var jug = playground.Draggable("JugImage", new Vector2(-250, 0));
        var feeder = playground.Target("FeederImage", new Vector2(100, 0));
        var poured = 0;
        jug.OnEnterCollider += () => poured++;
        playground.Driver.Frame();
        var home = jug.Object.LocalPosition;

        playground.PressAndMove(jug.Object, playground.ScreenOf(feeder));
        var stoppedAt = jug.Object.LocalPosition;
        // Continues the same press away from the feeder. The jug must ignore these moves and the
        // release too, staying at the contact instead of going home as the hammer does.
        playground.PressAndMoveOn(playground.ScreenOf(feeder) + new Vector2(-300, 150));
        playground.Driver.Release();

        Assert.Equal(1, poured);
        Assert.False(jug.Enabled);
        Assert.Equal(stoppedAt, jug.Object.LocalPosition);
        Assert.NotEqual(home, jug.Object.LocalPosition);
    }

    [Fact]
    public void Shaking_the_feeder_fills_its_bar_a_tenth_every_ten_moves_and_the_hundredth_finishes()
    {
        var playground = new ApplicatorPlayground();
        var table = Nursery.Game.Scenery.Ui.Group(playground.Screen, "Table", Vector2.Zero);
        var bar = ProgressBarBuilder.Build(table, "ProgressBar", new Vector2(0, -400));
        Nursery.Game.Scenery.Ui.Group(table, "ProgressBarTarget", new Vector2(0, 220));
        var feeder = playground.Draggable("FeederImage", new Vector2(-200, -50), table);
        var fill = bar.GetChild(0).GetComponent<Image>()!;
        var finished = 0;
        feeder.OnDragEnabled += () => finished++;
        playground.Driver.Frame();

        var start = playground.ScreenOf(feeder.Object);
        playground.Driver.Press(start);
        var fills = new List<float>();
        for (var move = 1; move <= 100; move++)
        {
            // Swings 20 units to either side of the start, so that every pass of the loop is a
            // real movement and counts.
            playground.Driver.MoveTo(start + new Vector2(move % 2 == 0 ? 20 : -20, 0));
            fills.Add(fill.FillAmount);
        }

        // The list counts from zero, so index 8 is the ninth move and still empty, while index 9
        // is the tenth and shows 0.1. Moves 19 and 99 likewise stay at 0.1 and 0.9 until the next
        // full ten.
        Assert.Equal(0, fills[8]);
        Assert.Equal(0.1f, fills[9], 4);
        Assert.Equal(0.1f, fills[18], 4);
        Assert.Equal(0.9f, fills[98], 4);
        Assert.Equal(1, fills[99]);
        Assert.Equal(1, finished);
        Assert.False(feeder.Enabled);
        playground.Driver.Advance(2);
        // Two seconds later the bar has to be more than 5.9 units below its target, so a full bar
        // left standing at the target would fail.
        Assert.True(bar.Position.Y < playground.World.Find("ProgressBarTarget")!.Position.Y - 5.9f);
    }

    [Fact]
    public void The_cloth_wipes_the_dirt_in_eighty_contact_steps_fading_it_at_twenty_forty_and_sixty()
    {
        var playground = new ApplicatorPlayground();
        var dirt = playground.Target("DirtImage", new Vector2(150, 0), size: 140);
        var cloth = playground.Draggable("ClothImage", new Vector2(-200, 0));
        var dirtImage = dirt.GetComponent<Image>()!;
        cloth.DirtImage = dirtImage;
        var wiped = 0;
        cloth.OnStayingCollider += () => wiped++;
        playground.PressAndMove(cloth.Object, playground.ScreenOf(dirt));

        var alphaAt = new Dictionary<int, int>();
        // The finger rests on the dirt, so contact steps build up frame by frame. Going on to 85
        // passes the last step at 80 and shows that the finishing event does not fire again.
        while (cloth.ClothCount < 85)
        {
            playground.Driver.Frame();
            alphaAt[cloth.ClothCount] = (int)MathF.Round(dirtImage.Color.A * 255);
        }

        // Read in pairs, one step before and at each change: 255 becomes 180 at step 20, 100 at
        // 40, 40 at 60 and 0 at 80.
        Assert.Equal([255, 180, 180, 100, 100, 40, 40, 0], new[] { 19, 20, 39, 40, 59, 60, 79, 80 }.Select(n => alphaAt[n]));
        Assert.Equal(1, wiped);
        Assert.Equal(Color.White.WithAlpha(0), dirtImage.Color);
    }
}
