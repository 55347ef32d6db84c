using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>The mixer whirs round in little circles in the batter and rocks as it goes; it loops while the mixing lasts.</summary>
public static class MixerStirClip
{
    public const string State = "Stir";

    /// <param name="body">The child that carries the picture, so the mixer itself keeps the place where it touched the bowl.</param>
    public static AnimationController Controller(string body) => new AnimationController().State(State, new AnimationClip(State, loop: true, KeyInterpolation.Smooth)
        .Position(body, (0, new Vector2(0, 0)), (0.1f, new Vector2(10, 4)), (0.2f, new Vector2(0, 8)), (0.3f, new Vector2(-10, 4)), (0.4f, new Vector2(0, 0)))
        .Rotation(body, (0, 0), (0.2f, 6), (0.4f, 0), (0.6f, -6), (0.8f, 0)));
}
