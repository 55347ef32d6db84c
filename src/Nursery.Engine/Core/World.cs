using Nursery.Engine.Storage;

namespace Nursery.Engine;

/// <summary>
/// Everything the engine runs: the loaded objects, the clock, the scene list and the platform
/// services. One frame (<see cref="Step"/>) goes:
/// input, fixed physics steps, start-up hooks, updates, timed sequences and delayed calls,
/// late systems (tweens, animators, particles), the interface pass, then deferred destroys and
/// scene loads.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

    private readonly List<SceneObject> roots = [];
    private readonly Dictionary<FramePhase, List<IFrameSystem>> systems = [];
    private readonly Dictionary<object, Component> singletons = [];
    private readonly Dictionary<object, object?> locals = [];
    private double fixedAccumulator;

    public World(IDebugLog? log = null, IPreferences? preferences = null, int? randomSeed = null)
    {
        Log = log ?? new MemoryLog();
        Preferences = preferences ?? new MemoryPreferences();
        Random = randomSeed is { } seed ? new GameRandom(seed) : new GameRandom();
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this);
        MakeCurrent();
    }

    /// <summary>The world running on this thread; game singletons and new objects use it.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread");

    public static World? CurrentOrNull => current;

    public IDebugLog Log { get; }

    public IPreferences Preferences { get; set; }

    public GameRandom Random { get; }

    public Clock Time { get; } = new();

    public SceneManager Scenes { get; }

    internal Lifecycle Lifecycle { get; }

    internal Scheduler Scheduler { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public int RunningSequenceCount => Scheduler.SequenceCount;

    /// <summary>
    /// Whether an active behaviour has yet to run its start-up hook (it became active during the last
    /// frame, other than by a scene load); the next frame runs it. A host warming up before its first
    /// drawn frame steps until none are.
    /// </summary>
    public bool HasStartsDue => Lifecycle.HasStartsDue;

    public int PendingCallCount => Scheduler.CallCount;

    public void MakeCurrent() => current = this;

    public void AddSystem(FramePhase phase, IFrameSystem system)
    {
        if (!systems.TryGetValue(phase, out var list)) systems[phase] = list = [];
        list.Add(system);
    }

    public T? GetSystem<T>() where T : class, IFrameSystem =>
        systems.Values.SelectMany(s => s).OfType<T>().FirstOrDefault();

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds (clamped to <see cref="Clock.MaxDeltaTime"/>).</summary>
    public void Step(float deltaTime)
    {
        MakeCurrent();
        Time.BeginFrame(deltaTime);
        RunSystems(FramePhase.Input);

        fixedAccumulator += Time.DeltaTime;
        while (fixedAccumulator + Clock.Epsilon >= Clock.FixedDeltaTime)
        {
            fixedAccumulator -= Clock.FixedDeltaTime;
            RunSystems(FramePhase.FixedStep);
        }

        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Scheduler.Tick();
        RunSystems(FramePhase.Late);
        RunSystems(FramePhase.Interface);
        Lifecycle.RunInterfacePass();
        EndFrame();
        RunSystems(FramePhase.EndOfFrame);
    }

    private void EndFrame()
    {
        Lifecycle.FlushDestroys();
        if (!Scenes.HasPendingLoad) return;
        Scenes.ApplyPendingLoad();
        Lifecycle.RunStarts();
    }

    private void RunSystems(FramePhase phase)
    {
        if (!systems.TryGetValue(phase, out var list)) return;
        foreach (var system in list)
        {
            try
            {
                system.Tick(this, phase);
            }
            catch (Exception e)
            {
                Log.Error($"{system.GetType().Name} failed in {phase}: {e}");
            }
        }
    }

    /// <summary>Creation hooks of objects made inside the scope run when it ends, once references are filled.</summary>
    public IDisposable Building() => Lifecycle.BeginBuild();

    /// <summary>Makes a copy of <paramref name="template"/>, named after it plus "(Clone)", under <paramref name="parent"/>.</summary>
    public SceneObject Copy(Template template, SceneObject? parent = null)
    {
        SceneObject root;
        using (Lifecycle.BeginBuild())
        {
            root = new SceneObject(this, template.Name + "(Clone)", parent);
            try
            {
                template.BuildInto(root);
            }
            catch (Exception e)
            {
                Log.Error($"Building a copy of {template} failed: {e}");
            }
        }

        return root;
    }

    /// <summary>Destroys the object at the end of the frame; destroying it twice or after the fact does nothing.</summary>
    public void Destroy(SceneObject? sceneObject)
    {
        if (sceneObject is null) return;
        Lifecycle.QueueDestroy(sceneObject);
    }

    public void Destroy(Component? component)
    {
        if (component is null) return;
        Lifecycle.QueueDestroy(component);
    }

    /// <summary>Marks the object's root as kept when another scene loads.</summary>
    public void KeepAcrossLoads(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed) return;
        var root = sceneObject.Root;
        root.KeptAcrossLoads = true;
        foreach (var node in root.Descendants().Prepend(root)) node.KeptAcrossLoads = true;
    }

    /// <summary>The first active object with this name, searching every loaded root depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in roots)
        {
            if (FindActive(root, name, byTag: false) is { } found) return found;
        }

        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var root in roots)
        {
            if (FindActive(root, tag, byTag: true) is { } found) return found;
        }

        return null;
    }

    public IEnumerable<SceneObject> FindAllWithTag(string tag) => ActiveObjects().Where(o => o.Tag == tag);

    /// <summary>The first live component of type <typeparamref name="T"/> on an active object.</summary>
    public T? FindComponent<T>() where T : Component =>
        Lifecycle.ComponentsOf(typeof(T)).FirstOrDefault(c => !c.IsDestroyed && c.Object.ActiveInHierarchy && !c.Object.IsBeingDestroyed) as T;

    /// <summary>Every live component of this type, active or not, in the order they were added.</summary>
    public IEnumerable<T> ComponentsOf<T>() where T : Component =>
        Lifecycle.ComponentsOf(typeof(T)).Where(c => !c.IsDestroyed).Cast<T>();

    internal IReadOnlyList<Component> RawComponentsOf(Type type) => Lifecycle.ComponentsOf(type);

    /// <summary>Depth first in draw order, skipping inactive branches, without copying the tree.</summary>
    private static SceneObject? FindActive(SceneObject node, string key, bool byTag)
    {
        if (!node.ActiveInHierarchy) return null;
        if ((byTag ? node.Tag : node.Name) == key) return node;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (FindActive(children[i], key, byTag) is { } found) return found;
        }

        return null;
    }

    private IEnumerable<SceneObject> ActiveObjects()
    {
        foreach (var root in roots.ToArray())
        {
            if (!root.ActiveInHierarchy) continue;
            yield return root;
            foreach (var node in root.Descendants())
            {
                if (node.ActiveInHierarchy) yield return node;
            }
        }
    }

    internal Component? GetSingleton(object key) => singletons.GetValueOrDefault(key);

    internal void SetSingleton(object key, Component component) => singletons[key] = component;

    internal object? GetLocal(object key) => locals.GetValueOrDefault(key);

    internal void SetLocal(object key, object? value) => locals[key] = value;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal int RootIndexOf(SceneObject root) => roots.IndexOf(root);

    internal void MoveRoot(SceneObject root, int index)
    {
        roots.Remove(root);
        roots.Insert(Math.Clamp(index, 0, roots.Count), root);
    }
}
