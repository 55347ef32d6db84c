using System.Globalization;
using Nursery.Engine.Input;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// One step of random play, plain data so that a list of them replays the same run and prints as
/// C#. Fingers and keys change the input fed to the next frame; only <see cref="Frames"/> runs frames.
/// </summary>
public abstract record MonkeyEvent
{
    /// <summary>The event as a C# expression that builds it.</summary>
    public abstract string ToCSharp();

    /// <summary>Puts a finger down at a screen point (pixels, origin bottom left), or moves it there if it is down.</summary>
    public sealed record Finger(int Id, float X, float Y) : MonkeyEvent
    {
        public override string ToCSharp() => $"new MonkeyEvent.Finger({Id}, {Number(X)}, {Number(Y)})";
    }

    /// <summary>Lifts a finger; lifting one that is not down does nothing.</summary>
    public sealed record Lift(int Id) : MonkeyEvent
    {
        public override string ToCSharp() => $"new MonkeyEvent.Lift({Id})";
    }

    public sealed record KeyState(Key Key, bool Down) : MonkeyEvent
    {
        public override string ToCSharp() => $"new MonkeyEvent.KeyState(Key.{Key}, {(Down ? "true" : "false")})";
    }

    public sealed record Frames(int Count) : MonkeyEvent
    {
        public override string ToCSharp() => $"new MonkeyEvent.Frames({Count})";
    }

    /// <summary>The events as a C# collection expression, one a line, ready to paste into a test.</summary>
    public static string ToCSharp(IEnumerable<MonkeyEvent> events) =>
        "MonkeyEvent[] events =\n[\n" + string.Concat(events.Select(e => "    " + e.ToCSharp() + ",\n")) + "];";

    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture) + "f";
}
