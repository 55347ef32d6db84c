using System.Numerics;
using Nursery.Engine.Input;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// Makes the next gesture of random play from a seed and what is on screen now: taps, double taps,
/// long presses, drags short and long, slow and fast, carries held and rubbed on their drop point,
/// scrubbing in place, two and three fingers, the back key tapped, held and repeated, and waits from
/// one frame to five seconds. Most gestures aim at what can be hit (and is not covered by a veil or
/// popup) or where the game's hints point, and carry draggables onto colliders, other objects and
/// hints (often the one named like what is carried, as a piece and its slot, or one that has taken
/// something carried before, as a bin takes the next piece of litter), or from one spot a
/// hint hand has shown to another, as a hand gliding along a drag shows
/// it; the rest land anywhere. The ways off the run's first screen are taken seldom, and once play
/// has strayed it mostly goes back.
/// </summary>
internal sealed class MonkeyGestures(int seed, IReadOnlyList<string> waysOut)
{
    /// <summary>The back key on the run's own screen before it is known what the key does there.</summary>
    private const double BackKeyAtHome = 0.003;

    /// <summary>The back key on the run's own screen once it has been seen to leave it: seldom, so play goes deep.</summary>
    private const double BackKeyLeavingHome = 0.0005;

    /// <summary>The back key away from home, or at home where it has been seen to keep the screen.</summary>
    private const double BackKeyAway = 0.015;

    /// <summary>The screen shown after this many frames is the run's own: before it a scene may still be showing its first screen.</summary>
    private const long SettleFrames = 5;
    private const double ExitAtHome = 0.0005;
    private const double ExitAway = 0.06;
    private const double WayHomeAway = 0.7;

    /// <summary>Strayed with no known way back, an untried way out of the stage's is likely one: a close button, a back arrow.</summary>
    private const double ExitAwayUnknown = 0.25;

    /// <summary>Strayed with no known way back, play taps one by one what it has not tapped on this screen yet: one of them leads back.</summary>
    private const double ExploreAway = 0.4;

    /// <summary>Strayed, play taps more: a tap is what changes the screen.</summary>
    private const double AwayTaps = 0.5;

    /// <summary>Spots the hints have shown lately, enough for the two ends of a hand gliding along a drag, and a few more.</summary>
    private const int HintSpotsKept = 8;

    /// <summary>Closer than this (pixels), a hint spot is one already kept.</summary>
    private const float SameSpot = 12;

    /// <summary>Names shorter than this are too common to pair a thing with its spot.</summary>
    private const int MinKinName = 3;

    /// <summary>Tries at finding a target not covered by something else before taking a covered one.</summary>
    private const int ReachTries = 4;

    private readonly Random random = new(seed);
    private readonly MonkeyTargets targets = new();
    private readonly MonkeyRoutes routes = new(waysOut);
    private IReadOnlyList<Vector2> hints = [];
    private readonly List<Vector2> hintSpots = [];
    private readonly List<Vector2> kin = [];
    private readonly List<Vector2> untried = [];

    /// <summary>Where a carried thing was let go and then could be carried no more: a spot that takes things, likely more of them.</summary>
    private readonly List<Vector2> takingSpots = [];
    private (SceneObject Carried, Vector2 To)? lastCarry;

    /// <summary>For each screen the back key was pressed on, whether it left it.</summary>
    private readonly Dictionary<string, bool> backKeyLeaves = [];
    private bool backKeyPressed;
    private World? world;
    private Vector2 screen;
    private string? home;
    private string current = "";
    private bool away;
    private string? firstPressed;

    /// <summary>Whether the gesture is a plain tap, whose screen change is learnt: a drag or several fingers would teach the wrong object.</summary>
    private bool learnable;

