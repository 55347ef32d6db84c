using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;

namespace Nursery.Game.Bench;

/// <summary>A thousand sprites of about 96 pixels at 1080p, for the frame benchmark (--scene Bench).</summary>
public static class BenchScene
{
    public const string Name = "Bench";
    public const int SpriteCount = 1000;

    /// <summary>Canvas units that make 96 pixels on a 1080-pixel-high screen, the canvas matching height.</summary>
    public const float SpriteSize = 96f * 600f / 1080f;

    public static void Build(World world)
    {
        var canvasObject = new SceneObject("BenchCanvas");
        canvasObject.AddComponent<Canvas>().MatchFactor = 1;
        var background = new SceneObject("Backdrop", canvasObject).AddComponent<Image>();
        background.Sprite = "bench/backdrop";
        background.Rect.Size = new Vector2(1100, 600);
        background.Rect.CoverParent = true;

        const int columns = 40;
        const int rows = SpriteCount / columns;
        for (var i = 0; i < SpriteCount; i++)
        {
            var image = new SceneObject($"Sprite{i}", canvasObject).AddComponent<Image>();
            image.Sprite = (i % 2 == 0) ? "bench/star" : "bench/ball";
            image.Rect.Size = new Vector2(SpriteSize, SpriteSize);
            var column = i % columns;
            var row = i / columns;
            image.Rect.AnchoredPosition = new Vector2(((column + 0.5f) / columns * 1000f) - 500f, ((row + 0.5f) / rows * 560f) - 280f);
        }
    }
}
