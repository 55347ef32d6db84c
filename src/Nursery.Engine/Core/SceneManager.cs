namespace Nursery.Engine;

/// <summary>
/// The ordered scene list and scene loading. A load requested during a frame happens at its end:
/// every object not kept across loads is destroyed, then the new scene is built and started.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly List<SceneDefinition?> slots = [];
    private readonly List<SceneDefinition> scenes = [];
    private SceneDefinition? pending;

    internal SceneManager(World world) => this.world = world;

    /// <summary>The registered scenes in list order (slots kept for scenes not built yet are left out).</summary>
    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    /// <summary>The length of the list, empty slots included.</summary>
    public int SlotCount => slots.Count;

    /// <summary>The scene loaded last, or null before the first load.</summary>
    public SceneDefinition? Active { get; private set; }

    public string ActiveName => Active?.Name ?? "";

    public int ActiveIndex => Active is null ? -1 : slots.IndexOf(Active);

    /// <summary>Raised after a scene has been built by a load.</summary>
    public event Action<SceneDefinition>? SceneLoaded;

    /// <summary>Scene name given to objects created now: the scene being built, else the active one.</summary>
    internal string BuildingSceneName { get; private set; } = "";

    /// <summary>Registers the next scene of the list (index 0 first).</summary>
    public void Register(SceneDefinition scene) => Register(slots.Count, scene);

    /// <summary>
    /// Registers a scene at a fixed index, so scenes loaded by index keep their place while the
    /// slots before them wait for scenes not built yet.
    /// </summary>
    public void Register(int index, SceneDefinition scene)
    {
        if (scenes.Exists(s => s.Name == scene.Name)) throw new ArgumentException($"Scene '{scene.Name}' is registered twice");
        while (slots.Count <= index) slots.Add(null);
        if (slots[index] is { } taken) throw new ArgumentException($"Scene index {index} already holds '{taken.Name}'");
        slots[index] = scene;
        scenes.Clear();
        scenes.AddRange(slots.OfType<SceneDefinition>());
    }

    public bool Contains(string name) => scenes.Exists(s => s.Name == name);

    /// <summary>Loads a scene by name at the end of the frame; an unknown name is logged and ignored.</summary>
    public bool Load(string name)
    {
        var scene = scenes.Find(s => s.Name == name);
        if (scene is null)
        {
            world.Log.Error($"Scene '{name}' is not in the scene list; staying in '{ActiveName}'");
            return false;
        }

        pending = scene;
        return true;
    }

    /// <summary>Loads a scene by its index in the scene list at the end of the frame.</summary>
    public bool Load(int index)
    {
        if (index < 0 || index >= slots.Count)
        {
            world.Log.Error($"Scene index {index} is outside the scene list (0 to {slots.Count - 1}); staying in '{ActiveName}'");
            return false;
        }

        if (slots[index] is not { } scene)
        {
            world.Log.Error($"Scene index {index} of the scene list is not built yet; staying in '{ActiveName}'");
            return false;
        }

        pending = scene;
        return true;
    }

    /// <summary>Builds a scene now, without destroying anything; for the first scene and for tests.</summary>
    public void LoadImmediately(string name)
    {
        if (Load(name)) ApplyPendingLoad();
    }

    internal bool HasPendingLoad => pending is not null;

    internal void ApplyPendingLoad()
    {
        if (pending is not { } scene) return;
        pending = null;

        foreach (var root in world.Roots.ToArray())
        {
            if (!root.KeptAcrossLoads) world.Lifecycle.DestroyNow(root);
        }

        world.Lifecycle.FlushDestroys();
        Active = scene;
        BuildingSceneName = scene.Name;
        using (world.Lifecycle.BeginBuild())
        {
            try
            {
                scene.Build(world);
            }
            catch (Exception e)
            {
                world.Log.Error($"Building scene '{scene.Name}' failed: {e}");
            }
        }

        world.Log.Info($"Scene '{scene.Name}' loaded");
        SceneLoaded?.Invoke(scene);
    }
}
