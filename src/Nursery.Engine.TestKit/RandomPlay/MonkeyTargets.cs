using System.Numerics;
using Nursery.Engine.Input;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// What random play aims at: the centres of the visuals that take pointer input (those with a
/// press, click or drag receiver apart, the ways off the screen apart again) and of the
/// immediate-mode controls, and as drop points the colliders on screen.
/// </summary>
internal sealed class MonkeyTargets
{
    private static readonly HashSet<string> NoNames = [];

    public List<MonkeyTarget> Receivers { get; } = [];

    /// <summary>Receivers known to lead off the screen, kept apart so that play mostly stays and goes on.</summary>
    public List<Vector2> Exits { get; } = [];

    /// <summary>Those of the exits known to lead to the screen the run started on.</summary>
    public List<Vector2> WaysHome { get; } = [];

    /// <summary>Those of the exits not yet taken from this screen.</summary>
    public List<Vector2> UntriedExits { get; } = [];

    /// <summary>Visuals under an enabled drag receiver, with the object that would be dragged.</summary>
    public List<(MonkeyTarget Target, SceneObject Carried)> Draggables { get; } = [];

    public List<MonkeyTarget> Hittables { get; } = [];

    /// <summary>Collider centres on screen, with the collider's object.</summary>
    public List<(Vector2 Point, SceneObject Holder)> Colliders { get; } = [];

    /// <summary>The colliders whose object has no contact body: the spots things are dropped on, rather than the things.</summary>
    public List<(Vector2 Point, SceneObject Holder)> DropSpots { get; } = [];

    private ScreenRoutes routes = new(NoNames, NoNames, NoNames);

    public void Scan(World world) => Scan(world, new ScreenRoutes(NoNames, NoNames, NoNames));

    public void Scan(World world, ScreenRoutes known)
    {
        routes = known;
        Receivers.Clear();
        Exits.Clear();
        WaysHome.Clear();
        UntriedExits.Clear();
        Draggables.Clear();
        Hittables.Clear();
        Colliders.Clear();
        DropSpots.Clear();
        var screen = new Vector2(world.Screen.Width, world.Screen.Height);
        foreach (var root in world.Roots) Visit(root, world, screen);
        foreach (var control in world.InterfaceControls)
        {
            var centre = new Vector2(control.X + (control.Width / 2), screen.Y - (control.Y + (control.Height / 2)));
            if (!OnScreen(centre, screen)) continue;
            Receivers.Add(new MonkeyTarget(centre, null));
            Hittables.Add(new MonkeyTarget(centre, null));
        }
    }

    private void Visit(SceneObject node, World world, Vector2 screen)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Visual { Enabled: true, RaycastTarget: true } visual:
                    AddVisual(node, world.MainCamera.WorldToScreen(visual.Rect.WorldCentre), screen);
                    break;
                case BoxCollider { Enabled: true } box:
                    var centre = world.MainCamera.WorldToScreen(node.LocalToWorldPoint(new Vector3(box.Offset, 0)));
                    if (!OnScreen(centre, screen)) break;
                    Colliders.Add((centre, node));
                    if (node.GetComponent<ContactBody>() is null) DropSpots.Add((centre, node));
                    break;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], world, screen);
    }

    private void AddVisual(SceneObject node, Vector2 point, Vector2 screen)
    {
        if (!OnScreen(point, screen)) return;
        if (routes.Exits.Contains(node.Name))
        {
            Exits.Add(point);
            if (routes.Home.Contains(node.Name)) WaysHome.Add(point);
            if (routes.Untried.Contains(node.Name)) UntriedExits.Add(point);
            return;
        }

        var target = new MonkeyTarget(point, node);
        Hittables.Add(target);
        if (EnabledDragReceiver(node) is { } carried) Draggables.Add((target, carried));
        if (node.GetComponentInParent<IClickReceiver>() is not null || node.GetComponentInParent<IPressReceiver>() is not null) Receivers.Add(target);
    }

    /// <summary>Whether a press at the point would land on a known way off the screen.</summary>
    public bool IsExitAt(World world, Vector2 point)
    {
        for (var hit = world.Input.ObjectAt(point); hit is not null; hit = hit.Parent)
        {
            if (routes.Exits.Contains(hit.Name)) return true;
        }

        return false;
    }

    /// <summary>What a press at the point would drag, if anything.</summary>
    public static SceneObject? DragReceiverAt(World world, Vector2 point) => world.Input.ObjectAt(point) is { } hit ? EnabledDragReceiver(hit) : null;

    /// <summary>Whether the object is still on show with a drag receiver switched on.</summary>
    public static bool IsDraggable(SceneObject carried) => carried is { IsDestroyed: false, ActiveInHierarchy: true } && EnabledDragReceiver(carried) == carried;

    /// <summary>The object whose drag receiver a press here would reach, as the pointer routing finds it: the nearest switched on.</summary>
    private static SceneObject? EnabledDragReceiver(SceneObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            var components = at.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IDragReceiver and not Behaviour { Enabled: false }) return at;
            }
        }

        return null;
    }

    private static bool OnScreen(Vector2 point, Vector2 screen) => point.X >= 0 && point.Y >= 0 && point.X < screen.X && point.Y < screen.Y;
}
