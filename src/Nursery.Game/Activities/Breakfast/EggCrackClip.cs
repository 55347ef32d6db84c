using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>The egg's crack: it wobbles on the bowl's rim, taps twice and squashes, in the 0.8 s the egg step waits.</summary>
public static class EggCrackClip
{
    public const string State = "Crack";

    private static readonly Vector2 Rest = Vector2.One;
    private static readonly Vector2 Squashed = new(1.14f, 0.86f);

    public static AnimationController Controller() => new AnimationController().State(State, new AnimationClip(State)
        .Rotation("", (0, 0), (0.15f, -14), (0.3f, 12), (0.45f, -10), (0.6f, 0))
        .Scale("", (0, Rest), (0.5f, Rest), (0.6f, Squashed), (0.7f, Rest), (0.75f, Squashed), (0.8f, Rest)));
}
