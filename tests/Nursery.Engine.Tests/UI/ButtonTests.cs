using System.Numerics;

namespace Nursery.Engine.Tests.UI;

public class ButtonTests
{
    [Fact]
    public void Tap_clicks_the_button_and_the_clicked_object_is_selected_during_the_listener()
    {
        var scene = new UiScene();
        var button = scene.AddButton("PlayButton", Vector2.Zero, new Vector2(100, 100));
        string? selected = null;
        button.Clicked += () => selected = scene.World.Input.SelectedObject?.Name;

        scene.Driver.Tap("PlayButton");

        Assert.Equal("PlayButton", selected);
    }
}
