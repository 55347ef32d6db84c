using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// Scene data of the happiness bar: a heart on a rounded track whose fill rises one step each time
/// the integer "Anim" goes up. State "Anim{k}" shows k of <c>steps</c> steps; the heart jumps as it fills.
/// </summary>
public static class HappinessBarBuilder
{
    public const string Parameter = "Anim";
    private const float RiseSeconds = 0.45f;

    public static HappinessBar Build(SceneObject parent, Vector2 position, int steps)
    {
        var frame = Ui.Image(parent, "HappyBar", "common/happiness-bar-frame", position).Object;
        var fill = Ui.Image(frame, "Fill", "common/happiness-bar-fill", new Vector2(0, 2));
        fill.FillAmount = 0;
        Ui.Image(frame, "Heart", "common/happiness-heart", new Vector2(-170, 2));

        var animator = frame.AddComponent<Animator>();
        animator.Controller = Controller(Math.Max(1, steps));
        return new HappinessBar(animator, fill);
    }

    public static string StateName(int step) => Parameter + step.ToString(CultureInfo.InvariantCulture);

    private static AnimationController Controller(int steps)
    {
        var controller = new AnimationController().Integer(Parameter);
        controller.State(StateName(0), new AnimationClip(StateName(0)).Fill("Fill", (0, 0f)));
        for (var step = 1; step <= steps; step++)
        {
            var clip = new AnimationClip(StateName(step))
                .Fill("Fill", (0, (step - 1) / (float)steps), (RiseSeconds, step / (float)steps))
                .Scale("Heart", (0, 1f), (0.15f, 1.3f), (RiseSeconds, 1f));
            controller.State(StateName(step), clip);
        }

        for (var step = 0; step <= steps; step++) controller.FromAnyState(StateName(step), Condition.IntegerIs(Parameter, step));
        return controller;
    }
}
