using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.MiniGames;

/// <summary>
/// The music scenes' motions. A hit is shorter than the tenth of a second a strike lasts and ends at rest,
/// so an animator switched off by the strike's reset always stops on the instrument's resting pose.
/// </summary>
public static class InstrumentClips
{
    public const string HitState = "Hit";
    public const string PlayState = "Play";

    /// <summary>A drum head's bounce: squashed flat, then back.</summary>
    public static AnimationController Bounce() => new AnimationController().State(HitState, new AnimationClip(HitState)
        .Scale("", (0, Vector2.One), (0.035f, new Vector2(1.08f, 0.9f)), (0.09f, Vector2.One)));

    /// <summary>A cymbal's shiver on its stand.</summary>
    public static AnimationController Shiver() => new AnimationController().State(HitState, new AnimationClip(HitState)
        .Rotation("", (0, 0), (0.03f, 9), (0.06f, -5), (0.09f, 0)));

    /// <summary>The drummer's little jump with the bass drum.</summary>
    public static AnimationController Jump() => new AnimationController().State(HitState, new AnimationClip(HitState)
        .Scale("", (0, Vector2.One), (0.04f, new Vector2(1.03f, 0.95f)), (0.09f, Vector2.One)));

    /// <summary>An instrument dancing in time with the band's beat while it plays.</summary>
    public static AnimationController Dance(float beatSeconds) => new AnimationController().State(PlayState, new AnimationClip(PlayState, loop: true, KeyInterpolation.Smooth)
        .Rotation("", (0, 0), (beatSeconds, 7), (2 * beatSeconds, 0), (3 * beatSeconds, -7), (4 * beatSeconds, 0))
        .Scale("", (0, Vector2.One), (beatSeconds, new Vector2(1.06f, 1.06f)), (2 * beatSeconds, Vector2.One), (3 * beatSeconds, new Vector2(1.06f, 1.06f)), (4 * beatSeconds, Vector2.One)));

    /// <summary>A spotlight's slow sweep across the stage.</summary>
    public static AnimationController Sweep(float fromDegrees, float toDegrees) => new AnimationController().State(PlayState, new AnimationClip(PlayState, loop: true, KeyInterpolation.Smooth)
        .Rotation("", (0, fromDegrees), (1.6f, toDegrees), (3.2f, fromDegrees)));
}
