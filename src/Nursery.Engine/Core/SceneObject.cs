namespace Nursery.Engine;

/// <summary>
/// A node of the scene: a name, a tag, an active flag, a transform and components, with ordered
/// children. Sibling order is draw order: later siblings draw on top.
/// An object under an inactive parent is inactive in the hierarchy, whatever its own flag says.
/// </summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private bool activeSelf = true;

    /// <summary>Creates an object under <paramref name="parent"/>, or at the root of the current world.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(parent?.World ?? World.Current, name, parent)
    {
    }

    internal SceneObject(World world, string name, SceneObject? parent)
    {
        World = world;
        Name = name;
        Scene = parent?.Scene ?? world.Scenes.BuildingSceneName;
        if (parent is null)
        {
            world.AddRoot(this);
        }
        else
        {
            Parent = parent;
            parent.children.Add(this);
        }

        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Name of the scene the object belongs to; objects kept across loads belong to none in particular.</summary>
    public string Scene { get; internal set; }

    public bool KeptAcrossLoads { get; internal set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True once <see cref="Destroy"/> has taken effect at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the moment <see cref="Destroy"/> is called until it takes effect.</summary>
    public bool IsBeingDestroyed { get; internal set; }

    /// <summary>Slash-separated names from the root, for log lines.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public SceneObject Root => Parent?.Root ?? this;

    public SceneObject GetChild(int index) => children[index];

    /// <summary>The first direct child with this name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        // A loop, not List.Find: screens look children up every frame, and a predicate would allocate.
        foreach (var child in children)
        {
            if (child.Name == name) return child;
        }

        return null;
    }

    /// <summary>Follows a slash-separated path of child names ("Panel/Button").</summary>
    public SceneObject? FindPath(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            node = node.FindChild(part);
            if (node is null) return null;
        }

        return node;
    }

    /// <summary>Every descendant, depth first in draw order, active or not.</summary>
    public IEnumerable<SceneObject> Descendants()
    {
        foreach (var child in children.ToArray())
        {
            yield return child;
            foreach (var grandChild in child.Descendants()) yield return grandChild;
        }
    }

    public bool IsDescendantOf(SceneObject other)
    {
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node == other) return true;
        }

        return false;
    }

    public int SiblingIndex
    {
        get => Parent is null ? World.RootIndexOf(this) : Parent.children.IndexOf(this);
        set
        {
            if (IsDestroyed) return;
            if (Parent is null)
            {
                World.MoveRoot(this, value);
                return;
            }

            var list = Parent.children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    /// <summary>Makes this the last child of its parent, so it draws over its siblings.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Sets the own active flag; children follow through active-in-hierarchy. It ends a hold (<see cref="SetOnHold"/>).</summary>
    public void SetActive(bool active)
    {
        IsOnHold = false;
        SetActiveSelf(active);
    }

    private void SetActiveSelf(bool active)
    {
        if (IsDestroyed || activeSelf == active) return;
        activeSelf = active;
        RefreshActiveInHierarchy();
    }

    /// <summary>Moves the object under <paramref name="parent"/> (null: the root), as its last child.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent is not null && (parent == this || parent.IsDescendantOf(this)))
        {
            World.Log.Error($"Cannot parent '{Path}' under its own descendant '{parent.Path}'");
            return;
        }

        var world = keepWorldPosition ? CaptureWorldPose() : default;
        if (Parent is null) World.RemoveRoot(this);
        else Parent.children.Remove(this);

        Parent = parent;
        if (parent is null) World.AddRoot(this);
        else parent.children.Add(this);

        if (keepWorldPosition) RestoreWorldPose(world);
        else InvalidateTransform();
        RefreshActiveInHierarchy();
    }

    /// <summary>Destroys the object and its children at the end of the current frame.</summary>
    public void Destroy() => World.Destroy(this);

    internal void DetachForDestroy()
    {
        if (Parent is null) World.RemoveRoot(this);
        else Parent.children.Remove(this);
    }

    /// <summary>
    /// Updates active-in-hierarchy for the whole subtree first, then tells the lifecycle parent
    /// before children, so hooks see a consistent tree.
    /// </summary>
    internal void RefreshActiveInHierarchy()
    {
        var changed = new List<SceneObject>();
        CollectActiveChanges(changed);
        foreach (var node in changed)
        {
            if (!node.IsDestroyed) World.Lifecycle.ActiveChanged(node, node.ActiveInHierarchy);
        }
    }

    private void CollectActiveChanges(List<SceneObject> changed)
    {
        var active = activeSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        changed.Add(this);
        foreach (var child in children) child.CollectActiveChanges(changed);
    }

    public override string ToString() => Path;
}
