using System.Numerics;
using Nursery.Engine.TestKit;
using Nursery.Engine.UI;

namespace Nursery.Engine.Tests.UI;

/// <summary>A world with one canvas at a given screen size, a play driver, and helpers to add rectangles.</summary>
internal sealed class UiScene
{
    public UiScene(int width = 800, int height = 600, float match = 0)
    {
        World = new World(randomSeed: 1);
        World.Screen.SetSize(width, height);
        CanvasObject = new SceneObject(World, "Canvas", null);
        Canvas = CanvasObject.AddComponent<Canvas>();
        Canvas.MatchFactor = match;
        Driver = new PlayDriver(World);
    }

    public World World { get; }

    public SceneObject CanvasObject { get; }

    public Canvas Canvas { get; }

    public PlayDriver Driver { get; }

    public MemoryLog Log => (MemoryLog)World.Log;

    /// <summary>A flat image of <paramref name="size"/> canvas units, anchored at the parent's centre.</summary>
    public Image AddImage(string name, Vector2 anchoredPosition, Vector2 size, SceneObject? parent = null)
    {
        var sceneObject = new SceneObject(World, name, parent ?? CanvasObject);
        var image = sceneObject.AddComponent<Image>();
        image.Rect.Size = size;
        image.Rect.AnchoredPosition = anchoredPosition;
        return image;
    }

    public Button AddButton(string name, Vector2 anchoredPosition, Vector2 size, SceneObject? parent = null)
    {
        var image = AddImage(name, anchoredPosition, size, parent);
        return image.Object.AddComponent<Button>();
    }
}
