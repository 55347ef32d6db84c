using System.Numerics;
using Nursery.Engine.Input;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// What random play aims at: the centres of the visuals that take pointer input (those with a
/// press, click or drag receiver apart) and of the immediate-mode controls, and as drop points
/// those visuals, and the colliders on screen apart.
/// </summary>
internal sealed class MonkeyTargets
{
    public List<Vector2> Receivers { get; } = [];

    /// <summary>Receivers known to lead off the screen, kept apart so that play mostly stays and goes on.</summary>
    public List<Vector2> Exits { get; } = [];

    /// <summary>Names of the objects a tap on which changed the screen before.</summary>
    public HashSet<string> ExitNames { get; } = [];

    public List<Vector2> Draggables { get; } = [];

    public List<Vector2> Hittables { get; } = [];

    public List<Vector2> DropPoints { get; } = [];

    public List<Vector2> Colliders { get; } = [];

    public void Scan(World world)
    {
        Receivers.Clear();
        Exits.Clear();
        Draggables.Clear();
        Hittables.Clear();
        DropPoints.Clear();
        Colliders.Clear();
        var screen = new Vector2(world.Screen.Width, world.Screen.Height);
        foreach (var root in world.Roots) Visit(root, world, screen);
        foreach (var control in world.InterfaceControls)
        {
            var centre = new Vector2(control.X + (control.Width / 2), screen.Y - (control.Y + (control.Height / 2)));
            if (!OnScreen(centre, screen)) continue;
            Receivers.Add(centre);
            Hittables.Add(centre);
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
                    if (OnScreen(centre, screen)) Colliders.Add(centre);
                    break;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], world, screen);
    }

    private void AddVisual(SceneObject node, Vector2 point, Vector2 screen)
    {
        if (!OnScreen(point, screen)) return;
        DropPoints.Add(point);
        if (ExitNames.Contains(node.Name))
        {
            Exits.Add(point);
            return;
        }

        Hittables.Add(point);
        if (node.GetComponentInParent<IDragReceiver>() is not null) Draggables.Add(point);
        if (node.GetComponentInParent<IClickReceiver>() is not null || node.GetComponentInParent<IPressReceiver>() is not null) Receivers.Add(point);
    }

    private static bool OnScreen(Vector2 point, Vector2 screen) => point.X >= 0 && point.Y >= 0 && point.X < screen.X && point.Y < screen.Y;
}
