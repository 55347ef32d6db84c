using System.Numerics;
using Nursery.Engine.Input;
using Nursery.Engine.UI;

namespace Nursery.Engine.TestKit;

/// <summary>
/// Whether everything a child can touch is on screen: every active visual that takes presses and
/// has a live press, click or drag receiver on it or above it (as the pointer routing finds them)
/// must lie inside the window as drawn. Inside a scroll view only the axes it does not scroll are
/// checked, since the strip brings the rest into view; a veil that covers the whole screen is fine.
/// An object parked out of view (wholly off screen and wholly outside its stage, the nearest
/// rectangle that fits itself within its parent) is waiting or gone, not cut, and is passed over.
/// </summary>
public static class ScreenFit
{
    /// <summary>Pixels a rectangle may stand over an edge (rounding of the scaler).</summary>
    public const float Tolerance = 1f;

    /// <summary>The window shapes every screen is checked at: 1:1 to 21:9, and portrait.</summary>
    public static readonly (int Width, int Height)[] WindowShapes =
    [
        (800, 800), (1024, 768), (960, 640), (1280, 720), (1920, 1080), (2560, 1080), (640, 960),
    ];

    /// <summary>One line per hittable object that is not wholly on screen: its path and where it is drawn.</summary>
    /// <param name="floatsAcross">
    /// Objects that float up or fall through the screen, entering at one edge and leaving at the
    /// other: only their sideways extent is checked.
    /// </param>
    public static IReadOnlyList<string> Outside(World world, Func<SceneObject, bool>? floatsAcross = null)
    {
        var check = new Check(world, new Vector2(world.Screen.Width, world.Screen.Height), floatsAcross ?? (_ => false));
        foreach (var root in world.Roots) Visit(root, check);
        return check.Outside;
    }

    /// <summary>
    /// For a screen meant to show everything at once (a sheet of samples, no backdrop bigger than the
    /// window): one line per drawn visual that is not wholly on screen.
    /// </summary>
    public static IReadOnlyList<string> OutsideDrawn(World world)
    {
        var outside = new List<string>();
        var screen = new Vector2(world.Screen.Width, world.Screen.Height);
        foreach (var (sceneObject, visual) in DrawnVisuals(world))
        {
            var (min, max) = ScreenBounds(visual, world);
            if (OverAnEdge(min, max, screen)) outside.Add(Describe(sceneObject, min, max, screen));
        }

        return outside;
    }

    /// <summary>
    /// One line per drawn visual waiting off its stage that an edge of the window cuts: parked too
    /// near, it peeks in where the stage shrinks or the window is wider than the stage. A visual that
    /// a tween is still moving (itself or an ancestor) is passed over: on its way in or out it crosses
    /// the edge, and only where it comes to rest counts.
    /// </summary>
    public static IReadOnlyList<string> PeekingIn(World world)
    {
        var peeking = new List<string>();
        var screen = new Vector2(world.Screen.Width, world.Screen.Height);
        foreach (var (sceneObject, visual) in DrawnVisuals(world))
        {
            if (StageOf(sceneObject) is not { } stage || IsMoving(sceneObject, world)) continue;
            var (min, max) = ScreenBounds(visual, world);
            var (stageMin, stageMax) = ScreenBounds(stage, world);
            var cut = !Apart(min, max, Vector2.Zero, screen) && OverAnEdge(min, max, screen);
            if (cut && Apart(min, max, stageMin, stageMax)) peeking.Add(Describe(sceneObject, min, max, screen));
        }

        return peeking;
    }

    /// <summary>Every active visual that draws something, in every root.</summary>
    private static IEnumerable<(SceneObject Object, Visual Visual)> DrawnVisuals(World world)
    {
        foreach (var root in world.Roots)
        {
            foreach (var sceneObject in root.Descendants())
            {
                if (sceneObject.ActiveInHierarchy && sceneObject.GetComponent<Visual>() is { Enabled: true } visual && visual.Color.A > 0) yield return (sceneObject, visual);
            }
        }
    }

    private static bool OverAnEdge(Vector2 min, Vector2 max, Vector2 screen) =>
        min.X < -Tolerance || min.Y < -Tolerance || max.X > screen.X + Tolerance || max.Y > screen.Y + Tolerance;

    private static string Describe(SceneObject sceneObject, Vector2 min, Vector2 max, Vector2 screen) =>
        FormattableString.Invariant($"{sceneObject.Path} at x {min.X:0}..{max.X:0}, y {min.Y:0}..{max.Y:0} of {screen.X:0} x {screen.Y:0}");

