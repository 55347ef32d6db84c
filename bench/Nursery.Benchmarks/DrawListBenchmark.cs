/*
 * Measures one world step plus the draw list for a generated screen. Setup writes small SVG files
 * to a temporary folder, points the world's assets at it, builds the canvas and runs one frame, so
 * the first-time work of that frame falls outside the measurement. Each measured frame moves the
 * bobbing images before the list is built. Cleanup removes the folder.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Engine;
using Nursery.Engine.UI;

namespace Nursery.Benchmarks;

/// <summary>
/// Engine frame work for a busy screen at 1920 x 1080: one frame (update) plus building the draw list
/// for 300 interface objects (200 sprites, 100 texts) in panels, a tenth of them moving every frame.
/// </summary>
[MemoryDiagnoser]
public class DrawListBenchmark
{
    private const int Panels = 10;
    private const int ImagesPerPanel = 20;
    private const int TextsPerPanel = 10;

    private string assetsRoot = "";
    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The new GUID gives each setup its own folder, so runs side by side do not share files
        // and Cleanup deletes only this one's.
        assetsRoot = Path.Combine(Path.GetTempPath(), "nursery-bench-" + Guid.NewGuid().ToString("N"));
        var sprites = Path.Combine(assetsRoot, "sprites", "bench");
        Directory.CreateDirectory(sprites);
        for (var i = 0; i < 8; i++)
        {
            // Widths run from 60 to 130 in steps of 10, so the eight props differ in native size.
            File.WriteAllText(Path.Combine(sprites, $"prop-{i}.svg"), $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{60 + (i * 10)}\" height=\"80\"/>");
        }

        world = new World(randomSeed: 1);
        world.Assets.Root = assetsRoot;
        world.Screen.SetSize(1920, 1080);
        BuildScreen();
        world.Step(1 / 60f);
        world.BuildDrawList();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(assetsRoot, recursive: true);

    [Benchmark]
    public int FrameAndDrawList()
    {
        world.Step(1 / 60f);
        return world.BuildDrawList().Count;
    }

    private void BuildScreen()
    {
        var root = new SceneObject("BenchCanvas");
        root.AddComponent<Canvas>().MatchFactor = 1;
        for (var p = 0; p < Panels; p++)
        {
            var panel = new SceneObject($"Panel{p}", root);
            var panelImage = panel.AddComponent<Image>();
            panelImage.Rect.Size = new Vector2(100, 560);
            // Panels are 100 wide and 105 apart, leaving gaps of 5; their positions run from -480
            // to 465.
            panelImage.Rect.AnchoredPosition = new Vector2(-480 + (p * 105), 0);
            panelImage.Color = new Nursery.Engine.Rendering.Color(1, 1, 1, 0.5f);

            // Counting starts at 1 because the panel's own image is the first of its 20: 10 panels
            // of 1 + 19 make the 200 sprites.
            for (var i = 1; i < ImagesPerPanel; i++)
            {
                var image = new SceneObject($"Prop{p}-{i}", panel).AddComponent<Image>();
                image.Sprite = $"bench/prop-{(p + i) % 8}";
                image.SetNativeSize();
                image.Rect.AnchoredPosition = new Vector2(0, -260 + (i * 27));
                // This picks i = 5, 10 and 15, three images a panel and 30 in all, a tenth of the
                // 300 objects.
                if (i % 5 == 0) image.Object.AddComponent<Bobbing>();
            }

            for (var i = 0; i < TextsPerPanel; i++)
            {
                var text = new SceneObject($"Label{p}-{i}", panel).AddComponent<Text>();
                text.Rect.Size = new Vector2(90, 30);
                text.Rect.AnchoredPosition = new Vector2(0, -250 + (i * 55));
                text.Content = $"{p * i} coins";
            }
        }
    }

    /// <summary>Moves its object a little every frame, as tweens and drags do.</summary>
    private sealed class Bobbing : Behaviour
    {
        protected override void EveryFrame()
        {
            var position = Object.LocalPosition;
            // X is set outright from the clock, so it stays within 20 of zero however long the
            // benchmark runs; Y keeps its layout value.
            Object.LocalPosition = position with { X = MathF.Sin((float)Time.Time * 3) * 20 };
        }
    }
}