    public void Next(MonkeyStage stage, List<MonkeyEvent> into)
    {
        world = stage.World;
        var shownBefore = current;
        current = stage.ScreenKey();
        if (current != shownBefore)
        {
            hintSpots.Clear();
            takingSpots.Clear();
        }
        away = home is not null && current != home;
        targets.Scan(world, routes.From(current, home));
        screen = new Vector2(world.Screen.Width, world.Screen.Height);
        hints = OnScreen(stage.Hints());
        KeepHintSpots();
        var start = into.Count;
        learnable = false;
        var roll = random.NextDouble();
        if (away && targets.WaysHome.Count > 0 && random.NextDouble() < WayHomeAway) TapAt(into, Pick(targets.WaysHome));
        else if (away && targets.WaysHome.Count == 0 && targets.UntriedExits.Count > 0 && random.NextDouble() < ExitAwayUnknown) TapAt(into, Pick(targets.UntriedExits));
        else if (away && targets.WaysHome.Count == 0 && random.NextDouble() < ExploreAway && UntriedReceiver() is { } untried) TapAt(into, untried);
        else if (roll < BackKeyRate()) BackKey(into);
        else if (away && roll < AwayTaps) Tap(into, 0);
        else if (roll < 0.30) Tap(into, FingerId());
        else if (roll < 0.56) Carry(stage, into);
        else if (roll < 0.64) Drag(into);
        else if (roll < 0.70) Scrub(into);
        else if (roll < 0.74) DoubleTap(into);
        else if (roll < 0.78) LongPress(into);
        else if (roll < 0.84) SeveralFingers(into);
        else Wait(into);
        firstPressed = learnable ? into.Skip(start).OfType<MonkeyEvent.Finger>().Select(f => stage.World.Input.ObjectAt(new Vector2(f.X, f.Y))?.Name).FirstOrDefault() : null;
    }

    /// <summary>Told after each gesture which screen shows: a change is learnt as a way from the screen by what was pressed first.</summary>
    public void Shown(string screenNow, long frame)
    {
        if (home is null && frame >= SettleFrames) home = screenNow;
        if (firstPressed is not null) routes.Tapped(current, firstPressed);
        if (backKeyPressed) backKeyLeaves[current] = screenNow != current;
        backKeyPressed = false;
        if (screenNow != current && firstPressed is not null) routes.Learn(current, firstPressed, screenNow);
        if (screenNow == current && lastCarry is { } carry && !MonkeyTargets.IsDraggable(carry.Carried)) KeepTakingSpot(carry.To);
        lastCarry = null;
    }

    private void TapAt(List<MonkeyEvent> into, Vector2 point)
    {
        learnable = true;
        point = Jitter(point);
        into.Add(new MonkeyEvent.Finger(0, point.X, point.Y));
        into.Add(new MonkeyEvent.Frames(random.Next(1, 6)));
        into.Add(new MonkeyEvent.Lift(0));
        into.Add(new MonkeyEvent.Frames(random.Next(1, 4)));
    }

    private void Tap(List<MonkeyEvent> into, int finger)
    {
        learnable = true;
        var point = Aim();
        into.Add(new MonkeyEvent.Finger(finger, point.X, point.Y));
        into.Add(new MonkeyEvent.Frames(random.Next(1, 6)));
        into.Add(new MonkeyEvent.Lift(finger));
        into.Add(new MonkeyEvent.Frames(random.Next(1, 4)));
    }

    private void DoubleTap(List<MonkeyEvent> into)
    {
        var point = Aim();
        for (var i = 0; i < 2; i++)
        {
            into.Add(new MonkeyEvent.Finger(0, point.X, point.Y));
            into.Add(new MonkeyEvent.Frames(1));
            into.Add(new MonkeyEvent.Lift(0));
            into.Add(new MonkeyEvent.Frames(random.Next(1, 3)));
        }
    }

    private void LongPress(List<MonkeyEvent> into)
    {
        var point = Aim();
        into.Add(new MonkeyEvent.Finger(0, point.X, point.Y));
        into.Add(new MonkeyEvent.Frames(random.Next(20, 150)));
        into.Add(new MonkeyEvent.Lift(0));
        into.Add(new MonkeyEvent.Frames(1));
    }

    /// <summary>A plain drag from anything to anywhere near or far, which may let go of what it carries on the way.</summary>
    private void Drag(List<MonkeyEvent> into)
    {
        var from = random.NextDouble() < 0.5 && targets.Draggables.Count > 0 ? Jitter(PickDraggable().Point) : Aim();
        var to = random.NextDouble() < 0.5 ? from + new Vector2(Range(-60, 60), Range(-60, 60)) : Anywhere();
        Press(into, from);
        MoveTo(into, from, to);
        var rest = random.Next(0, 6);
        if (rest > 0) into.Add(new MonkeyEvent.Frames(rest));
        Release(into);
    }

