/*
 * Checks which pixels a canvas sends to its texture from frame to frame, with a fake uploader
 * recording the traffic in place of a GPU. The test class keeps one 300 by 200 white canvas with a
 * paint history. Each test draws on it, runs frames through BeginFrame, Get and EndFrame, then
 * reads the recorded whole uploads, partial updates and live textures.
 */
using System.Numerics;
using Nursery.Desktop.Graphics;
using Nursery.Engine;
using Nursery.Engine.Painting;
using Nursery.Engine.Rendering;

namespace Nursery.Desktop.Tests;

public class CanvasTexturesTests
{
    private readonly FakeUploader uploader = new();
    private readonly PaintHistory history = new();
    private readonly PaintCanvas canvas;

    public CanvasTexturesTests()
    {
        // Built before the scene object for what its constructor sets up; the reference itself is
        // not needed.
        _ = new World();
        canvas = new SceneObject("Canvas").AddComponent(new PaintCanvas { History = history });
        canvas.Allocate(new Vector2(300, 200), 1, Color.White);
    }

    /// <summary>
    /// Cuts a rectangle out of the canvas row by row, four bytes a pixel, as the expected content
    /// of an update. On the 300 wide canvas a region at (190, 140) starts at byte (140 * 300 + 190)
    /// * 4 = 168760.
    /// </summary>
    private static byte[] Region(PaintCanvas canvas, int x, int y, int width, int height)
    {
        var region = new byte[width * height * 4];
        for (var row = 0; row < height; row++) canvas.Pixels.Slice((((y + row) * canvas.Width) + x) * 4, width * 4).CopyTo(region.AsSpan(row * width * 4));
        return region;
    }

    private GpuTexture Frame(CanvasTextures textures)
    {
        textures.BeginFrame();
        var texture = textures.Get(canvas);
        textures.EndFrame();
        return texture;
    }

    [Fact]
    public void The_first_upload_is_the_whole_canvas_and_a_frame_with_no_change_sends_nothing()
    {
        using var textures = new CanvasTextures(uploader);
        canvas.Stroke(new(10, 10), new(50, 50), 4, Color.Black);

        var texture = Frame(textures);
        Frame(textures);
        Frame(textures);

        var upload = Assert.Single(uploader.Uploads);
        Assert.Equal((300, 200), (texture.Width, texture.Height));
        Assert.Equal(canvas.Pixels.ToArray(), upload.Pixels);
        Assert.Empty(uploader.Updates);
    }

    [Fact]
    public void Later_frames_send_only_the_part_that_changed_with_its_pixels()
    {
        using var textures = new CanvasTextures(uploader);
        Frame(textures);

        // Opens a history step before the stroke, so the Undo below has something to take back.
        history.BeginStep();
        canvas.Stroke(new(200, 150), new(240, 160), 5, new Color(1, 0, 0, 1));
        Frame(textures);

        var (_, x, y, width, height, pixels) = Assert.Single(uploader.Updates);
        // The update must cover the stroke from (200, 150) to (240, 160), yet reach no more than
        // 10 pixels past it on any side.
        Assert.InRange(x, 190, 200);
        Assert.InRange(y, 140, 150);
        Assert.InRange(x + width, 240, 250);
        Assert.InRange(y + height, 160, 170);
        Assert.Equal(Region(canvas, x, y, width, height), pixels);

        history.Undo();
        Frame(textures);

        Assert.Equal(2, uploader.Updates.Count);
        Assert.Single(uploader.Uploads);
        Assert.Equal(Region(canvas, uploader.Updates[1].X, uploader.Updates[1].Y, uploader.Updates[1].Width, uploader.Updates[1].Height), uploader.Updates[1].Pixels);
        // Undo brings back opaque white, whose four bytes are each 255.
        Assert.All(uploader.Updates[1].Pixels, b => Assert.Equal(255, b));
    }

    [Fact]
    public void A_canvas_sized_anew_is_uploaded_whole_again_and_one_no_longer_drawn_gives_its_texture_back()
    {
        using var textures = new CanvasTextures(uploader);
        Frame(textures);

        canvas.Allocate(new Vector2(120, 90), 1, Color.Clear);
        var texture = Frame(textures);

        Assert.Equal((120, 90), (texture.Width, texture.Height));
        Assert.Equal(2, uploader.Uploads.Count);
        // Two uploads but one live texture: the old size was released when the new one came.
        Assert.Single(uploader.Live);

        // A frame in which the canvas is not asked for is what releases its texture.
        textures.BeginFrame();
        textures.EndFrame();
        Assert.Empty(uploader.Live);
        Assert.Equal(0, textures.Count);
    }
}
