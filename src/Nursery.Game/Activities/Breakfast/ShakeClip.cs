using Nursery.Engine.Animation;
using Nursery.Engine.Rendering;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>Small looping motions that run whenever their object is shown: the salt shaken, the oven's glow breathing.</summary>
public static class ShakeClip
{
    public const string State = "Shake";

    /// <summary>Rocks about the object's own turn, quickly, as a shaker is shaken.</summary>
    public static AnimationController Shaking(float restDegrees) => new AnimationController().State(State, new AnimationClip(State, loop: true, KeyInterpolation.Smooth)
        .Rotation("", (0, restDegrees), (0.12f, restDegrees + 14), (0.24f, restDegrees), (0.36f, restDegrees - 14), (0.48f, restDegrees)));

    public static AnimationController Glowing() => new AnimationController().State(State, new AnimationClip(State, loop: true, KeyInterpolation.Smooth)
        .Color("", (0, new Color(1, 1, 1, 0.55f)), (0.6f, new Color(1, 1, 1, 1)), (1.2f, new Color(1, 1, 1, 0.55f))));
}
