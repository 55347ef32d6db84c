using Nursery.Engine.Input;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// Whether the child can leave the screen that random play ended on: with the fingers off, the
/// back key, or else one after another the things that take a tap (those not covered first), must
/// change the screen within the time allowed.
/// </summary>
internal sealed class DeadEndProbe(MonkeyOptions options)
{
    private const int SettleFrames = 30;
    private const int MaxFingers = 10;

    /// <summary>Null when there is a way out (or a fault turned up on the way), else what was tried.</summary>
    public string? Find(MonkeyPlayer player)
    {
        for (var finger = 0; finger < MaxFingers; finger++) player.Apply(new MonkeyEvent.Lift(finger));
        player.Apply(new MonkeyEvent.KeyState(InputState.BackKey, false));
        player.Apply(new MonkeyEvent.Frames(SettleFrames));
        var screen = player.Stage.ScreenKey();
        MonkeyEvent[] back = [new MonkeyEvent.KeyState(InputState.BackKey, true), new MonkeyEvent.Frames(1), new MonkeyEvent.KeyState(InputState.BackKey, false)];
        if (Escapes(player, screen, back)) return null;

        var targets = new MonkeyTargets();
        var tried = new HashSet<System.Numerics.Vector2>();
        while (tried.Count < options.DeadEndTaps)
        {
            targets.Scan(player.World);
            // What a veil or popup covers cannot be the way out: the uncovered are tried first.
            var point = targets.Receivers.OrderBy(r => r.IsReachable(player.World) ? 0 : 1).Select(r => r.Point)
                .FirstOrDefault(p => !tried.Contains(p), new System.Numerics.Vector2(float.NaN));
            if (float.IsNaN(point.X)) break;
            tried.Add(point);
            MonkeyEvent[] tap = [new MonkeyEvent.Finger(0, point.X, point.Y), new MonkeyEvent.Frames(2), new MonkeyEvent.Lift(0)];
            if (Escapes(player, screen, tap)) return null;
        }

        return $"'{screen}' is a dead end: neither the back key nor a tap on any of the {tried.Count} things that take one changes it within {options.DeadEndSeconds} s";
    }

    private bool Escapes(MonkeyPlayer player, string screen, IEnumerable<MonkeyEvent> way)
    {
        player.ApplyAll(way);
        var frames = (int)MathF.Ceiling(options.DeadEndSeconds * 60);
        for (var i = 0; i < frames && player.Fault is null; i++)
        {
            if (player.Stage.ScreenKey() != screen) return true;
            player.RunFrame();
        }

        return player.Fault is not null || player.Stage.ScreenKey() != screen;
    }
}
