/*
 * Drives one World's input through PlayDriver and reads the result back from InputState. Press,
 * MoveTo and Release each run a frame of their own, so a test can look at the touches straight
 * after each call; SetTouches and SetKey only leave a state that the next Frame takes in. xUnit
 * builds a new instance for each test, so no finger or key carries over.
 */
using System.Numerics;
using Nursery.Engine.Input;
using Nursery.Engine.TestKit;

namespace Nursery.Engine.Tests.Input;

public class InputStateTests
{
    private readonly World world = new();
    private readonly PlayDriver driver;

    public InputStateTests() => driver = new PlayDriver(world);

    private InputState Input => world.Input;

    [Fact]
    public void A_finger_goes_through_began_stationary_moved_and_ended_once()
    {
        var phases = new List<TouchPhase>();
        var fingerIds = new HashSet<int>();
        void Note()
        {
            phases.AddRange(Input.Touches.Select(t => t.Phase));
            fingerIds.UnionWith(Input.Touches.Select(t => t.FingerId));
        }

        // The finger id 3 is not zero, so the test tells the id from the index, which is 0 here.
        driver.Press(new Vector2(10, 10), fingerId: 3);
        Note();
        driver.Frame();
        Note();
        driver.MoveTo(new Vector2(15, 10), fingerId: 3);
        Note();
        Assert.Equal(new Vector2(5, 0), Input.GetTouch(0).DeltaPosition);
        driver.Release(fingerId: 3);
        Note();
        // An ended touch stays readable for its one frame, with the last position it had; the next
        // frame drops it.
        Assert.Equal(new Vector2(15, 10), Input.GetTouch(0).Position);
        driver.Frame();
        Note();

        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended], phases);
        Assert.Equal([3], fingerIds);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Fingers_keep_their_index_while_others_lift()
    {
        var fingers = Enumerable.Range(0, 10).Select(i => new TouchPoint(i, new Vector2(i * 10, 5))).ToList();
        Input.SetTouches(fingers);
        driver.Frame();
        Assert.Equal(10, Input.TouchCount);

        // The lifted finger holds index 2 for its ended frame, so finger 9 is still at index 9.
        // Only a frame later do the later ones close up and finger 3 moves to index 2.
        Input.SetTouches(fingers.Where(f => f.FingerId != 2).ToList());
        driver.Frame();

        Assert.Equal(TouchPhase.Ended, Input.GetTouch(2).Phase);
        Assert.Equal(9, Input.GetTouch(9).FingerId);
        driver.Frame();
        Assert.Equal(3, Input.GetTouch(2).FingerId);
    }

    [Fact]
    public void Cancelled_fingers_count_again_only_after_all_have_lifted()
    {
        driver.Press(new Vector2(10, 10));
        Input.CancelTouches();
        driver.Frame();
        Assert.Equal(TouchPhase.Cancelled, Input.GetTouch(0).Phase);
        // The finger is still down for the driver, yet it is no longer reported. Only the lift
        // below lets a new press begin.
        driver.Frame();
        Assert.Equal(0, Input.TouchCount);

        driver.Release();
        driver.Press(new Vector2(20, 20));

        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
    }

    [Fact]
    public void A_key_goes_down_on_one_frame_and_is_held_until_it_is_let_go()
    {
        Input.SetKey(Key.Space, true);
        driver.Frame();
        Assert.True(Input.KeyWentDown(Key.Space));
        driver.Frame();
        Assert.False(Input.KeyWentDown(Key.Space));
        Assert.True(Input.IsKeyHeld(Key.Space));
        Input.SetKey(Key.Space, false);
        driver.Frame();
        Assert.True(Input.KeyWentUp(Key.Space));

        // HoldBackKey runs its own frame, and the key is up again one frame later without a
        // release.
        driver.HoldBackKey();
        Assert.True(Input.BackKeyWentDown && Input.IsKeyHeld(Key.Escape));
        driver.Frame();
        Assert.False(Input.IsBackKeyHeld);
    }
}
