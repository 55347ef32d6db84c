/*
 * Pins down how scene objects and their behaviours are created, enabled, run, reparented and
 * destroyed within a world. Objects made without naming a world join the current one, which is the
 * world built for the test. Most tests attach Recorder behaviours that share one journal, advance
 * the world with Step, and compare the journal with the expected order of hooks. The later tests
 * cover lookup, sibling order, templates and the conversion between local and world space.
 */
namespace Nursery.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so world and journal start fresh.
    /// Creating the world also makes it current, which the SceneObject constructors rely on.
    /// </summary>
    private readonly World world = new(randomSeed: 1);
    private readonly List<string> journal = [];

    private Recorder Add(SceneObject target, string label) =>
        target.AddComponent(new Recorder { Journal = journal, Label = label });

    [Fact]
    public void Hooks_run_in_order_with_parents_created_before_children()
    {
        // While this scope is open no hooks run, so a whole tree can be put together first.
        // Closing it runs created and enabled for the parent, then for the child.
        using (world.Building())
        {
            var parent = new SceneObject("Parent");
            var child = new SceneObject("Child", parent);
            Add(parent, "p");
            Add(child, "c");
            Assert.Empty(journal);
        }

        Assert.Equal(["p.created", "p.enabled", "c.created", "c.enabled"], journal);
        journal.Clear();
        world.Step(0.016f);
        world.Step(0.016f);
        // The start-up hooks of both objects come before any frame hook, and the second step does
        // not repeat them.
        Assert.Equal(["p.first-active", "c.first-active", "p.frame", "c.frame", "p.frame", "c.frame"], journal);
    }

    [Fact]
    public void Object_under_an_inactive_parent_waits_for_activation_and_reactivation_does_not_rerun_start_up()
    {
        var parent = new SceneObject("Parent");
        // Deactivated before the child exists, so the child is never active in the hierarchy until
        // the parent is shown. Even its created hook waits for that.
        parent.SetActive(false);
        var child = new SceneObject("Child", parent);
        var recorder = Add(child, "c");
        world.Step(0.016f);
        Assert.False(child.ActiveInHierarchy);
        Assert.Empty(journal);

        parent.SetActive(true);
        world.Step(0.016f);
        parent.SetActive(false);
        world.Step(0.016f);
        parent.SetActive(true);
        world.Step(0.016f);

        // The second activation adds enabled and frame but not created or first-active, which run
        // once in a behaviour's life.
        Assert.Equal(["c.created", "c.enabled", "c.first-active", "c.frame", "c.disabled", "c.enabled", "c.frame"], journal);
        Assert.True(recorder.IsActiveAndEnabled);
    }

    [Fact]
    public void Object_shown_during_a_frame_has_its_start_up_due_until_the_next_frame_runs_it()
    {
        var screen = new SceneObject("Screen");
        screen.SetActive(false);
        Add(screen, "s");
        // The screen is shown from inside the frame hooks, after that step has run its start-ups,
        // so its own first-active is left for the next step.
        new SceneObject("Shell").AddComponent(new ActionBehaviour { OnFrame = () => screen.SetActive(true) });
        // This object is never shown. It must not count as a due start, or HasStartsDue would stay
        // true for good.
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        Add(hidden, "h");

        world.Step(0.016f);
        Assert.True(world.HasStartsDue);
        world.Step(0.016f);
        Assert.False(world.HasStartsDue);
        Assert.Contains("s.first-active", journal);
    }

    [Fact]
    public void Behaviour_disabled_in_scene_data_starts_only_when_first_enabled()
    {
        var target = new SceneObject("Dragged");
        Recorder recorder;
        using (world.Building())
        {
            recorder = Add(target, "d");
            // Disabling inside the building scope comes before the hooks run, so enabled is held
            // back. Outside the scope, adding the recorder to an active object would have enabled
            // it at once.
            recorder.Enabled = false;
        }

        world.Step(0.016f);
        Assert.Equal(["d.created"], journal);

        // Moving the object must not start the behaviour; enabling it does.
        target.LocalPosition = new System.Numerics.Vector3(3, 0, 0);
        recorder.Enabled = true;
        world.Step(0.016f);
        Assert.Equal(["d.created", "d.enabled", "d.first-active", "d.frame"], journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        var screen = new SceneObject("Screen");
        var banner = new SceneObject("Banner", screen);
        Add(screen, "s");
        var destroyer = screen.AddComponent(new ActionBehaviour());
        // Stays -1 if the frame hook never runs, so the check for 1 also proves that it ran.
        var seenAfterDestroy = -1;
        destroyer.OnFrame = () =>
        {
            screen.Destroy();
            // The child is still attached straight after Destroy, because removal waits until the
            // end of the step.
            seenAfterDestroy = screen.ChildCount;
            destroyer.OnFrame = null;
        };

        world.Step(0.016f);

        Assert.Equal(1, seenAfterDestroy);
        Assert.True(screen.IsDestroyed);
        // Destruction reaches the children, though Destroy was called on the parent alone.
        Assert.True(banner.IsDestroyed);
        Assert.DoesNotContain(screen, world.Roots);
        Assert.Equal("s.destroyed", journal[^1]);
        Assert.Null(world.Find("Banner"));
    }

    [Fact]
    public void Operations_on_a_destroyed_object_do_nothing()
    {
        var gone = new SceneObject("Gone");
        gone.Destroy();
        world.Step(0.016f);

        gone.SetActive(false);
        gone.SetParent(new SceneObject("Other"));
        gone.BringToFront();
        gone.Destroy();
        // The cast gives the null a type, so the compiler picks the overload for scene objects.
        world.Destroy((SceneObject?)null);
        world.Step(0.016f);

        // SetActive(false) and SetParent left no trace: the object still reports itself active and
        // has no parent.
        Assert.True(gone.ActiveSelf);
        Assert.Null(gone.Parent);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_the_object_and_the_frame_goes_on()
    {
        // The faulty object is created first, so its exception comes before the healthy one's turn
        // and would cut it off if it ended the frame.
        var faulty = new SceneObject("Faulty").AddComponent(new ActionBehaviour { OnFrame = () => throw new InvalidOperationException("boom") });
        var healthy = new SceneObject("Healthy").AddComponent(new ActionBehaviour());
        var frames = 0;
        healthy.OnFrame = () => frames++;

        world.Step(0.016f);
        world.Step(0.016f);

        Assert.Equal(2, frames);
        Assert.True(((MemoryLog)world.Log).Contains("Faulty"));
        // The failing behaviour is not switched off, so it goes on running, and may throw again,
        // in later frames.
        Assert.True(faulty.IsActiveAndEnabled);
    }

    [Fact]
    public void Find_sees_active_objects_only_and_tags_match()
    {
        var root = new SceneObject("Root");
        var hidden = new SceneObject("Target", root) { Tag = "BabyTarget" };
        hidden.SetActive(false);
        Assert.Null(world.Find("Target"));
        Assert.Null(world.FindWithTag("BabyTarget"));

        hidden.SetActive(true);
        Assert.Same(hidden, world.Find("Target"));
        Assert.Same(hidden, world.FindWithTag("BabyTarget"));
        Assert.Same(hidden, root.FindChild("Target"));
    }

    [Fact]
    public void Sibling_order_and_bring_to_front()
    {
        var parent = new SceneObject("Parent");
        var a = new SceneObject("A", parent);
        var b = new SceneObject("B", parent);
        var c = new SceneObject("C", parent);

        // The front is the end of the child list, so A, B, C becomes B, C, A. Moving C to index 0
        // then gives C, B, A.
        a.BringToFront();
        Assert.Equal(["B", "C", "A"], parent.Children.Select(o => o.Name));
        c.SiblingIndex = 0;
        Assert.Equal(["C", "B", "A"], parent.Children.Select(o => o.Name));
        Assert.Equal(2, a.SiblingIndex);
        Assert.Equal(1, b.SiblingIndex);
    }

    [Fact]
    public void Copies_are_named_after_their_template_and_built_fresh()
    {
        var built = 0;
        // The delegate runs once for each copy and builds new children and components, so changing
        // one copy leaves the other alone.
        var template = new Template("Bubble", root =>
        {
            built++;
            new SceneObject("Shine", root);
            root.AddComponent(new Recorder { Journal = journal, Label = "bubble" });
        });
        var parent = new SceneObject("Tub");

        var first = world.Copy(template, parent);
        var second = world.Copy(template, parent);
        second.Name = "Renamed";
        first.FindChild("Shine")!.Name = "Changed";

        Assert.Equal(2, built);
        Assert.Equal("Bubble(Clone)", first.Name);
        Assert.NotNull(second.FindChild("Shine"));
        Assert.Same(parent, first.Parent);
        Assert.Equal(["bubble.created", "bubble.enabled", "bubble.created", "bubble.enabled"], journal);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_unless_asked_not_to()
    {
        var left = new SceneObject("Left") { LocalPosition = new(2, 0, 0), LocalEulerAngles = new(0, 0, 90) };
        var right = new SceneObject("Right") { LocalPosition = new(-3, 1, 0), LocalScale = new(2, 2, 1) };
        var item = new SceneObject("Item", left) { LocalPosition = new(1, 0, 0) };
        // Left turns (1, 0, 0) by 90 degrees into (0, 1, 0) and then adds its own position (2, 0,
        // 0).
        AssertNear(new(2, 1, 0), item.Position);

        // The local position is recalculated to hold the world position: (2 + 3) / 2 = 2.5 along x
        // under Right.
        item.SetParent(right);
        AssertNear(new(2, 1, 0), item.Position);
        Assert.Equal(90, item.EulerAngles.Z, 3);

        var local = item.LocalPosition;
        // Now the local (2.5, 0, 0) is kept instead, so under Left the item moves to about (2,
        // 2.5, 0) in the world.
        item.SetParent(left, keepWorldPosition: false);
        Assert.Equal(local, item.LocalPosition);
        AssertNear(left.LocalToWorldPoint(local), item.Position);
    }

    [Fact]
    public void World_position_and_rotation_go_through_the_parents()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new(1, 1, 0), LocalEulerAngles = new(0, 0, 90), LocalScale = new(2, 2, 1) };
        var child = new SceneObject("Child", parent) { LocalPosition = new(1, 0, 5), LocalEulerAngles = new(0, 0, 300) };

        // Scale comes first, then rotation, then position: (1, 0, 5) becomes (2, 0, 5), then (0,
        // 2, 5), then (1, 3, 5).
        AssertNear(new(1, 3, 5), child.Position);
        // Angles add up without wrapping: 90 + 300 stays 390, not 30.
        Assert.Equal(390, child.EulerAngles.Z, 3);

        child.Position = new(-4, 1, 5);
        // The same steps undone: minus the parent's position is (-5, 0, 5), turned back (0, 5, 5),
        // divided by the scale (0, 2.5, 5).
        AssertNear(new(0, 2.5f, 5), child.LocalPosition);
        child.EulerAngles = new(0, 0, 45);
        Assert.Equal(-45, child.LocalEulerAngles.Z, 3);
        Assert.Equal(new System.Numerics.Vector3(2, 2, 1), child.LossyScale);
    }

    [Fact]
    public void A_parent_flattened_to_zero_z_scale_still_places_its_children_in_world_space()
    {
        var popup = new SceneObject("PopupBox") { LocalPosition = new(1, 2, 0), LocalScale = new(2, 2, 0) };
        var child = new SceneObject("Child", popup);

        child.Position = new(5, 4, 0);

        // With a z scale of 0 the parent's transform has no inverse, so z cannot be divided back
        // and comes out as 0. The other axes still work: (5 - 1) / 2 = 2 and (4 - 2) / 2 = 1.
        AssertNear(new(2, 1, 0), child.LocalPosition);
        AssertNear(new(5, 4, 0), child.Position);
    }

    private static void AssertNear(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual)
    {
        // Turning by 90 degrees in floating point leaves small rounding errors, so points are
        // compared by distance.
        Assert.True(System.Numerics.Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