    /// <summary>
    /// Carries something that can be dragged (or what a hint points at) onto a collider, an object or
    /// a hint, and often holds it there and rubs it back and forth, leaving and touching the spot
    /// again, as steps that need rubbing or several touches ask; now and then it stays for seconds,
    /// as a step that fills while held does.
    /// </summary>
    private void Carry(MonkeyStage stage, List<MonkeyEvent> into)
    {
        var roll = random.NextDouble();
        SceneObject? carried = null;
        Vector2 from;
        Vector2? onto = null;
        if (roll < 0.15 && hintSpots.Count >= 2) (from, onto) = HintToHint();
        else if (roll < 0.3 && hints.Count > 0) from = Jitter(Pick(hints));
        else if (roll < 0.92 && targets.Draggables.Count > 0) (from, carried) = PickDraggable();
        else from = Aim();

        carried ??= MonkeyTargets.DragReceiverAt(stage.World, from);
        var to = onto ?? DropPoint(carried);
        if (carried is not null) lastCarry = (carried, to);
        Press(into, from);
        MoveTo(into, from, to);
        if (random.NextDouble() < 0.3) Rub(into, to);
        var stay = random.NextDouble();
        var hold = stay < 0.08 ? random.Next(150, 360) : stay < 0.35 ? random.Next(10, 150) : random.Next(0, 6);
        if (hold > 0) into.Add(new MonkeyEvent.Frames(hold));
        Release(into);
    }

    /// <summary>From one spot a hint has shown to another: a hand gliding from a thing to where it goes shows both ends over time.</summary>
    private (Vector2 From, Vector2 To) HintToHint()
    {
        var from = random.Next(hintSpots.Count);
        var to = random.Next(hintSpots.Count - 1);
        if (to >= from) to++;
        return (Jitter(hintSpots[from]), Jitter(hintSpots[to]));
    }

    private void KeepTakingSpot(Vector2 spot)
    {
        if (takingSpots.Exists(known => Vector2.Distance(known, spot) < SameSpot)) return;
        if (takingSpots.Count == HintSpotsKept) takingSpots.RemoveAt(0);
        takingSpots.Add(spot);
    }

    /// <summary>A finger cannot touch a hint hand parked out of view.</summary>
    private List<Vector2> OnScreen(IReadOnlyList<Vector2> points) =>
        points.Where(p => p.X >= 0 && p.Y >= 0 && p.X < screen.X && p.Y < screen.Y).ToList();

    private void KeepHintSpots()
    {
        foreach (var hint in hints)
        {
            if (hintSpots.Exists(spot => Vector2.Distance(spot, hint) < SameSpot)) continue;
            if (hintSpots.Count == HintSpotsKept) hintSpots.RemoveAt(0);
            hintSpots.Add(hint);
        }
    }

    private Vector2 DropPoint(SceneObject? carried)
    {
        var roll = random.NextDouble();
        if (roll < 0.15 && takingSpots.Count > 0) return Jitter(Pick(takingSpots));
        if (roll < 0.6 && carried is not null && KinSpot(carried) is { } kin) return Jitter(kin);
        if (roll < 0.58 && targets.DropSpots.Count > 0) return Jitter(Pick(targets.DropSpots).Point);
        if (roll < 0.76 && OtherCollider(carried) is { } other) return Jitter(other);
        if (roll < 0.84 && hints.Count > 0) return Jitter(Pick(hints));
        if (roll < 0.94 && targets.Hittables.Count > 0) return Jitter(PickReachable(targets.Hittables));
        return Anywhere();
    }

    /// <summary>A collider of some other object: many steps take one thing onto another that is itself carried later.</summary>
    private Vector2? OtherCollider(SceneObject? carried)
    {
        if (targets.Colliders.Count == 0) return null;
        for (var i = 0; i < ReachTries; i++)
        {
            var (point, holder) = Pick(targets.Colliders);
            if (carried is null || holder != carried && !holder.IsDescendantOf(carried)) return point;
        }

        return null;
    }

    /// <summary>A drop spot named like the carried thing, if there is one.</summary>
    private Vector2? KinSpot(SceneObject carried)
    {
        kin.Clear();
        foreach (var (point, holder) in targets.DropSpots)
        {
            if (IsKin(holder.Name, carried.Name)) kin.Add(point);
        }

        return kin.Count > 0 ? Pick(kin) : null;
    }

