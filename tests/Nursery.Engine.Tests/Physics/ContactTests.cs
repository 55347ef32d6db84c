/*
 * Checks when box contacts begin, last and end, as heard by the objects on both sides. Tests build
 * objects with Box, change them, let time pass, and then read the recorders' journals and the
 * world's contact count. Time moves either through the host, which runs whole frames, or through
 * FixedStep, which steps the world directly when the exact number of physics steps matters. xUnit
 * makes a new instance of the class for each test case, so the world starts empty each time.
 */
using System.Numerics;
using Nursery.Engine.Physics;

namespace Nursery.Engine.Tests.Physics;

public class ContactTests
{
    /// <summary>
    /// Frames are shorter than a fixed step: one second holds 60 frames but 50 physics steps, so
    /// some frames run no physics.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly World world = new(randomSeed: 1);
    private readonly HeadlessHost host;

    public ContactTests() => host = new HeadlessHost(world, Frame);

    private void FixedStep() => world.Step(Clock.FixedDeltaTime);

    /// <summary>
    /// The position is local to the parent. Without body the box gets no ContactBody, so it can
    /// touch only boxes that have one. The recorder sits on the same object as the collider, which
    /// is how it hears that collider's contacts.
    /// </summary>
    private static (SceneObject Object, BoxCollider Collider, ContactRecorder Recorder) Box(
        string name, float x, float y, bool body = false, float width = 1, float height = 1, SceneObject? parent = null)
    {
        var sceneObject = new SceneObject(name, parent) { LocalPosition = new Vector3(x, y, 0) };
        var collider = sceneObject.AddComponent(new BoxCollider { Size = new Vector2(width, height) });
        if (body) sceneObject.AddComponent<ContactBody>();
        return (sceneObject, collider, sceneObject.AddComponent(new ContactRecorder()));
    }

    [Fact]
    public void Overlap_enters_once_stays_every_fixed_step_and_exits_when_apart()
    {
        var cloth = Box("ClothImage", -5, 0, body: true);
        var dirt = Box("DirtImage", 0, 0);
        host.Advance(0.5f);
        Assert.Empty(cloth.Recorder.Journal);

        cloth.Object.LocalPosition = new Vector3(0.5f, 0, 0);
        // One second gives 50 fixed steps: the first reports the enter and the other 49 report
        // stays.
        host.Advance(1f);
        Assert.Equal("enter:DirtImage", cloth.Recorder.Journal[0]);
        Assert.Equal(1, cloth.Recorder.Count("enter"));
        Assert.Equal(49, cloth.Recorder.Count("stay"));
        Assert.Equal(["enter:ClothImage"], dirt.Recorder.Journal.Take(1));
        Assert.Equal(49, dirt.Recorder.Count("stay"));

        cloth.Object.LocalPosition = new Vector3(5, 0, 0);
        host.Advance(0.5f);
        Assert.Equal("exit:DirtImage", cloth.Recorder.Journal[^1]);
        Assert.Equal("exit:ClothImage", dirt.Recorder.Journal[^1]);
        Assert.Equal(0, world.Physics.ContactCount);
    }

    /// <summary>
    /// The bar reaches 2 units along its length but only 0.1 across it. At 45 degrees the probe at
    /// (1, 1) lies 1.41 along the bar and touches, while (1, -1) lies 1.41 to its side and misses.
    /// That second point is still inside the upright rectangle around the turned bar, so the row
    /// fails if only bounding boxes are compared.
    /// </summary>
    [Theory]
    [InlineData(45f, 1f, 1f, true)]
    [InlineData(45f, 1f, -1f, false)]
    [InlineData(0f, 1f, -1f, false)]
    [InlineData(0f, 1.9f, 0f, true)]
    [InlineData(90f, 0f, 1.9f, true)]
    [InlineData(90f, 1.9f, 0f, false)]
    public void A_turned_collider_turns_its_box(float degrees, float x, float y, bool touching)
    {
        var bar = Box("Bar", 0, 0, body: true, width: 4, height: 0.2f);
        bar.Object.LocalEulerAngles = new Vector3(0, 0, degrees);
        Box("Probe", x, y, width: 0.2f, height: 0.2f);
        FixedStep();
        Assert.Equal(touching ? 1 : 0, bar.Recorder.Count("enter"));
    }

