using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>
/// A hint hand that shows a drag: it taps on the thing to pick up, glides to where it goes, rests
/// there and starts again. With a second path its bool "Second" switches to it.
/// </summary>
public static class GlideHandClip
{
    public const string FirstState = "First";

    public static AnimationController Controller((Vector2 From, Vector2 To) first, (Vector2 From, Vector2 To)? second = null)
    {
        var controller = new AnimationController().State(FirstState, Glide(FirstState, first));
        if (second is not { } path) return controller;
        return controller.Bool(KitcenView.SecondParameter)
            .State(KitcenView.SecondParameter, Glide(KitcenView.SecondParameter, path))
            .Transition(FirstState, KitcenView.SecondParameter, Condition.IsTrue(KitcenView.SecondParameter))
            .Transition(KitcenView.SecondParameter, FirstState, Condition.IsFalse(KitcenView.SecondParameter));
    }

    private static AnimationClip Glide(string name, (Vector2 From, Vector2 To) path) => new AnimationClip(name, loop: true, KeyInterpolation.Smooth)
        .Position("", (0, path.From), (0.6f, path.From), (1.5f, path.To), (2.1f, path.To), (2.11f, path.From), (2.4f, path.From));
}