    /// <summary>Names that share their first words whole: "Egg" and "EggTarget", "SpoonImage" and "SpoonTarget", a piece and its slot of one name.</summary>
    private static bool IsKin(string spot, string carried)
    {
        var shared = 0;
        while (shared < spot.Length && shared < carried.Length && spot[shared] == carried[shared]) shared++;
        return shared >= MinKinName && WordEnds(spot, shared) && WordEnds(carried, shared);
    }

    private static bool WordEnds(string name, int at) => at == name.Length || char.IsUpper(name[at]);

    /// <summary>Back and forth about a point, by a stroke small enough to stay on a spot or big enough to leave it and come back.</summary>
    private void Rub(List<MonkeyEvent> into, Vector2 at)
    {
        var length = random.NextDouble() < 0.5 ? Range(10, 50) : Range(50, 200);
        var angle = Range(0, MathF.Tau);
        var stroke = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
        var moves = random.NextDouble() < 0.6 ? random.Next(6, 30) : random.Next(30, 130);
        var framesPerMove = random.NextDouble() < 0.5 ? 1 : 2;
        for (var i = 0; i < moves; i++)
        {
            var point = i % 2 == 0 ? at + stroke : at;
            into.Add(new MonkeyEvent.Finger(0, point.X, point.Y));
            into.Add(new MonkeyEvent.Frames(framesPerMove));
        }
    }

    /// <summary>Rubs back and forth on one spot, as a child scrubs with a sponge.</summary>
    private void Scrub(List<MonkeyEvent> into)
    {
        var roll = random.NextDouble();
        var from = roll < 0.3 && hints.Count > 0 ? Jitter(Pick(hints))
            : roll < 0.6 && targets.Draggables.Count > 0 ? Jitter(PickDraggable().Point)
            : roll < 0.9 && targets.Hittables.Count > 0 ? Jitter(PickReachable(targets.Hittables))
            : Anywhere();
        var stroke = new Vector2(Range(-40, 40), Range(-20, 20));
        Press(into, from);
        var moves = random.NextDouble() < 0.6 ? random.Next(10, 40) : random.Next(40, 150);
        for (var i = 0; i < moves; i++)
        {
            var point = i % 2 == 0 ? from + stroke : from - stroke;
            into.Add(new MonkeyEvent.Finger(0, point.X, point.Y));
            into.Add(new MonkeyEvent.Frames(1));
        }

        Release(into);
    }

    private static void Press(List<MonkeyEvent> into, Vector2 at)
    {
        into.Add(new MonkeyEvent.Finger(0, at.X, at.Y));
        into.Add(new MonkeyEvent.Frames(1));
    }

    private static void Release(List<MonkeyEvent> into)
    {
        into.Add(new MonkeyEvent.Lift(0));
        into.Add(new MonkeyEvent.Frames(1));
    }

    /// <summary>Slides finger 0 in a few or many steps, slow or fast.</summary>
    private void MoveTo(List<MonkeyEvent> into, Vector2 from, Vector2 to)
    {
        var steps = random.NextDouble() < 0.3 ? random.Next(1, 4) : random.Next(4, 20);
        var framesPerStep = random.NextDouble() < 0.2 ? 2 : 1;
        for (var i = 1; i <= steps; i++)
        {
            var point = Vector2.Lerp(from, to, (float)i / steps);
            into.Add(new MonkeyEvent.Finger(0, point.X, point.Y));
            into.Add(new MonkeyEvent.Frames(framesPerStep));
        }
    }

