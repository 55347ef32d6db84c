/*
 * Exercises the immediate-mode controls, which are called anew in each interface pass and keep no
 * value for the caller. A test hands its drawing code to a probe component, the driver steps
 * frames and moves a finger, and the test then reads captured variables or the draw list. The
 * controls use top-left screen pixels, while the driver wants y up, so presses go through At.
 */
using System.Numerics;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;

namespace Nursery.Engine.Tests.UI;

public class ImmediateInterfaceTests
{
    private readonly UiScene scene = new(1000, 500);

    /// <summary>
    /// The pass must be registered before the first frame a test relies on, because the probe runs
    /// it only during frames.
    /// </summary>
    private void OnInterfacePass(Action pass) => new SceneObject(scene.World, "Keyboard", null).AddComponent(new InterfaceProbe(pass));

    /// <summary>Interface coordinates (y down) to the screen points the driver presses (y up).</summary>
    private static Vector2 At(float x, float y) => new(x, 500 - y);

    [Fact]
    public void A_slider_follows_its_finger_until_it_lifts()
    {
        var rect = new ScreenRect(100, 50, 400, 40);
        var value = 10f;
        var seen = new List<float>();
        OnInterfacePass(() => seen.Add(value = Gui.HorizontalSlider(rect, value, 0, 100)));

        scene.Driver.Frame();
        scene.Driver.Press(At(300, 70));
        // The track runs from x 100 to 500, so a finger at 300 is halfway: (300 - 100) / 400 of
        // 100 is 50.
        var pressed = value;
        // This point is outside the rectangle both ways. The slider keeps its finger and the value
        // stops at the maximum, 100.
        scene.Driver.MoveTo(At(700, 300));
        var dragged = value;
        scene.Driver.Release();
        // x 50 is left of the track, so this press takes no hold and the value stays 100.
        scene.Driver.Press(At(50, 70));
        scene.Driver.Release();

        Assert.Equal(10, seen[0]);
        Assert.Equal(50, pressed, 0.01f);
        Assert.Equal(100, dragged);
        Assert.Equal(100, value);
    }

    [Fact]
    public void A_label_is_drawn_centred_in_its_rectangle_and_an_empty_one_draws_nothing()
    {
        OnInterfacePass(() =>
        {
            Gui.DrawText(new ScreenRect(10, 20, 200, 50), "42", 30, Color.White);
            Gui.DrawText(new ScreenRect(10, 20, 200, 50), "", 30, Color.White);
        });
        scene.Driver.Frame();

        var text = Assert.Single(scene.World.BuildDrawList().Commands, c => c.Kind == DrawKind.Text);
        Assert.Equal("42", text.Text);
        Assert.Equal(TextAlignment.Center, text.Alignment);
        // The position stays the rectangle's corner; the alignment, not a shifted position,
        // centres the text.
        Assert.Equal(new Vector2(10, 20), text.Position);
        Assert.Equal(new Vector2(200, 50), text.Size);
        Assert.Equal(30, text.FontSize);
    }

    [Fact]
    public void An_invisible_button_is_true_on_the_press_frame_and_overlapping_ones_let_the_first_take_it()
    {
        var rect = new ScreenRect(0, 0, 100, 100);
        var log = new List<string>();
        OnInterfacePass(() =>
        {
            if (Gui.Button(rect)) log.Add($"first@{scene.World.Time.FrameCount}");
            if (Gui.Button(rect)) log.Add("second");
            if (Gui.Button(new ScreenRect(100, 0, 100, 100))) log.Add("beside");
        });

        scene.Driver.Press(At(50, 50));
        scene.Driver.Frames(2);
        scene.Driver.Release();
        // x 100 is the shared border. It counts as the left edge of the second rectangle and not
        // as part of the first, hence "beside".
        scene.Driver.Tap(At(100, 50));

        // The press itself runs frame 1; the two held frames add nothing, and "second" is missing
        // because the first button used up the press.
        Assert.Equal(["first@1", "beside"], log);
    }

    [Fact]
    public void Interface_draws_come_after_the_scene_in_top_left_pixels_and_skip_what_is_off_screen()
    {
        scene.AddImage("Background", Vector2.Zero, new Vector2(100, 100));
        OnInterfacePass(() =>
        {
            Gui.DrawRectangle(new ScreenRect(10, 20, 30, 40), Color.Black);
            Gui.DrawRectangle(new ScreenRect(-500, 0, 100, 100), Color.Black);
            Gui.DrawTexture(new ScreenRect(0, 0, 10, 10), "keyboard/missing");
            Gui.DrawTexture(new ScreenRect(0, 0, 10, 10), null);
        });

        scene.Driver.Frame();
        var commands = scene.World.BuildDrawList().Commands;

        // Only the background and the first rectangle remain: the one ending at x -400, the
        // missing sprite and the null sprite draw nothing.
        Assert.Equal(2, commands.Count);
        Assert.Equal(Color.White, commands[0].Tint);
        Assert.Equal((new Vector2(10, 20), new Vector2(30, 40), Vector2.Zero), (commands[1].Position, commands[1].Size, commands[1].Pivot));
        Assert.True(scene.Log.Contains("keyboard/missing") && scene.Log.Contains("without a sprite"));
    }
}
