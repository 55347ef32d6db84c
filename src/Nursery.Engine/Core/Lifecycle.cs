/*
 * Tracks live components and drives the behaviour hooks. ComponentAdded registers a component,
 * then activates it at once or, inside a build scope, parks it until the outermost scope ends.
 * Activation leads to RefreshEnabledState, which fires the enable or disable hook on a change and
 * queues unstarted behaviours; RunStarts empties that queue, and the update and interface passes
 * call only started behaviours. Queued destruction waits for FlushDestroys, the one place where
 * the behaviour list shrinks, so those passes can walk it by index while hooks add or destroy. A
 * throwing hook is logged and the pass goes on.
 */
namespace Nursery.Engine;

/// <summary>
/// Decides when each behaviour hook runs (see <see cref="Behaviour"/> for the order) and carries out
/// deferred destruction.
/// </summary>
internal sealed class Lifecycle(World world)
{
    private readonly List<Behaviour> behaviours = [];
    /// <summary>
    /// Enabled at least once but not yet started; an entry stays here while its behaviour is
    /// inactive.
    /// </summary>
    private readonly List<Behaviour> pendingStart = [];
    private readonly List<Behaviour> startBatch = [];
    private readonly List<Component> pendingCreate = [];
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    private readonly Dictionary<Type, List<Component>> byType = [];
    private int buildDepth;
    /// <summary>
    /// Set when a behaviour is destroyed, so FlushDestroys sweeps the lists only when there is
    /// something to drop.
    /// </summary>
    private bool behavioursRemoved;

    // Not "? list : []": that makes a new empty List for every miss, and systems ask every frame.
    public IReadOnlyList<Component> ComponentsOf(Type type) =>
        byType.TryGetValue(type, out var list) ? list : Array.Empty<Component>();

    /// <summary>Creation hooks of everything made inside the scope wait until the outermost scope ends.</summary>
    public BuildScope BeginBuild()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    public readonly struct BuildScope(Lifecycle lifecycle) : IDisposable
    {
        public void Dispose() => lifecycle.EndBuild();
    }

    private void EndBuild()
    {
        // With two nested scopes the first end takes the depth from 2 to 1 and returns; the second
        // reaches 0 and runs the hooks.
        if (--buildDepth > 0) return;
        // Copied and cleared first, because creation hooks may add components or open another
        // build while the loop runs.
        var created = pendingCreate.ToArray();
        pendingCreate.Clear();
        foreach (var component in created)
        {
            // An earlier hook may have destroyed or deactivated this one. Components on inactive
            // objects are dropped here and get their creation hook from ActiveChanged later.
            if (!component.IsDestroyed && component.Object.ActiveInHierarchy) Activate(component);
        }
    }

    public void ComponentAdded(Component component)
    {
        foreach (var type in TypesOf(component))
        {
            // Registered before the attach hook runs, so that hook can already find its own
            // component through ComponentsOf.
            if (!byType.TryGetValue(type, out var list)) byType[type] = list = [];
            list.Add(component);
        }

        if (component is Behaviour behaviour) behaviours.Add(behaviour);
        Guard.Run(component.Attached, world.Log, component, "Attach");
        if (buildDepth > 0) pendingCreate.Add(component);
        else if (component.Object.ActiveInHierarchy) Activate(component);
    }

    public void ActiveChanged(SceneObject sceneObject, bool active)
    {
        foreach (var component in sceneObject.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            // Still waiting for its build to end: activating it now would run its creation hook
            // before the build has finished. EndBuild activates it instead.
            if (active && buildDepth > 0 && pendingCreate.Contains(component)) continue;
            if (active)
            {
                Activate(component);
            }
            else
            {
                Guard.Run(() => component.HierarchyActiveChanged(false), world.Log, component, "Deactivate");
                if (component is Behaviour behaviour)
                {
                    // Sequences are stopped before the disable hook runs, unless the object is
                    // held; delayed calls are left alone.
                    if (!sceneObject.IsHeld()) world.Scheduler.StopSequencesOf(behaviour);
                    RefreshEnabledState(behaviour);
                }
            }
        }
    }

    private void Activate(Component component)
    {
        if (component is Behaviour behaviour && !behaviour.Created)
        {
            // Set before the hook, so a hook that switches its own object off and on does not run
            // creation twice.
            behaviour.Created = true;
            Guard.Run(behaviour.WhenCreated, world.Log, behaviour, nameof(Behaviour.WhenCreated));
            if (behaviour.IsDestroyed || !behaviour.Object.ActiveInHierarchy) return;
        }

        Guard.Run(() => component.HierarchyActiveChanged(true), world.Log, component, "Activate");
        if (component is Behaviour b) RefreshEnabledState(b);
    }

    public void RefreshEnabledState(Behaviour behaviour)
    {
        // Created is part of the test so that toggling Enabled before the creation hook fires
        // nothing; Activate refreshes the state afterwards.
        var live = behaviour.Created && behaviour.IsActiveAndEnabled && !behaviour.Object.IsDestroyed;
        if (live == behaviour.EnabledCallbackState) return;
        // Stored before the hook because the hook may re-enter. If WhenEnabled sets Enabled to
        // false, the nested call sees true against false and runs WhenDisabled once; the behaviour
        // is still queued below, and RunStarts passes over it until it is enabled again.
        behaviour.EnabledCallbackState = live;
        if (live)
        {
            Guard.Run(behaviour.WhenEnabled, world.Log, behaviour, nameof(Behaviour.WhenEnabled));
            if (!behaviour.Started && !pendingStart.Contains(behaviour)) pendingStart.Add(behaviour);
        }
        else
        {
            Guard.Run(behaviour.WhenDisabled, world.Log, behaviour, nameof(Behaviour.WhenDisabled));
        }
    }

