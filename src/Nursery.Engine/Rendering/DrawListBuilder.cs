using System.Numerics;
using Nursery.Engine.UI;

namespace Nursery.Engine.Rendering;

/// <summary>
/// Builds a frame's <see cref="DrawList"/>: the active roots and their active children in draw order
/// (parents before children, siblings in order), each enabled <see cref="IDrawSource"/> once, then the
/// immediate-mode interface's draws. Reuses one list and one context, so a frame allocates nothing.
/// </summary>
internal sealed class DrawListBuilder
{
    private readonly World world;
    private readonly DrawList list = new();
    private readonly DrawContext context;

    public DrawListBuilder(World world)
    {
        this.world = world;
        context = new DrawContext(list) { WorldToScreen = world.MainCamera.WorldToTopLeft };
    }

    public DrawList Build()
    {
        list.Clear();
        var screen = world.Screen;
        var camera = world.MainCamera;
        context.ScreenSize = new Vector2(screen.Width, screen.Height);
        context.PixelsPerWorldUnit = camera.PixelsPerUnit;
        context.UnitScale = camera.PixelsPerUnit;

        var roots = world.Roots;
        if (camera.Active)
        {
            for (var i = 0; i < roots.Count; i++) Append(roots[i]);
        }

        world.InterfaceOrNull?.AppendDraws(list);
        return list;
    }

    private void Append(SceneObject sceneObject)
    {
        if (!sceneObject.ActiveSelf || sceneObject.IsDestroyed) return;
        var outerScale = context.UnitScale;
        var components = sceneObject.Components;
        var isCanvasRoot = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Canvas { IsDestroyed: false } canvas && canvas.IsRoot)
            {
                context.UnitScale = canvas.ScaleFactor;
                isCanvasRoot = true;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IDrawSource source) continue;
            var component = components[i];
            if (component.IsDestroyed || component is Behaviour { Enabled: false }) continue;
            try
            {
                source.AppendDraws(context);
            }
            catch (Exception e)
            {
                world.Log.Error($"Drawing {component} failed: {e}");
            }
        }

        // Children are rasterized at their parents' scale (a baby drawn at half size needs half the
        // pixels); their own scale is left out, so a pop-in tween does not rasterize every step of it.
        var children = sceneObject.Children;
        if (!isCanvasRoot && children.Count > 0)
        {
            var scale = sceneObject.LocalScale;
            context.UnitScale *= MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        }

        for (var i = 0; i < children.Count; i++) Append(children[i]);
        context.UnitScale = outerScale;
    }
}
