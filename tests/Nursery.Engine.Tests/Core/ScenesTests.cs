/*
 * Checks how a world registers, loads and switches scenes, and which objects live through a
 * switch. Load only requests a scene and the next Step carries it out, while LoadImmediately does
 * so within the call. The nested Manager stands for a singleton that outlives its scene, and shows
 * what happens when that scene is built again.
 */
namespace Nursery.Engine.Tests.Core;

public class ScenesTests
{
    private readonly World world = new(randomSeed: 1);

    /// <summary>A manager that keeps itself across loads and removes a later duplicate, as the game's managers do.</summary>
    private sealed class Manager : Behaviour
    {
        /// <summary>
        /// One static field serves every world, yet the slot answers for the current world, as the
        /// last test shows.
        /// </summary>
        private static readonly SingletonSlot<Manager> Slot = new();

        public static Manager? instance => Slot.Find(keepAcrossLoads: true);

        protected internal override void WhenCreated()
        {
            // A later duplicate destroys its object and returns before registering, so it never
            // displaces the first manager.
            if (Slot.Registered is { } existing && existing != this)
            {
                Object.Destroy();
                return;
            }

            Slot.Register(this);
            World.KeepAcrossLoads(Object);
        }
    }

    /// <summary>
    /// The order of registration sets the indices: GameScene is 0 and Drum is 1, which tests that
    /// load by number depend on.
    /// </summary>
    private void RegisterScenes()
    {
        world.Scenes.Register(new SceneDefinition("GameScene", w =>
        {
            new SceneObject("Menu");
            new SceneObject("SoundManager").AddComponent<Manager>();
        }));
        world.Scenes.Register(new SceneDefinition("Drum", _ => new SceneObject("Drums")));
    }

    [Fact]
    public void Loading_happens_at_the_end_of_the_frame_and_keeps_kept_objects()
    {
        RegisterScenes();
        world.Scenes.LoadImmediately("GameScene");
        var manager = Manager.instance;
        Assert.NotNull(manager);

        world.Scenes.Load("Drum");
        // The old scene is still there after Load, so code running in the same frame can go on
        // using its objects.
        Assert.NotNull(world.Find("Menu"));
        world.Step(0.016f);

        Assert.Equal("Drum", world.Scenes.ActiveName);
        Assert.Null(world.Find("Menu"));
        Assert.NotNull(world.Find("Drums"));
        Assert.Same(manager, Manager.instance);
    }

    [Fact]
    public void A_loaded_scene_starts_in_the_frame_that_loads_it_and_updates_from_the_next()
    {
        var journal = new List<string>();
        world.Scenes.Register(new SceneDefinition("GameScene", _ => { }));
        world.Scenes.Register(new SceneDefinition("Drum", _ =>
        {
            var drums = new SceneObject("Drums").AddComponent<Recorder>();
            // Label and journal are set after the component is added, yet "drums.created" carries
            // the label, because hooks wait until the scene is fully built.
            drums.Label = "drums";
            drums.Journal = journal;
        }));
        world.Scenes.LoadImmediately("GameScene");

        world.Scenes.Load("Drum");
        world.Step(0.016f);
        // The step that loads the scene also runs its first-active hook, but the first frame hook
        // waits for the next step.
        Assert.Equal(["drums.created", "drums.enabled", "drums.first-active"], journal);
        Assert.False(world.HasStartsDue);

        world.Step(0.016f);
        Assert.Equal("drums.frame", journal[^1]);
        Assert.Single(journal, "drums.first-active");
    }

    [Fact]
    public void Reloading_the_first_scene_keeps_exactly_one_manager()
    {
        RegisterScenes();
        world.Scenes.LoadImmediately("GameScene");
        var first = Manager.instance;

        world.Scenes.Load(1);
        world.Step(0.016f);
        // Building GameScene again makes a second SoundManager, whose manager finds the first one
        // registered and removes itself.
        world.Scenes.Load(0);
        world.Step(0.016f);
        world.Step(0.016f);

        Assert.Single(world.ComponentsOf<Manager>());
        Assert.Same(first, Manager.instance);
        // The menu is not kept across loads, so the old one has gone and just the rebuilt one
        // remains.
        Assert.Single(world.Roots, r => r.Name == "Menu");
    }

    [Theory]
    [InlineData("Nowhere", -1)]
    [InlineData(null, 7)]
    [InlineData(null, -2)]
    public void An_unknown_scene_is_logged_and_the_current_scene_keeps_running(string? name, int index)
    {
        RegisterScenes();
        world.Scenes.LoadImmediately("GameScene");

        // A null name selects loading by index; in the first row the -1 is unused.
        var accepted = name is null ? world.Scenes.Load(index) : world.Scenes.Load(name);
        // Gives a wrongly accepted load the chance to happen before the scene is checked.
        world.Step(0.016f);

        Assert.False(accepted);
        Assert.Equal("GameScene", world.Scenes.ActiveName);
        Assert.NotNull(world.Find("Menu"));
        Assert.True(((MemoryLog)world.Log).Contains("scene list"));
    }

    [Fact]
    public void A_scene_registered_at_a_fixed_index_keeps_its_place_and_empty_places_are_not_loaded()
    {
        RegisterScenes();
        // Index 9 leaves 2 to 8 empty. Loading an empty place is refused with its own log message
        // and does not throw.
        world.Scenes.Register(9, new SceneDefinition("PianoScene", _ => new SceneObject("Keys")));
        world.Scenes.LoadImmediately("GameScene");

        Assert.False(world.Scenes.Load(4));
        Assert.True(((MemoryLog)world.Log).Contains("index 4 of the scene list is not built yet"));
        Assert.True(world.Scenes.Load(9));
        world.Step(0.016f);

        Assert.Equal(9, world.Scenes.ActiveIndex);
        Assert.NotNull(world.Find("Keys"));
        // A taken index is refused with an exception, so a scene cannot be replaced unnoticed.
        Assert.Throws<ArgumentException>(() => world.Scenes.Register(9, new SceneDefinition("Other", _ => { })));
    }

    [Fact]
    public void Singletons_are_kept_per_world()
    {
        RegisterScenes();
        world.Scenes.LoadImmediately("GameScene");
        var mine = Manager.instance;

        // Creating a world makes it current, so the slot looks empty until a manager is created
        // there.
        var other = new World(randomSeed: 2);
        Assert.Null(Manager.instance);
        new SceneObject("SoundManager").AddComponent<Manager>();
        var theirs = Manager.instance;

        // Switching back finds the first manager again, so the second world's registration did not
        // overwrite it.
        world.MakeCurrent();
        Assert.Same(mine, Manager.instance);
        Assert.NotSame(mine, theirs);
        Assert.Same(other, theirs!.World);
    }
}