    [Fact]
    public void Canvas_units_are_scaled_and_offset_through_the_parents()
    {
        var canvas = new SceneObject("Canvas") { LocalScale = new Vector3(0.01f, 0.01f, 1) };
        // The canvas scale of 0.01 turns the 100-unit box into 1 world unit and the offset of 300
        // into 3, so the box spans x 2.5 to 3.5. Near spans 3.35 to 3.85 and overlaps it; Far
        // spans 1.55 to 2.05 and does not.
        var item = Box("Item", 0, 0, body: true, width: 100, height: 100, parent: canvas);
        item.Collider.Offset = new Vector2(300, 0);
        Box("Near", 3.6f, 0, width: 0.5f, height: 0.5f);
        var far = Box("Far", 0, 0, width: 0.5f, height: 0.5f);
        far.Object.LocalPosition = new Vector3(1.8f, 0, 0);
        FixedStep();
        Assert.Equal(["enter:Near"], item.Recorder.Journal);
    }

    [Fact]
    public void A_box_follows_its_parents_moves_its_new_parent_and_its_own_size_and_offset_between_steps()
    {
        var holder = new SceneObject("Holder");
        var item = Box("Item", 0, 0, body: true, parent: holder);
        Box("Target", 3, 0);
        FixedStep();
        Assert.Equal(0, world.Physics.ContactCount);

        // Only the parent moves; the item's local position stays 0, yet its box now lies on the
        // target at x 3.
        holder.LocalPosition = new Vector3(3, 0, 0);
        FixedStep();
        Assert.Equal(1, world.Physics.ContactCount);

        // The centre is now 3 + 5 = 8, so the box spans 7.5 to 8.5, clear of the target's 2.5 to
        // 3.5.
        item.Collider.Offset = new Vector2(5, 0);
        FixedStep();
        Assert.Equal(0, world.Physics.ContactCount);

        // A width of 11 around 8 spans 2.5 to 13.5 and covers the target again.
        item.Collider.Size = new Vector2(11, 1);
        FixedStep();
        Assert.Equal(1, world.Physics.ContactCount);

        // Without keepWorldPosition the local position of 0 now counts from the new parent, which
        // lifts the box to y 20. It still overlaps the target in x, so only the height separates
        // them.
        item.Object.SetParent(new SceneObject("Far") { LocalPosition = new Vector3(0, 20, 0) }, keepWorldPosition: false);
        FixedStep();
        Assert.Equal(0, world.Physics.ContactCount);
        Assert.Equal(["enter:Target", "exit:Target", "enter:Target", "exit:Target"], item.Recorder.Journal.Where(e => !e.StartsWith("stay", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The parent case dereferences Parent, so the object handed to these actions must have one.
    /// </summary>
    public static TheoryData<string, Action<SceneObject, BoxCollider>> WaysToEnd => new()
    {
        { "collider disabled", (_, c) => c.Enabled = false },
        { "object hidden", (o, _) => o.SetActive(false) },
        { "parent hidden", (o, _) => o.Parent!.SetActive(false) },
    };

    [Theory]
    [MemberData(nameof(WaysToEnd))]
    public void Ending_a_contact_mid_way_exits_at_once_and_showing_it_again_enters_anew(string way, Action<SceneObject, BoxCollider> end)
    {
        var holder = new SceneObject("Holder");
        var soap = Box("SoapImage", 0, 0, body: true, parent: holder);
        var target = Box("SoapTarget", 0.5f, 0);
        host.Advance(0.1f);

        // No step runs between this call and the asserts, so both exits have to be delivered
        // inside the call itself.
        end(soap.Object, soap.Collider);
        Assert.True(target.Recorder.Journal[^1] == "exit:SoapImage", way);
        Assert.Equal("exit:SoapTarget", soap.Recorder.Journal[^1]);
        host.Advance(0.5f);
        Assert.Equal(1, target.Recorder.Count("exit"));
        Assert.Equal("exit:SoapImage", target.Recorder.Journal[^1]);

        // Switches on whatever the case switched off; the other two are already on, so one block
        // serves the three cases.
        soap.Collider.Enabled = true;
        soap.Object.SetActive(true);
        holder.SetActive(true);
        FixedStep();
        Assert.Equal(2, target.Recorder.Count("enter"));
    }

    [Fact]
    public void A_destroyed_object_exits_at_the_end_of_its_frame_and_hears_nothing_more()
    {
        var towel = Box("TowelImage", 0, 0, body: true);
        var target = Box("TowelTarget", 0.5f, 0);
        host.Advance(0.1f);

        // Destruction is deferred: the last entry is still a stay right after the call, and the
        // exit arrives during the next step.
        towel.Object.Destroy();
        Assert.Equal("stay:TowelImage", target.Recorder.Journal[^1]);
        FixedStep();
        Assert.Equal("exit:TowelImage", target.Recorder.Journal[^1]);
        Assert.Equal("exit:TowelTarget", towel.Recorder.Journal[^1]);
        var heard = towel.Recorder.Journal.Count;
        host.Advance(0.2f);
        Assert.Equal(heard, towel.Recorder.Journal.Count);
        Assert.Equal(1, target.Recorder.Count("exit"));
        Assert.Equal(1, world.Physics.ColliderCount);
    }

    [Fact]
    public void Two_bodies_make_one_contact_each_side_hears_once()
    {
        var left = Box("Left", 0, 0, body: true);
        var right = Box("Right", 0.5f, 0, body: true);
        FixedStep();
        Assert.Equal(["enter:Right"], left.Recorder.Journal);
        Assert.Equal(["enter:Left"], right.Recorder.Journal);
        Assert.Equal(1, world.Physics.ContactCount);
    }

    [Fact]
    public void Only_pairs_with_a_body_and_live_colliders_touch_but_disabled_handlers_still_hear()
    {
        // The first four boxes overlap one another, so distance can't explain their silence: the
        // plain two lack a body, Off has a disabled collider and Hidden is inactive. Sleeping and
        // Bed stand apart at x 5, where only the recorder is disabled.
        var plain = Box("Plain", 0, 0);
        Box("OtherPlain", 0.2f, 0);
        var off = Box("Off", 0.4f, 0, body: true);
        off.Collider.Enabled = false;
        var hidden = Box("Hidden", 0.6f, 0, body: true);
        hidden.Object.SetActive(false);
        var sleeping = Box("Sleeping", 5, 0, body: true);
        sleeping.Recorder.Enabled = false;
        Box("Bed", 5.5f, 0);

        host.Advance(0.1f);

        Assert.Empty(plain.Recorder.Journal);
        Assert.Empty(off.Recorder.Journal);
        Assert.Empty(hidden.Recorder.Journal);
        Assert.Equal("enter:Bed", sleeping.Recorder.Journal[0]);
    }

    [Fact]
    public void A_handler_that_switches_the_collider_off_on_enter_gets_its_exit_at_once_and_no_stays()
    {
        var jug = Box("JugImage", 0, 0, body: true);
        var feeder = Box("FeederImage", 0.5f, 0);
        // The collider goes off while the enter is still being reported, and the other side's
        // handler throws. Both sides must still get a matching exit, and the exception must end up
        // in the log instead of stopping the step.
        jug.Recorder.OnEnter = _ => jug.Collider.Enabled = false;
        feeder.Recorder.OnEnter = _ => throw new InvalidOperationException("boom");

        host.Advance(0.2f);

        Assert.Equal(["enter:FeederImage", "exit:FeederImage"], jug.Recorder.Journal);
        Assert.Equal(["enter:JugImage", "exit:JugImage"], feeder.Recorder.Journal);
        Assert.Contains(((MemoryLog)world.Log).Lines, line => line.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Removing_the_body_ends_contacts_that_needed_it()
    {
        var dragged = Box("Dragged", 0, 0, body: true);
        var target = Box("Target", 0.5f, 0);
        FixedStep();

        // Removing the component is deferred too, which is why exactly one more stay comes between
        // the enter and the exit.
        world.Destroy(dragged.Object.GetComponent<ContactBody>());
        FixedStep();
        host.Advance(0.2f);

        Assert.Equal(["enter:Dragged", "stay:Dragged", "exit:Dragged"], target.Recorder.Journal);
    }
}