    private void SeveralFingers(List<MonkeyEvent> into)
    {
        var count = random.Next(2, 4);
        var points = new Vector2[count];
        var together = random.NextDouble() < 0.5;
        for (var finger = 0; finger < count; finger++)
        {
            points[finger] = Aim();
            into.Add(new MonkeyEvent.Finger(finger, points[finger].X, points[finger].Y));
            if (!together) into.Add(new MonkeyEvent.Frames(1));
        }

        into.Add(new MonkeyEvent.Frames(random.Next(1, 4)));
        var moves = random.Next(0, 12);
        var drift = new Vector2(Range(-12, 12), Range(-12, 12));
        for (var step = 1; step <= moves; step++)
        {
            for (var finger = 0; finger < count; finger++)
            {
                var point = points[finger] + (drift * step);
                into.Add(new MonkeyEvent.Finger(finger, point.X, point.Y));
            }

            into.Add(new MonkeyEvent.Frames(1));
        }

        for (var finger = 0; finger < count; finger++)
        {
            into.Add(new MonkeyEvent.Lift(finger));
            if (!together) into.Add(new MonkeyEvent.Frames(1));
        }

        into.Add(new MonkeyEvent.Frames(1));
    }

    private double BackKeyRate()
    {
        if (away) return BackKeyAway;
        if (!backKeyLeaves.TryGetValue(current, out var leaves)) return BackKeyAtHome;
        return leaves ? BackKeyLeavingHome : BackKeyAway;
    }

    private void BackKey(List<MonkeyEvent> into)
    {
        backKeyPressed = true;
        var presses = random.NextDouble() < 0.25 ? random.Next(2, 6) : 1;
        var held = random.NextDouble() < 0.25;
        for (var i = 0; i < presses; i++)
        {
            into.Add(new MonkeyEvent.KeyState(InputState.BackKey, true));
            into.Add(new MonkeyEvent.Frames(held ? random.Next(10, 90) : 1));
            into.Add(new MonkeyEvent.KeyState(InputState.BackKey, false));
            into.Add(new MonkeyEvent.Frames(random.Next(1, 3)));
        }
    }

    private void Wait(List<MonkeyEvent> into)
    {
        var roll = random.NextDouble();
        var frames = roll < 0.6 ? random.Next(1, 10) : roll < 0.9 ? random.Next(10, 60) : random.Next(60, 300);
        into.Add(new MonkeyEvent.Frames(frames));
    }

    /// <summary>Mostly at something that takes a press, else anywhere on screen.</summary>
    private Vector2 Aim()
    {
        var roll = random.NextDouble();
        if (roll < (away ? ExitAway : ExitAtHome) && targets.Exits.Count > 0) return Jitter(Pick(targets.Exits));
        if (roll < 0.3 && hints.Count > 0) return Jitter(Pick(hints));
        if (roll < 0.6 && targets.Receivers.Count > 0) return Jitter(PickReachable(targets.Receivers));
        if (roll < 0.85 && targets.Hittables.Count > 0) return Jitter(PickReachable(targets.Hittables));
        return away ? Anywhere() : AnywhereButOut();
    }

    private int FingerId() => random.NextDouble() < 0.8 ? 0 : random.Next(1, 10);

    private Vector2 Anywhere() => new(Range(0, screen.X), Range(0, screen.Y));

    /// <summary>Anywhere, but a point on a known way off the screen is tried again once: a home button is a big target for a stray tap.</summary>
    private Vector2 AnywhereButOut()
    {
        var point = Anywhere();
        return world is not null && targets.IsExitAt(world, point) ? Anywhere() : point;
    }

    private Vector2 Jitter(Vector2 point) => point + new Vector2(Range(-6, 6), Range(-6, 6));

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A target a press would reach, if a few tries find one; else the last tried.</summary>
    private Vector2 PickReachable(IReadOnlyList<MonkeyTarget> items)
    {
        var target = Pick(items);
        for (var i = 1; i < ReachTries && world is not null && !target.IsReachable(world); i++) target = Pick(items);
        return target.Point;
    }

    private Vector2? UntriedReceiver()
    {
        untried.Clear();
        foreach (var receiver in targets.Receivers)
        {
            if (receiver.Node is { } node && !routes.WasTapped(current, node.Name) && world is not null && receiver.IsReachable(world)) untried.Add(receiver.Point);
        }

        return untried.Count > 0 ? Pick(untried) : null;
    }

    private (Vector2 Point, SceneObject Carried) PickDraggable()
    {
        var draggable = Pick(targets.Draggables);
        for (var i = 1; i < ReachTries && world is not null && !draggable.Target.IsReachable(world); i++) draggable = Pick(targets.Draggables);
        return (draggable.Target.Point, draggable.Carried);
    }

    private float Range(float min, float max) => MathF.Round(min + ((float)random.NextDouble() * (max - min)), 1);
}