    /// <summary>Whether some behaviour, active and enabled now, still waits for its start-up hook.</summary>
    public bool HasStartsDue
    {
        get
        {
            foreach (var behaviour in pendingStart)
            {
                if (!behaviour.IsDestroyed && !behaviour.Started && behaviour.IsActiveAndEnabled) return true;
            }

            return false;
        }
    }

    public void RunStarts()
    {
        if (pendingStart.Count == 0) return;

        // A reused batch: behaviours that wait while inactive would otherwise cost an array every frame.
        startBatch.AddRange(pendingStart);
        // Walks the copy, since start hooks can enable other behaviours and so grow pendingStart;
        // those newcomers wait for the next call.
        foreach (var behaviour in startBatch)
        {
            if (behaviour.IsDestroyed || behaviour.Started)
            {
                pendingStart.Remove(behaviour);
                continue;
            }

            if (!behaviour.IsActiveAndEnabled) continue;
            // Marked and dequeued before the hook, so disabling and re-enabling inside it cannot
            // queue a second start, and a hook that throws is not retried.
            behaviour.Started = true;
            pendingStart.Remove(behaviour);
            Guard.Run(behaviour.WhenFirstActive, world.Log, behaviour, nameof(Behaviour.WhenFirstActive));
        }

        startBatch.Clear();
    }

    public void RunUpdates()
    {
        // The count is fixed up front, so behaviours added by an update are first considered in
        // the next pass.
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = behaviours[i];
            // Tested just before each call, so a behaviour disabled or destroyed by an earlier one
            // in this pass is skipped.
            if (behaviour.Started && behaviour.IsActiveAndEnabled)
            {
                try
                {
                    behaviour.EveryFrame();
                }
                catch (Exception e)
                {
                    world.Log.Error($"{nameof(Behaviour.EveryFrame)} of {behaviour} failed: {e}");
                }
            }
        }
    }

    public void RunInterfacePass()
    {
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour.Started && behaviour.IsActiveAndEnabled)
            {
                try
                {
                    behaviour.InterfacePass();
                }
                catch (Exception e)
                {
                    world.Log.Error($"{nameof(Behaviour.InterfacePass)} of {behaviour} failed: {e}");
                }
            }
        }
    }

    public void QueueDestroy(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed || sceneObject.IsBeingDestroyed) return;
        // The flag keeps a second request from queueing the object again; its components stay
        // attached and working until the flush.
        sceneObject.IsBeingDestroyed = true;
        destroyQueue.Add(sceneObject);
    }

    public void QueueDestroy(Component component)
    {
        if (component.IsDestroyed || componentDestroyQueue.Contains(component)) return;
        componentDestroyQueue.Add(component);
    }

    /// <summary>Carries out every destruction requested so far, including those requested by destroy hooks.</summary>
    public void FlushDestroys()
    {
        // Destroy hooks may queue more, so this repeats until both queues are empty. Each queue is
        // copied and cleared before its hooks run.
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            var objects = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var sceneObject in objects) DestroyNow(sceneObject);

            var components = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var component in components) DestroyComponentNow(component);
        }

        if (behavioursRemoved)
        {
            behaviours.RemoveAll(b => b.IsDestroyed);
            pendingStart.RemoveAll(b => b.IsDestroyed);
            behavioursRemoved = false;
        }
    }

    /// <summary>Destroys an object and its subtree at once (used at the end of frame and by scene loads).</summary>
    public void DestroyNow(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed) return;
        // Children go first, so their destroy hooks still find the parent's components in place.
        // The copies are needed because destroying removes entries from the lists being walked.
        foreach (var child in sceneObject.Children.ToArray()) DestroyNow(child);
        foreach (var component in sceneObject.Components.ToArray()) DestroyComponentNow(component);
        sceneObject.IsDestroyed = true;
        sceneObject.IsBeingDestroyed = true;
        sceneObject.DetachForDestroy();
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed) return;
        if (component is Behaviour behaviour)
        {
            if (behaviour.EnabledCallbackState)
            {
                behaviour.EnabledCallbackState = false;
                Guard.Run(behaviour.WhenDisabled, world.Log, behaviour, nameof(Behaviour.WhenDisabled));
            }

            // A behaviour whose object was never active had no creation hook, so it gets no
            // destroy hook either.
            if (behaviour.Created) Guard.Run(behaviour.WhenDestroyed, world.Log, behaviour, nameof(Behaviour.WhenDestroyed));
            world.Scheduler.Forget(behaviour);
            behavioursRemoved = true;
        }

        // Set only after the disable and destroy hooks, which therefore still see a component that
        // is not destroyed; Detached already sees it as destroyed.
        component.IsDestroyed = true;
        Guard.Run(component.Detached, world.Log, component, "Detach");
        foreach (var type in TypesOf(component))
        {
            if (byType.TryGetValue(type, out var list)) list.Remove(component);
        }

        pendingCreate.Remove(component);
        component.Object.RemoveComponent(component);
    }

    private static IEnumerable<Type> TypesOf(Component component)
    {
        // Yields the concrete type and its bases, stopping short of Component. A class deriving
        // directly from Behaviour is listed under itself and under Behaviour, so asking for
        // Behaviour finds it, while asking for Component finds nothing.
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            yield return type;
        }
    }
}