    private static bool IsMoving(SceneObject sceneObject, World world)
    {
        for (var node = sceneObject; node is not null; node = node.Parent)
        {
            if (world.Tweens.IsMoving(node)) return true;
        }

        return false;
    }

    private static RectTransform? StageOf(SceneObject sceneObject)
    {
        for (var node = sceneObject.Parent; node is not null; node = node.Parent)
        {
            if (node.GetComponent<RectTransform>() is { FitWithin: var fit } stage && fit != Vector2.Zero) return stage;
        }

        return null;
    }

    private sealed record Check(World World, Vector2 Screen, Func<SceneObject, bool> FloatsAcross)
    {
        public List<string> Outside { get; } = [];
    }

    private static void Visit(SceneObject sceneObject, Check check)
    {
        if (!sceneObject.ActiveSelf || sceneObject.IsDestroyed) return;
        foreach (var component in sceneObject.Components)
        {
            if (component is Visual { Enabled: true, RaycastTarget: true, IsDestroyed: false } visual && HasReceiver(sceneObject))
            {
                Inspect(visual, check);
                break;
            }
        }

        foreach (var child in sceneObject.Children) Visit(child, check);
    }

    private static void Inspect(Visual visual, Check check)
    {
        var (world, screen, outside) = (check.World, check.Screen, check.Outside);
        var (min, max) = ScreenBounds(visual, world);
        if (min.X <= 0 && min.Y <= 0 && max.X >= screen.X && max.Y >= screen.Y) return;
        if (IsParked(visual.Object, min, max, check)) return;

        var scroll = ScrollingAncestor(visual.Object);
        var checkX = scroll is not { Horizontal: true };
        var checkY = scroll is not { Vertical: true } && !FloatsAcross(visual.Object, check);
        var overX = checkX && (min.X < -Tolerance || max.X > screen.X + Tolerance);
        var overY = checkY && (min.Y < -Tolerance || max.Y > screen.Y + Tolerance);
        if (overX || overY) outside.Add(Describe(visual.Object, min, max, screen));
    }

    private static bool IsParked(SceneObject sceneObject, Vector2 min, Vector2 max, Check check)
    {
        if (!Apart(min, max, Vector2.Zero, check.Screen) || StageOf(sceneObject) is not { } stage) return false;
        var (stageMin, stageMax) = ScreenBounds(stage, check.World);
        return Apart(min, max, stageMin, stageMax);
    }

    private static bool Apart(Vector2 min, Vector2 max, Vector2 otherMin, Vector2 otherMax) =>
        max.X <= otherMin.X + Tolerance || min.X >= otherMax.X - Tolerance || max.Y <= otherMin.Y + Tolerance || min.Y >= otherMax.Y - Tolerance;

    /// <summary>The rectangle's corners on screen, pixels from the bottom left.</summary>
    public static (Vector2 Min, Vector2 Max) ScreenBounds(Visual visual, World world) => ScreenBounds(visual.Rect, world);

    /// <summary>A rectangle's corners on screen, pixels from the bottom left.</summary>
    public static (Vector2 Min, Vector2 Max) ScreenBounds(RectTransform rect, World world)
    {
        var low = rect.RectMin;
        var high = low + rect.RectSize;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[low, high, new Vector2(low.X, high.Y), new Vector2(high.X, low.Y)])
        {
            var point = world.MainCamera.WorldToScreen(rect.Object.LocalToWorldPoint(new Vector3(corner, 0)));
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return (min, max);
    }

    private static bool FloatsAcross(SceneObject from, Check check)
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            if (check.FloatsAcross(node)) return true;
        }

        return false;
    }

    private static bool HasReceiver(SceneObject from)
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is IPressReceiver or IClickReceiver or IDragReceiver && IsLive(component)) return true;
            }
        }

        return false;
    }

    private static bool IsLive(Component component) => component switch
    {
        Behaviour behaviour => behaviour.IsActiveAndEnabled,
        _ => component.Object.ActiveInHierarchy,
    };

    private static ScrollView? ScrollingAncestor(SceneObject from)
    {
        for (var node = from.Parent; node is not null; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is { IsActiveAndEnabled: true } scroll && scroll.Content is { } content && IsWithin(from, content)) return scroll;
        }

        return null;
    }

    private static bool IsWithin(SceneObject sceneObject, SceneObject ancestor)
    {
        for (var node = sceneObject; node is not null; node = node.Parent)
        {
            if (node == ancestor) return true;
        }

        return false;
    }
}
