/*
 * Checks how a button answers a touch, using a whole world rather than the button alone. UiScene
 * supplies the world, canvas and driver; the driver taps or presses, and the tests read back the
 * input selection, the draw commands or the name the screen was given. Each test builds its own
 * scene, so no state passes between them.
 */
using System.Numerics;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;

namespace Nursery.Engine.Tests.UI;

public class ButtonTests
{
    [Fact]
    public void Tap_clicks_the_button_and_the_clicked_object_is_selected_during_the_listener()
    {
        var scene = new UiScene();
        var button = scene.AddButton("PlayButton", Vector2.Zero, new Vector2(100, 100));
        string? selected = null;
        // The selection is read inside the listener because the test is about the moment of the
        // click; a read after the tap would not show it.
        button.Clicked += () => selected = scene.World.Input.SelectedObject?.Name;

        scene.Driver.Tap("PlayButton");

        Assert.Equal("PlayButton", selected);
    }

    [Fact]
    public void A_held_button_looks_pressed_without_changing_its_colour()
    {
        var scene = new UiScene();
        var button = scene.AddButton("OnPlayButton", Vector2.Zero, new Vector2(100, 100));
        var image = button.Object.GetComponent<Image>()!;
        image.Color = Color.FromBytes(100, 100, 100);

        scene.Driver.Press(scene.Driver.ScreenPositionOf("OnPlayButton"));
        // The darker look exists only in the draw command's tint, so the list is built once while
        // held and again after the release.
        var held = scene.World.BuildDrawList().Commands.Single().Tint;
        scene.Driver.Release();
        var released = scene.World.BuildDrawList().Commands.Single().Tint;

        Assert.True(held.R < released.R);
        Assert.Equal(image.Color, released);
        Assert.Equal(Color.FromBytes(100, 100, 100), image.Color);
    }

    [Fact]
    public void A_button_names_where_it_leads_as_the_finger_goes_down_unless_it_is_not_interactable()
    {
        var scene = new UiScene();
        var drum = scene.AddButton("DrumButton", new Vector2(-200, 0), new Vector2(100, 100));
        drum.Leads = "Drum";
        var locked = scene.AddButton("GuitarButton", new Vector2(200, 0), new Vector2(100, 100));
        locked.Leads = "Guitar";
        locked.Interactable = false;

        scene.Driver.Press(scene.Driver.ScreenPositionOf("DrumButton"));
        Assert.Equal("Drum", scene.World.Screen.TakeNamedNext());
        // Taking the name clears it, so a second take during the same press gives null.
        Assert.Null(scene.World.Screen.TakeNamedNext());
        scene.Driver.Release();

        scene.Driver.Tap("GuitarButton");
        Assert.Null(scene.World.Screen.NamedNext);
    }
}
