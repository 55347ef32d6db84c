using System.Numerics;
using Nursery.Engine.Input;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// Makes the next gesture of random play from a seed and what is on screen now: taps, double taps,
/// long presses, drags short and long, slow and fast, scrubbing back and forth, two and three fingers, the back key tapped,
/// held and repeated, and waits from one frame to five seconds. Most gestures aim at what can be
/// hit or where the game's hints point (drags carry draggables onto other objects and colliders);
/// the rest land anywhere.
/// </summary>
internal sealed class MonkeyGestures(int seed)
{
    private IReadOnlyList<Vector2> hints = [];
    private readonly Random random = new(seed);
    private readonly MonkeyTargets targets = new();
    private Vector2 screen;
    private string? firstPressed;

    public void Next(MonkeyStage stage, List<MonkeyEvent> into)
    {
        var world = stage.World;
        targets.ExitNames.UnionWith(stage.WaysOut);
        targets.Scan(world);
        hints = stage.Hints();
        var start = into.Count;
        screen = new Vector2(world.Screen.Width, world.Screen.Height);
        var roll = random.NextDouble();
        if (roll < 0.32) Tap(into, FingerId());
        else if (roll < 0.50) Drag(into);
        else if (roll < 0.54) Scrub(into);
        else if (roll < 0.60) DoubleTap(into);
        else if (roll < 0.66) LongPress(into);
        else if (roll < 0.73) SeveralFingers(into);
        else if (roll < 0.745) BackKey(into);
        else Wait(into);
        firstPressed = into.Skip(start).OfType<MonkeyEvent.Finger>().Select(f => world.Input.ObjectAt(new Vector2(f.X, f.Y))?.Name).FirstOrDefault();
    }

    /// <summary>Told after a gesture that changed the screen: what it pressed first is a way out, tapped seldom from now on.</summary>
    public void LeftTheScreen()
    {
        if (firstPressed is not null) targets.ExitNames.Add(firstPressed);
    }

    private void Tap(List<MonkeyEvent> into, int finger)
    {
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

    private void Drag(List<MonkeyEvent> into)
    {
        var roll = random.NextDouble();
        var from = roll < 0.4 && hints.Count > 0 ? Jitter(Pick(hints))
            : roll < 0.8 && targets.Draggables.Count > 0 ? Jitter(Pick(targets.Draggables))
            : Aim();
        roll = random.NextDouble();
        var to = roll < 0.45 && targets.Colliders.Count > 0 ? Jitter(Pick(targets.Colliders))
            : roll < 0.7 && targets.DropPoints.Count > 0 ? Jitter(Pick(targets.DropPoints))
            : roll < 0.9 ? from + new Vector2(Range(-60, 60), Range(-60, 60))
            : Anywhere();
        var steps = random.NextDouble() < 0.3 ? random.Next(1, 4) : random.Next(4, 50);
        var framesPerStep = random.NextDouble() < 0.2 ? 2 : 1;
        into.Add(new MonkeyEvent.Finger(0, from.X, from.Y));
        into.Add(new MonkeyEvent.Frames(1));
        for (var i = 1; i <= steps; i++)
        {
            var point = Vector2.Lerp(from, to, (float)i / steps);
            into.Add(new MonkeyEvent.Finger(0, point.X, point.Y));
            into.Add(new MonkeyEvent.Frames(framesPerStep));
        }

        var rest = random.Next(0, 6);
        if (rest > 0) into.Add(new MonkeyEvent.Frames(rest));
        into.Add(new MonkeyEvent.Lift(0));
        into.Add(new MonkeyEvent.Frames(1));
    }

    /// <summary>Rubs back and forth on one spot, as a child scrubs with a sponge.</summary>
    private void Scrub(List<MonkeyEvent> into)
    {
        var from = targets.Hittables.Count > 0 && random.NextDouble() < 0.8 ? Jitter(Pick(targets.Hittables)) : Anywhere();
        var stroke = new Vector2(Range(-40, 40), Range(-20, 20));
        into.Add(new MonkeyEvent.Finger(0, from.X, from.Y));
        into.Add(new MonkeyEvent.Frames(1));
        var moves = random.Next(10, 150);
        for (var i = 0; i < moves; i++)
        {
            var point = i % 2 == 0 ? from + stroke : from - stroke;
            into.Add(new MonkeyEvent.Finger(0, point.X, point.Y));
            into.Add(new MonkeyEvent.Frames(1));
        }

        into.Add(new MonkeyEvent.Lift(0));
        into.Add(new MonkeyEvent.Frames(1));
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

    private void BackKey(List<MonkeyEvent> into)
    {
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
        if (roll < 0.02 && targets.Exits.Count > 0) return Jitter(Pick(targets.Exits));
        if (roll < 0.25 && hints.Count > 0) return Jitter(Pick(hints));
        if (roll < 0.6 && targets.Receivers.Count > 0) return Jitter(Pick(targets.Receivers));
        if (roll < 0.85 && targets.Hittables.Count > 0) return Jitter(Pick(targets.Hittables));
        return Anywhere();
    }

    private int FingerId() => random.NextDouble() < 0.8 ? 0 : random.Next(1, 10);

    private Vector2 Anywhere() => new(Range(0, screen.X), Range(0, screen.Y));

    private Vector2 Jitter(Vector2 point) => point + new Vector2(Range(-6, 6), Range(-6, 6));

    private Vector2 Pick(IReadOnlyList<Vector2> points) => points[random.Next(points.Count)];

    private float Range(float min, float max) => MathF.Round(min + ((float)random.NextDouble() * (max - min)), 1);
}
