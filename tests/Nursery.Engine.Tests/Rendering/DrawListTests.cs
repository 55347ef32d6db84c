/*
 * Checks how a scene becomes a flat list of draw commands: their order, what is left out, and how
 * positions, sizes and rotations turn into screen pixels. Tests add images to a UiScene, change
 * them, and call Draw, which builds a new list from the current state of the world. Sprites come
 * from a temporary assets folder that the constructor sets as the asset root and Dispose deletes.
 * The canvas is drawn at 2 pixels per unit here, so expected pixel values are twice the canvas
 * values.
 */
using System.Numerics;
using Nursery.Engine.Rendering;
using Nursery.Engine.Tests.UI;
using Nursery.Engine.UI;

namespace Nursery.Engine.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// The width and height given here are the native sizes that the tests below work from.
    /// </summary>
    private readonly TempAssets assets = new TempAssets()
        .WithSprite("bathing/tub", "width=\"200\" height=\"100\"")
        .WithSprite("shell/coin", "width=\"50\" height=\"50\"");

    private readonly UiScene scene = new(1600, 1200);

    public DrawListTests() => scene.World.Assets.Root = assets.Root;

    public void Dispose() => assets.Dispose();

    private IReadOnlyList<DrawCommand> Draw() => scene.World.BuildDrawList().Commands;

    [Fact]
    public void Parents_draw_before_children_and_siblings_in_order_skipping_what_is_not_shown()
    {
        var back = scene.AddImage("Back", Vector2.Zero, new Vector2(10, 10));
        scene.AddImage("BackChild", Vector2.Zero, new Vector2(10, 10), back.Object);
        scene.AddImage("Front", Vector2.Zero, new Vector2(10, 10));
        // Each of the next five images is left out for one reason of its own: inactive object,
        // disabled component, zero alpha, zero fill, or a place beyond the 800 units that the
        // canvas is wide.
        scene.AddImage("Hidden", Vector2.Zero, new Vector2(10, 10)).Object.SetActive(false);
        scene.AddImage("Disabled", Vector2.Zero, new Vector2(10, 10)).Enabled = false;
        scene.AddImage("Clear", Vector2.Zero, new Vector2(10, 10)).Color = Color.White.WithAlpha(0);
        scene.AddImage("Empty", Vector2.Zero, new Vector2(10, 10)).FillAmount = 0;
        scene.AddImage("OffScreen", new Vector2(2000, 0), new Vector2(10, 10));
        // Commands are told apart by tint, so each image that should show gets its own colour, and
        // comparing the colours checks both order and omissions.
        var tints = new[] { "Back", "BackChild", "Front" }.Select((name, i) => new Color(0.1f * (i + 1), 0, 0)).ToArray();
        scene.World.Find("Back")!.GetComponent<Image>()!.Color = tints[0];
        scene.World.Find("BackChild")!.GetComponent<Image>()!.Color = tints[1];
        scene.World.Find("Front")!.GetComponent<Image>()!.Color = tints[2];
        // A second root with its own canvas, created last, must draw after the whole first canvas,
        // children included.
        var later = new SceneObject(scene.World, "LaterRoot", null);
        later.AddComponent<Canvas>();
        scene.AddImage("OnLaterCanvas", Vector2.Zero, new Vector2(10, 10), later).Color = Color.Black;

        Assert.Equal([.. tints, Color.Black], Draw().Select(c => c.Tint));
    }

    [Fact]
    public void Commands_are_in_top_left_pixels_with_the_canvas_raster_scale()
    {
        var tub = scene.AddImage("Tub", Vector2.Zero, Vector2.Zero);
        tub.Sprite = "bathing/tub";
        // Takes its size from the sprite, so the sprite has to be set first; the image starts at
        // zero size and becomes 200 x 100.
        tub.SetNativeSize();
        tub.Rect.SetAnchors(new Vector2(0, 1));
        tub.Rect.Pivot = new Vector2(0, 1);
        // Canvas y points up, so -20 is 20 units below the top edge. Doubled, and counted down
        // from the top left, it becomes (20, 40).
        tub.Rect.AnchoredPosition = new Vector2(10, -20);

        var command = Draw().Single();

        Assert.Equal(DrawKind.Sprite, command.Kind);
        Assert.Equal("bathing/tub", command.Sprite);
        Near.Equal(new Vector2(20, 40), command.Position);
        Near.Equal(new Vector2(400, 200), command.Size);
        Assert.Equal(Vector2.Zero, command.Pivot);
        Assert.Equal(2, command.RasterScale, 0.001f);
    }

    /// <summary>
    /// The canvas factor of 2 times the parent's scale gives the result: 2 x 0.5 = 1, whether the
    /// image's own scale is 1 or 2, and 2 x 1 = 2 when its own is 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0.5f, 2f, 1f)]
    [InlineData(1f, 0.5f, 2f)]
    public void The_raster_scale_takes_the_parents_scale_and_not_the_images_own(float parentScale, float ownScale, float rasterScale)
    {
        var holder = scene.AddImage("Baby", Vector2.Zero, new Vector2(10, 10));
        // The negative y mirrors the parent, and the raster scale must still come out positive.
        holder.Object.LocalScale = new Vector3(parentScale, -parentScale, 1);
        var part = scene.AddImage("Head", Vector2.Zero, new Vector2(10, 10), holder.Object);
        part.Sprite = "bathing/tub";
        part.Rect.Size = part.NativeSize;
        part.Object.LocalScale = new Vector3(ownScale, ownScale, 1);

        Assert.Equal(rasterScale, Draw().Single(c => c.Sprite == "bathing/tub").RasterScale, 0.001f);
    }

    /// <summary>
    /// Angles count counter-clockwise in the scene and clockwise in the command, so 90 becomes -90.
    /// In the last row a mirror in x followed by a half turn equals a mirror in y, so it is
    /// reported as FlipY with no rotation.
    /// </summary>
    [Theory]
    [InlineData(90f, 1f, -90f, false, false)]
    [InlineData(0f, -1f, 0f, true, false)]
    [InlineData(30f, -1f, -30f, true, false)]
    [InlineData(180f, -1f, 0f, false, true)]
    public void Rotation_is_clockwise_on_screen_and_a_mirror_is_a_flip(float degrees, float scaleX, float rotation, bool flipX, bool flipY)
    {
        var coin = scene.AddImage("Coin", Vector2.Zero, new Vector2(50, 50));
        coin.Sprite = "shell/coin";
        coin.Object.LocalEulerAngles = new Vector3(0, 0, degrees);
        coin.Object.LocalScale = new Vector3(scaleX, 1, 1);

        var command = Draw().Single();

        Assert.Equal(rotation, command.Rotation, 0.01f);
        Assert.Equal((flipX, flipY), (command.FlipX, command.FlipY));
        // The mirror shows only in the flip flags; the size stays positive at 50 x 2.
        Near.Equal(new Vector2(100, 100), command.Size);
    }

    [Fact]
    public void Fill_text_and_plain_rectangles_carry_through()
    {
        // Has no sprite, so it is drawn as a plain rectangle.
        var bar = scene.AddImage("ProgressFill", Vector2.Zero, new Vector2(100, 20));
        bar.FillAmount = 0.3f;
        bar.FillMethod = FillMethod.Radial360;
        bar.FillOrigin = 2;
        var label = new SceneObject(scene.World, "CoinText", scene.CanvasObject).AddComponent<Text>();
        label.Rect.Size = new Vector2(100, 40);
        label.Content = "50";
        // The command carries the size in pixels: 20 x 2 = 40.
        label.FontSize = 20;

        var commands = Draw();

        Assert.Equal((DrawKind.Rectangle, 0.3f, FillMethod.Radial360, 2), (commands[0].Kind, commands[0].Fill, commands[0].FillMethod, commands[0].FillOrigin));
        Assert.Equal((DrawKind.Text, "50", 40f), (commands[1].Kind, commands[1].Text, commands[1].FontSize));
    }

    [Fact]
    public void A_missing_sprite_logs_once_and_draws_nothing()
    {
        var image = scene.AddImage("Ghost", Vector2.Zero, new Vector2(10, 10));
        image.Sprite = "nowhere/ghost";

        // Draws twice, because the failed lookup would otherwise log on each frame.
        Assert.Empty(Draw());
        Assert.Empty(Draw());

        Assert.Single(scene.Log.Lines, l => l.Contains("nowhere/ghost", StringComparison.Ordinal));
    }

    [Fact]
    public void A_throwing_draw_source_is_logged_and_the_rest_still_draws()
    {
        // Added before the good image, so the exception comes first and the loop has to carry on
        // past it. The log line names the object, not just the error.
        new SceneObject(scene.World, "Broken", scene.CanvasObject).AddComponent(new ThrowingDrawSource());
        scene.AddImage("Fine", Vector2.Zero, new Vector2(10, 10));

        Assert.Single(Draw());
        Assert.True(scene.Log.Contains("Broken"));
    }

    [Fact]
    public void An_inactive_camera_draws_no_scene_until_it_is_active_again()
    {
        scene.AddImage("Shown", Vector2.Zero, new Vector2(10, 10));
        scene.World.MainCamera.Active = false;
        Assert.Empty(Draw());

        scene.World.MainCamera.Active = true;
        Assert.Single(Draw());
    }

    private sealed class ThrowingDrawSource : Component, IDrawSource
    {
        public void AppendDraws(DrawContext context) => throw new InvalidOperationException("no paint");
    }
}
