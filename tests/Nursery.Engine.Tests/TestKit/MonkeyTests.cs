/*
 * Checks the random player, Monkey, against small rooms built for the purpose. A sound world must
 * give repeatable events and no fault; a world with one planted fault must have it found, named
 * and shrunk to a short list that breaks the same check on replay. Monkey receives a factory
 * rather than a stage, so every run can start from a fresh world. Rooms swaps one room object for
 * another through door taps or the back key, and its stage reports the current room's name as the
 * screen key.
 */
using System.Numerics;
using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Engine.Tests.UI;

namespace Nursery.Engine.Tests.TestKit;

/// <summary>
/// Selects what Rooms breaks; Sound breaks nothing and serves as the control.
/// </summary>
public enum RoomFault
{
    Sound,
    ThrowsOnThirdTap,
    LeaksOnEveryVisit,
    NoWayBack,
}

public class MonkeyTests
{
    [Fact]
    public void The_same_seed_plays_the_same_events_and_a_replay_of_them_meets_the_same_world()
    {
        var monkey = new Monkey(_ => Rooms.Make(RoomFault.Sound).Stage);

        var first = monkey.Play(seed: 5, 10_000);
        var second = monkey.Play(seed: 5, 10_000);
        var other = monkey.Play(seed: 6, 10_000);

        Assert.Null(first.Fault);
        Assert.Equal(first.Events, second.Events);
        Assert.NotEqual(first.Events, other.Events);
        Assert.Null(monkey.Replay(first.Events));
        // These two checks make sure that the run includes key presses and a finger with Id 1, so
        // equal lists are not equal merely for being dull.
        Assert.Contains(first.Events, e => e is MonkeyEvent.KeyState { Down: true });
        Assert.Contains(first.Events, e => e is MonkeyEvent.Finger { Id: 1 });
    }

    [Theory]
    [InlineData(RoomFault.ThrowsOnThirdTap, "logged error", "third tap")]
    [InlineData(RoomFault.LeaksOnEveryVisit, "object count", "on visit")]
    [InlineData(RoomFault.NoWayBack, "dead end", "dead end")]
    public void A_broken_invariant_is_found_and_shrunk_to_a_short_list_that_still_breaks_it(RoomFault kind, string check, string message)
    {
        var monkey = new Monkey(_ => Rooms.Make(kind).Stage);

        var run = monkey.Play(seed: 3, 6000);

        Assert.NotNull(run.Fault);
        Assert.Equal(check, run.Fault.Check);
        Assert.Contains(message, run.Fault.Message);
        Assert.NotNull(run.Shrunk);
        Assert.InRange(run.Shrunk.Count, 1, 40);
        // Shrinking must keep the same kind of fault, not just any fault, so the replay's check
        // name is compared.
        Assert.Equal(check, monkey.Replay(run.Shrunk)?.Check);
        Assert.Contains("new MonkeyEvent.", run.Report());
    }

    [Fact]
    public void A_popup_over_many_buttons_is_no_dead_end_when_its_own_close_button_leads_away()
    {
        var monkey = new Monkey(_ => CoveredRoom());

        // One frame is played, with no taps, so a dead-end report could come only from the probe
        // itself.
        Assert.Null(monkey.Replay([new MonkeyEvent.Frames(1)]));
    }

    [Fact]
    public void Events_print_as_csharp_that_builds_them()
    {
        MonkeyEvent[] events = [new MonkeyEvent.Finger(1, 12.5f, 0.1f), new MonkeyEvent.Frames(3), new MonkeyEvent.Lift(1), new MonkeyEvent.KeyState(Engine.Input.Key.Escape, true)];

        Assert.Equal(
            "MonkeyEvent[] events =\n[\n    new MonkeyEvent.Finger(1, 12.5f, 0.1f),\n    new MonkeyEvent.Frames(3),\n    new MonkeyEvent.Lift(1),\n    new MonkeyEvent.KeyState(Key.Escape, true),\n];",
            MonkeyEvent.ToCSharp(events));
    }

    /// <summary>More buttons than the dead-end probe taps, all leading nowhere, under a veil that holds a close button to the hall.</summary>
    private static MonkeyStage CoveredRoom()
    {
        var scene = new UiScene();
        var shown = "Room";
        // Three rows of ten: Bell13 has column 3 and row 1, so it sits at (-140, -100).
        for (var i = 0; i < 30; i++) scene.AddButton("Bell" + i, new Vector2(-350 + (i % 10 * 70), -200 + (i / 10 * 100)), new Vector2(60, 60));
        // Added after the bells and large enough to cover them all; the cross comes later still,
        // so it stays on top.
        scene.AddImage("Veil", Vector2.Zero, new Vector2(800, 600));
        scene.AddButton("Cross", new Vector2(300, 250), new Vector2(60, 60)).AddListener(() => shown = "Hall");
        return new MonkeyStage("covered", scene.World) { ScreenKey = () => shown };
    }

    /// <summary>Two rooms with a door and a bell each; the back key goes to the hall. Each fault breaks one thing.</summary>
    internal sealed class Rooms
    {
        private readonly UiScene scene = new();
        private readonly RoomFault kind;
        /// <summary>
        /// The room on show, replaced by Show; null only until the constructor's first call.
        /// </summary>
        private SceneObject? room;
        private int taps;

        private Rooms(RoomFault kind)
        {
            // Must be set before Show, which reads it to decide on the door and the leak.
            this.kind = kind;
            Show("Hall");
            Stage = new MonkeyStage("rooms", scene.World) { ScreenKey = () => room?.Name ?? "" };
            scene.World.AddSystem(FramePhase.Input, new BackKeyToHall(this));
        }

        public MonkeyStage Stage { get; }

        public static Rooms Make(RoomFault kind) => new(kind);

        private void Show(string name)
        {
            // On the first call room is still null, so Destroy has to accept null. Later it takes
            // the old door and bell along, as they were made with the room as parent.
            scene.World.Destroy(room);
            room = new SceneObject(scene.World, name, scene.CanvasObject);
            // With NoWayBack the hall keeps its door but the garden gets none, and the back key is
            // ignored as well, so the garden is a trap.
            if (name == "Hall" || kind != RoomFault.NoWayBack)
            {
                var door = scene.AddButton("Door", new Vector2(name == "Hall" ? -200 : 200, 0), new Vector2(120, 120), room);
                door.AddListener(() => Show(name == "Hall" ? "Garden" : "Hall"));
            }

            var bell = scene.AddButton("Bell", new Vector2(0, 150), new Vector2(100, 100), room);
            bell.AddListener(Ring);
            // These have no parent, so destroying the room does not remove them, and the object
            // count grows by ten per visit.
            for (var i = 0; i < (kind == RoomFault.LeaksOnEveryVisit ? 10 : 0); i++) _ = new SceneObject(scene.World, "Left behind", null);
        }

        private void Ring()
        {
            // Taps are counted only for this fault, because && stops early otherwise. The count
            // runs across rooms, and the fourth tap no longer throws.
            if (kind == RoomFault.ThrowsOnThirdTap && ++taps == 3) throw new InvalidOperationException("third tap");
        }

        private sealed class BackKeyToHall(Rooms rooms) : IFrameSystem
        {
            public void Tick(World world, FramePhase phase)
            {
                // Skipped in the hall, where Show would needlessly rebuild the room.
                if (rooms.kind != RoomFault.NoWayBack && world.Input.BackKeyWentDown && rooms.room?.Name != "Hall") rooms.Show("Hall");
            }
        }
    }
}
