using Nursery.Engine.Rendering;

namespace Nursery.Engine;

public sealed partial class World
{
    private Screen? screen;
    private Camera? mainCamera;

    /// <summary>The screen in pixels; the host reports its size, the game asks for resolutions.</summary>
    public Screen Screen => screen ??= new Screen(Log);

    /// <summary>The one camera everything is drawn through: orthographic size 5, at (0, 0, -10).</summary>
    public Camera MainCamera => mainCamera ??= new Camera(Screen);
}
