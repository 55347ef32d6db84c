/*
 * Pins down the geometry that ties canvas units, world positions and screen pixels together. Each
 * test builds a UiScene at a chosen screen size, sets rectangles through anchors, pivots and
 * sizes, then compares results from the camera, the draw list or hit testing. Camera screen points
 * have y going up from the bottom, while draw commands have y going down from the top, so expected
 * heights must be flipped between the two.
 */
using System.Numerics;
using Nursery.Engine.Tweening;

namespace Nursery.Engine.Tests.UI;

public class CanvasTests
{
    /// <summary>
    /// The numbers follow from a reference of 800 by 600. At 1920 by 1080 the width ratio is 2.4
    /// and the height ratio 1.8; match 0 gives the first, match 1 the second, and 0.5 their
    /// geometric mean, 2.0785, not the average 2.1. The canvas is the screen divided by the scale,
    /// so 1920 / 1.8 gives 1066.67. A match of 1.675 still gives 1.8.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 0.866f, 1.0f, 800f, 600f)]
    [InlineData(960, 640, 0.9514f, 1.0728f, 894.86f, 596.57f)]
    [InlineData(1920, 1080, 1.675f, 1.8f, 1066.67f, 600f)]
    [InlineData(1920, 1080, 0f, 2.4f, 800f, 450f)]
    [InlineData(1920, 1080, 0.5f, 2.0785f, 923.76f, 519.62f)]
    public void Scaler_matches_width_to_height_and_treats_factors_above_one_as_one(
        int width, int height, float match, float scale, float canvasWidth, float canvasHeight)
    {
        var scene = new UiScene(width, height, match);

        Assert.Equal(scale, scene.Canvas.ScaleFactor, 0.001f);
        Assert.Equal(canvasWidth, scene.Canvas.CanvasSize.X, 0.05f);
        Assert.Equal(canvasHeight, scene.Canvas.CanvasSize.Y, 0.05f);
    }

    [Theory]
    [InlineData(800, 600, 0f)]
    [InlineData(960, 640, 0.95f)]
    [InlineData(1920, 1080, 1f)]
    public void Objects_sit_in_the_world_where_they_are_drawn(int width, int height, float match)
    {
        var scene = new UiScene(width, height, match);
        var camera = scene.World.MainCamera;
        var corner = scene.AddImage("TopRight", Vector2.Zero, new Vector2(80, 80));
        corner.Rect.SetAnchors(Vector2.One);
        corner.Rect.Pivot = Vector2.One;
        corner.Rect.AnchoredPosition = Vector2.Zero;
        var centre = scene.AddImage("Centre", new Vector2(100, 0), new Vector2(80, 80));

        Near.Equal(new Vector2(width, height), camera.WorldToScreen(corner.Object.Position));
        var centreOnScreen = camera.WorldToScreen(centre.Object.Position);
        Assert.Equal((width / 2f) + (100 * scene.Canvas.ScaleFactor), centreOnScreen.X, 0.01f);
        Assert.Equal(height / 2f, centreOnScreen.Y, 0.01f);

        // A move to a world position lands the object on that spot of the screen.
        centre.Object.Position = camera.ScreenToWorld(new Vector2(10, 20));
        // The limit on X picks out the moved image at 10, since the other one stays at the right
        // edge. Its screen height of 20 becomes height - 20 in the draw list.
        var drawn = scene.World.BuildDrawList().Commands.Single(c => c.Size.X > 0 && c.Position.X < 50);
        Near.Equal(new Vector2(10, height - 20), drawn.Position);
    }

    [Fact]
    public void A_resize_keeps_anchored_positions_and_stretched_sizes()
    {
        var scene = new UiScene(800, 600, 1);
        var bar = scene.AddImage("Bar", Vector2.Zero, Vector2.Zero);
        bar.Rect.AnchorMin = new Vector2(0, 1);
        bar.Rect.AnchorMax = Vector2.One;
        bar.Rect.Pivot = new Vector2(0.5f, 1);
        // On a stretched axis the size is added to the span of the anchors, so -20 leaves the bar
        // 20 units narrower than the canvas, 10 at each side. On the unstretched axis 60 is the
        // plain height.
        bar.Rect.Size = new Vector2(-20, 60);
        bar.Rect.AnchoredPosition = new Vector2(0, -10);
        var close = scene.AddImage("CloseButton", new Vector2(-10, 0), new Vector2(40, 40), bar.Object);
        close.Rect.SetAnchors(new Vector2(1, 0.5f));
        close.Rect.Pivot = new Vector2(1, 0.5f);
        close.Rect.AnchoredPosition = new Vector2(-10, 0);

        scene.World.Screen.SetSize(1920, 1080);

        Near.Equal(new Vector2(1066.67f - 20, 60), bar.Rect.RectSize, 0.05f);
        Near.Equal(new Vector2(0, -10), bar.Rect.AnchoredPosition);
        var top = scene.World.MainCamera.WorldToScreen(bar.Object.Position);
        Assert.Equal(1080 - (10 * 1.8f), top.Y, 0.01f);
        var closeRight = scene.World.MainCamera.WorldToScreen(close.Object.Position).X;
        // Two margins of 10 units add up, the bar's inside the canvas and the button's inside the
        // bar. At scale 1.8 each is 18 pixels, so the right edge lands at 1884.
        Assert.Equal(1920 - (10 * 1.8f) - (10 * 1.8f), closeRight, 0.05f);
    }

