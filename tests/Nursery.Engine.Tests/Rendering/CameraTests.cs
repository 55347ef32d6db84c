/*
 * Checks the conversion between world units and screen pixels, and how the screen handles size and
 * mode requests. The camera tests set the screen size first, because the pixels per unit follow
 * from its height.
 */
using System.Numerics;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// Ten units fill the height, so 600 pixels give 60 per unit: x -4 lands at 400 - 240 = 160.
    /// Screen y counts up from the bottom, so y -5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 0f, 5f, 400f, 600f)]
    [InlineData(800, 600, -4f, -5f, 160f, 0f)]
    [InlineData(1920, 1080, 12f, 0f, 960f + (12 * 108), 540f)]
    public void The_main_camera_shows_ten_units_top_to_bottom_around_the_origin(int width, int height, float x, float y, float screenX, float screenY)
    {
        var world = new World();
        world.Screen.SetSize(width, height);
        var camera = world.MainCamera;

        Assert.Equal((5f, new Vector3(0, 0, -10), true), (camera.OrthographicSize, camera.Position, camera.Orthographic));
        Near.Equal(new Vector2(screenX, screenY), camera.WorldToScreen(new Vector3(x, y, 7)));
        Near.Equal(new Vector3(x, y, 0), camera.ScreenToWorld(new Vector2(screenX, screenY)));
        // Depth counts from the camera at z -10, so 100 reaches z 90; without a depth the point
        // lands on z 0.
        Near.Equal(new Vector3(x, y, 90), camera.ScreenToWorld(new Vector2(screenX, screenY), depth: 100));
    }

    [Fact]
    public void A_moved_camera_shifts_the_conversion()
    {
        var world = new World();
        world.Screen.SetSize(800, 600);
        world.MainCamera.Position = new Vector3(2, 1, -10);

        Near.Equal(new Vector2(400, 300), world.MainCamera.WorldToScreen(new Vector3(2, 1, 0)));
    }

    [Fact]
    public void The_screen_reports_resizes_ignores_empty_sizes_and_keeps_requests_for_the_host()
    {
        var world = new World();
        var screen = world.Screen;
        var resizes = 0;
        screen.Resized += () => resizes++;

        screen.SetSize(1024, 768);
        // Neither the repeated size nor the empty one raises Resized, and the empty one is logged.
        screen.SetSize(1024, 768);
        screen.SetSize(0, 0);
        screen.RequestResolution(960, 640, fullScreen: true);
        screen.RequestOrientation(ScreenOrientation.Portrait);

        Assert.Equal((1, 1024, 768), (resizes, screen.Width, screen.Height));
        Assert.True(((MemoryLog)world.Log).Contains("0 x 0"));
        Assert.Equal(ScreenOrientation.Portrait, screen.Orientation);
        // Taking the request also clears it. The screen's own size is still 1024 x 768, since a
        // request alone changes nothing.
        Assert.Equal(new ResolutionRequest(960, 640, true), screen.TakeResolutionRequest());
        Assert.Null(screen.PendingResolution);
    }
}
