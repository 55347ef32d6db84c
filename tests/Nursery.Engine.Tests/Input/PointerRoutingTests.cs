/*
 * Checks which object hears a press, click or drag when the driver moves fingers over a small UI.
 * Most tests build a UiScene, add images and buttons around the screen centre, play a gesture and
 * then compare the recorded clicks or the DragRecorder events. Element positions are offsets from
 * the centre with y pointing up, while gestures use screen pixels, so tests either ask the driver
 * for an element's screen position or use Centre.
 */
using System.Numerics;
using Nursery.Engine.Tests.UI;
using Nursery.Engine.UI;

namespace Nursery.Engine.Tests.Input;

public class PointerRoutingTests
{
    /// <summary>
    /// The middle of an 800 by 600 screen, where an element placed at zero is found.
    /// </summary>
    private static readonly Vector2 Centre = new(400, 300);

    [Fact]
    public void The_top_most_visual_that_takes_input_gets_the_press()
    {
        var scene = new UiScene();
        var clicks = new List<string>();
        // Both buttons cover the same square, and the later sibling lies on top, so Front has to
        // be hidden before Back can be reached.
        foreach (var name in new[] { "Back", "Front" })
        {
            scene.AddButton(name, Vector2.Zero, new Vector2(200, 200)).Clicked += () => clicks.Add(name);
        }

        // The label is added last and covers both buttons; with RaycastTarget off, the press goes
        // through it.
        var label = scene.AddImage("Label", Vector2.Zero, new Vector2(300, 300));
        label.RaycastTarget = false;
        // The icon is a child of Back, so it lies over Back but under Front. Once Front is hidden
        // it is the object found at the centre, and the tap on it still clicks Back: a press on a
        // plain image is handed up to the button that holds it.
        var icon = scene.AddImage("Icon", Vector2.Zero, new Vector2(50, 50), scene.World.Find("Back"));

        scene.Driver.Tap(Centre);
        scene.World.Find("Front")!.SetActive(false);
        scene.Driver.Tap(Centre);

        Assert.Equal(["Front", "Back"], clicks);
        Assert.Same(icon.Object, scene.World.Input.ObjectAt(Centre));
    }

