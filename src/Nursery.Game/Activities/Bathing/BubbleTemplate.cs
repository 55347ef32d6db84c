using Nursery.Engine;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Bathing;

/// <summary>The bubble blown by the lather and the soap: it pops into being and then floats where it was made.</summary>
public static class BubbleTemplate
{
    public const string Name = "Bubble";

    public static Template Build() => new(Name, root =>
    {
        root.AddComponent(new Engine.UI.Image { Sprite = "bathing/suds", RaycastTarget = false }).SetNativeSize();
        var animator = root.AddComponent<Animator>();
        animator.Controller = new AnimationController().State("Pop", new AnimationClip("Pop")
            .Scale("", (0, 0.2f), (0.15f, 1.15f), (0.3f, 1f)));
    });
}
