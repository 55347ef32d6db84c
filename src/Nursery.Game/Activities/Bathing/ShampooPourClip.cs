using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Bathing;

/// <summary>
/// The bottle holder's "ShampooAnimation": the bottle tips over the head and is squeezed twice, and the
/// lather grows on the hair. It lasts as long as the shampoo sequence waits (2.4 s), which then stops it.
/// </summary>
public static class ShampooPourClip
{
    private const float TipDegrees = 150;

    /// <param name="bottle">The bottle's name, a child of the holder.</param>
    /// <param name="pour">Where the bottle pours from, in the holder's units.</param>
    public static AnimationController Controller(string bottle, Vector2 pour, float bottleScale, float latherScale)
    {
        var squeezed = new Vector2(1.1f, 0.85f) * bottleScale;
        var rest = new Vector2(bottleScale);
        var clip = new AnimationClip(BathingSceneView.ShampooAnimationState)
            .Position(bottle, (0, pour), (2.4f, pour))
            .Rotation(bottle, (0, 0), (0.5f, TipDegrees), (2.4f, TipDegrees))
            .Scale(bottle, (0, rest), (1.0f, rest), (1.15f, squeezed), (1.3f, rest), (1.5f, squeezed), (1.65f, rest))
            .Active(BathingSceneView.ShampooShitName, (0, false), (1.2f, true))
            .Scale(BathingSceneView.ShampooShitName, (0, latherScale * 0.2f), (1.2f, latherScale * 0.2f), (2.2f, latherScale));
        return new AnimationController().State(BathingSceneView.ShampooAnimationState, clip);
    }
}