    [Fact]
    public void A_click_needs_the_lift_over_the_same_button()
    {
        var scene = new UiScene();
        var clicks = new List<string>();
        scene.AddButton("Left", new Vector2(-200, 0), new Vector2(100, 100)).Clicked += () => clicks.Add("Left");
        scene.AddButton("Right", new Vector2(200, 0), new Vector2(100, 100)).Clicked += () => clicks.Add("Right");
        var left = scene.Driver.ScreenPositionOf("Left");
        var right = scene.Driver.ScreenPositionOf("Right");

        // Three gestures: from Left to Right, from empty space to Right, and within Left. Only the
        // last has press and lift on the same button; moving 30 sideways stays inside its half
        // width of 50, and the movement alone does not cancel the click.
        scene.Driver.Press(left);
        scene.Driver.MoveTo(right);
        scene.Driver.Release();
        scene.Driver.Press(Vector2.Zero);
        scene.Driver.MoveTo(right);
        scene.Driver.Release();
        scene.Driver.Press(left);
        scene.Driver.MoveTo(left + new Vector2(30, 0));
        scene.Driver.Release();

        Assert.Equal(["Left"], clicks);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("disabled")]
    [InlineData("inactive")]
    public void A_button_that_cannot_be_used_does_nothing(string state)
    {
        var scene = new UiScene();
        var button = scene.AddButton("Card", Vector2.Zero, new Vector2(100, 100));
        var clicked = false;
        button.AddListener(() => clicked = true);
        // Read while the card is still active and enabled, so that each case taps the same point.
        var position = scene.Driver.ScreenPositionOf("Card");
        switch (state)
        {
            case "not interactable": button.Interactable = false; break;
            case "disabled": button.Enabled = false; break;
            default: button.Object.SetActive(false); break;
        }

        scene.Driver.Tap(position);

        Assert.False(clicked);
        // An exception thrown while routing could also leave clicked false, so the log has to be
        // free of errors too.
        Assert.DoesNotContain(scene.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void Pressing_and_dragging_nothing_does_nothing()
    {
        var scene = new UiScene();

        scene.Driver.Drag(new Vector2(10, 10), new Vector2(300, 200));
        scene.Driver.Tap(Centre);

        // The scene has no elements, so neither gesture may leave a selection behind.
        Assert.Null(scene.World.Input.SelectedObject);
        Assert.DoesNotContain(scene.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_the_object_follows_the_finger()
    {
        var scene = new UiScene();
        var jug = scene.AddImage("Jug", new Vector2(-200, 0), new Vector2(80, 80)).Object.AddComponent<DragRecorder>();
        scene.AddImage("Target", new Vector2(200, 100), new Vector2(80, 80));
        var start = scene.Driver.ScreenPositionOf("Jug");

        scene.Driver.Press(start);
        // Six pixels from the press is still under the threshold and twelve is past it. The frame
        // that crosses it reports both the beginning and the first move.
        scene.Driver.MoveTo(start + new Vector2(6, 0));
        Assert.Empty(jug.Events);
        scene.Driver.MoveTo(start + new Vector2(12, 0));
        Assert.Equal(["began", "dragged"], jug.Events);
        scene.Driver.Release();

        // The recorder has already moved the jug, so the second drag looks up its new place by
        // name. Pointers is not cleared, which is why only its last entry is read below.
        jug.Events.Clear();
        scene.Driver.Drag("Jug", "Target");

        Assert.Equal("began", jug.Events[0]);
        Assert.Equal("ended", jug.Events[^1]);
        Assert.All(jug.Events[1..^1], e => Assert.Equal("dragged", e));
        // The recorder sets its position from the pointer on each dragged event, so the last move
        // must have arrived before the end for the jug to sit on the target.
        Near.Equal(scene.Driver.ScreenPositionOf("Target"), scene.Driver.ScreenPositionOf("Jug"));
        Near.Equal(scene.Driver.ScreenPositionOf("Target"), jug.Pointers[^1].Position);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("hidden")]
    public void A_drag_receiver_disabled_or_hidden_mid_drag_hears_one_interrupted_end_and_nothing_more(string how)
    {
        var scene = new UiScene();
        var spoon = scene.AddImage("Spoon", Vector2.Zero, new Vector2(80, 80)).Object.AddComponent<DragRecorder>();
        // A receiver that is disabled before the press hears nothing of the whole gesture.
        spoon.Enabled = false;
        scene.Driver.Drag(Centre, Centre + new Vector2(100, 0));
        Assert.Empty(spoon.Events);

        spoon.Enabled = true;
        scene.Driver.Press(Centre);
        scene.Driver.MoveTo(Centre + new Vector2(50, 0));
        if (how == "disabled") spoon.Enabled = false;
        else spoon.Object.SetActive(false);
        scene.Driver.MoveTo(Centre + new Vector2(100, 0));
        // Usable again while the finger is still down: the broken-off drag must not start again on
        // the next move or report a second end on the lift.
        spoon.Enabled = true;
        spoon.Object.SetActive(true);
        scene.Driver.MoveTo(Centre + new Vector2(120, 0));
        scene.Driver.Release();

        Assert.Equal(["began", "dragged", "ended"], spoon.Events);
        Assert.True(spoon.Pointers[^1].Interrupted);
        // The interrupted end carries the last position the receiver heard, 50 to the right, not
        // the 100 the finger had reached when the drag was broken off.
        Assert.Equal(Centre + new Vector2(50, 0), spoon.Pointers[^1].Position);
        Assert.False(spoon.Pointers[1].Interrupted);
    }

    [Fact]
    public void A_second_fingers_tap_that_hides_a_dragged_object_ends_its_drag_in_the_same_frame()
    {
        var scene = new UiScene();
        var shower = scene.AddImage("Shower", new Vector2(-200, 0), new Vector2(80, 80)).Object.AddComponent<DragRecorder>();
        scene.AddButton("Close", new Vector2(200, 0), new Vector2(100, 100)).Clicked += () => shower.Object.SetActive(false);
        var start = scene.Driver.ScreenPositionOf("Shower");
        scene.Driver.Press(start);
        scene.Driver.MoveTo(start + new Vector2(30, 0));

        // Finger 1 taps Close while finger 0 still holds the shower. The end is checked before
        // finger 0 does anything more, so it has to come from the hiding itself.
        scene.Driver.Press(scene.Driver.ScreenPositionOf("Close"), fingerId: 1);
        scene.Driver.Release(fingerId: 1);

        Assert.Equal(["began", "dragged", "ended"], shower.Events);
        Assert.True(shower.Pointers[^1].Interrupted);
        // The lift of the first finger comes after its drag has ended and must add no fourth
        // event.
        scene.Driver.Release();
        Assert.Equal(3, shower.Events.Count);
    }

    [Fact]
    public void A_drag_on_a_button_in_a_scroll_view_scrolls_it_and_cancels_the_click()
    {
        var scene = new UiScene();
        var viewport = scene.AddImage("Viewport", Vector2.Zero, new Vector2(800, 300));
        var content = new SceneObject(scene.World, "ScrollObject", viewport.Object);
        content.AddComponent<RectTransform>();
        var scroll = viewport.Object.AddComponent<ScrollView>();
        scroll.Content = content;
        // Without inertia the content stops where the finger left it, so its position can be
        // compared with the length of the drag.
        scroll.Inertia = false;
        var card = scene.AddButton("BathTime", Vector2.Zero, new Vector2(150, 200), content);
        var clicked = false;
        card.Clicked += () => clicked = true;

        // The press lands on the card, but the scroll view above it takes the drag. The content
        // moves the full -240 sideways and ignores the 30 of vertical movement.
        scene.Driver.Drag(Centre, Centre + new Vector2(-240, 30));

        Assert.False(clicked);
        Near.Equal(new Vector3(-240, 0, 0), content.LocalPosition);
    }

    [Fact]
    public void A_scroll_view_coasts_after_the_lift_until_the_game_clamps_it()
    {
        var scene = new UiScene();
        var viewport = scene.AddImage("Viewport", Vector2.Zero, new Vector2(800, 300));
        var content = new SceneObject(scene.World, "ScrollObject", viewport.Object);
        var scroll = viewport.Object.AddComponent<ScrollView>();
        scroll.Content = content;

        scene.Driver.Press(Centre);
        // Five frames of 40 pixels to the left give the content a speed to keep after the lift.
        for (var i = 1; i <= 5; i++) scene.Driver.MoveTo(Centre - new Vector2(40 * i, 0));
        scene.Driver.Release();
        var afterLift = content.LocalPosition.X;
        scene.Driver.Frames(5);
        Assert.True(content.LocalPosition.X < afterLift - 10);

        // Moving the content from outside must end the coasting: after three more frames it is
        // exactly at -250, with no remaining speed added.
        content.LocalPosition = new Vector3(-250, 0, 0);
        scene.Driver.Frames(3);
        Assert.Equal(-250, content.LocalPosition.X);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_run()
    {
        var scene = new UiScene();
        var button = scene.AddButton("NextButton", Vector2.Zero, new Vector2(100, 100));
        var ran = false;
        // The throwing listener is registered first, so the second one runs only if the exception
        // is caught for each listener by itself.
        button.Clicked += () => throw new InvalidOperationException("boom");
        button.Clicked += () => ran = true;

        scene.Driver.Tap("NextButton");

        Assert.True(ran);
        Assert.True(scene.Log.Contains("boom"));
    }

    [Fact]
    public void The_mouse_is_finger_zero_without_a_touch_screen()
    {
        // Built by hand and stepped by a HeadlessHost, so the mouse is the only pointer and has to
        // appear as touch 0.
        var world = new World();
        world.Screen.SetSize(800, 600);
        var canvas = new SceneObject(world, "Canvas", null);
        canvas.AddComponent<Canvas>();
        var button = new SceneObject(world, "PlayButton", canvas);
        button.AddComponent<Image>().Rect.Size = new Vector2(100, 100);
        var clicks = 0;
        button.AddComponent<Button>().Clicked += () => clicks++;
        var host = new HeadlessHost(world);

        world.Input.SetMouse(Centre, true);
        host.Step();
        Assert.Equal(Nursery.Engine.Input.TouchPhase.Began, world.Input.GetTouch(0).Phase);
        Assert.True(world.Input.MouseButtonWentDown);
        world.Input.SetMouse(Centre, false);
        // The first step shows the lift as an ended touch, the second drops it, which leaves the
        // touch count at zero.
        host.Step();
        host.Step();

        Assert.Equal(1, clicks);
        Assert.Equal(0, world.Input.TouchCount);
    }
}