    /// <summary>
    /// With match 1 the canvas is 600 units high and its width follows the screen's shape. At 2560
    /// by 1080 it is 1422.22 wide, so the 1100 wide image grows by 1.2929; the other cases are
    /// narrower than 1100 and keep scale 1.
    /// </summary>
    [Theory]
    [InlineData(960, 640, 1f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(2560, 1080, 1.2929f)]
    [InlineData(800, 800, 1f)]
    public void A_full_bleed_background_covers_the_screen_growing_only_when_it_must(int width, int height, float scale)
    {
        var scene = new UiScene(width, height, 1);
        var background = scene.AddImage("Background", Vector2.Zero, new Vector2(1100, 600));
        background.Rect.CoverParent = true;

        Assert.Equal(scale, background.Object.LocalScale.X, 0.001f);
        var drawn = scene.World.BuildDrawList().Commands.Single();
        Assert.True(drawn.Size.X >= width - 0.01f && drawn.Size.Y >= height - 0.01f);
    }

    /// <summary>
    /// The canvas height stays 600, so only the width can force a shrink. 1024 by 768 gives 800
    /// units, and 800 / 900 is 0.8889; 960 by 640 gives exactly 900 and keeps scale 1, as does the
    /// wider screen.
    /// </summary>
    [Theory]
    [InlineData(960, 640, 1f)]
    [InlineData(2560, 1080, 1f)]
    [InlineData(1024, 768, 0.8889f)]
    [InlineData(800, 800, 0.6667f)]
    [InlineData(640, 960, 0.4444f)]
    public void A_play_area_shrinks_to_fit_narrower_screens_and_follows_a_resize(int width, int height, float scale)
    {
        var scene = new UiScene(1920, 1080, 1);
        var stage = scene.AddImage("Stage", Vector2.Zero, new Vector2(900, 600));
        stage.Rect.FitWithin = new Vector2(900, 600);
        var edge = scene.AddImage("Tool", new Vector2(-430, 0), new Vector2(40, 40), stage.Object);

        scene.World.Screen.SetSize(width, height);

        Assert.Equal(scale, stage.Object.LocalScale.X, 0.001f);
        Assert.Equal(stage.Object.LocalScale.X, stage.Object.LocalScale.Y);
        // The tool's left edge is at -430 - 20 = -450, the stage's own edge. Its half width
        // shrinks with the stage and grows with the canvas scale, so both factors are needed to
        // get pixels.
        var left = scene.World.MainCamera.WorldToScreen(edge.Object.Position).X - (20 * scale * scene.Canvas.ScaleFactor);
        Assert.InRange(left, -0.01f, width);
    }

    [Fact]
    public void Canvas_follows_the_camera()
    {
        var scene = new UiScene();
        var image = scene.AddImage("Centre", Vector2.Zero, new Vector2(10, 10));

        scene.World.MainCamera.Position = new Vector3(3, 1, -10);

        Near.Equal(new Vector3(3, 1, 0), image.Object.Position);
    }

    [Fact]
    public void A_tween_to_a_world_position_moves_a_canvas_object_there_and_presses_find_it_there()
    {
        var scene = new UiScene(1920, 1080, 1);
        var target = new Vector2(-4, 2);
        var jug = scene.AddButton("JugImage", new Vector2(300, -200), new Vector2(80, 80));

        scene.World.Tweens.MoveTo(jug.Object, target, new TweenOptions { Time = 0.5f });
        scene.Driver.Advance(0.6f);

        var onScreen = scene.World.MainCamera.WorldToScreen(new Vector3(target, 0));
        Near.Equal(onScreen, scene.Driver.ScreenPositionOf("JugImage"));
        // Half of 80 units at scale 1.8 is 72 pixels, so 70 to the right still hits and 75 misses.
        // This shows that hit testing follows the tween as well as the drawing.
        Assert.Same(jug.Object, scene.World.Input.ObjectAt(onScreen + new Vector2(70, 0)));
        Assert.Null(scene.World.Input.ObjectAt(onScreen + new Vector2(75, 0)));
    }
}
