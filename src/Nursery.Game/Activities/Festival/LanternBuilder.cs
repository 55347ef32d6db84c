using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// Scene data of the Chinese theme's lanterns: the ends of the line they hang from, their container
/// and the lantern template, which hangs from its top and sways.
/// </summary>
public static class LanternBuilder
{
    public const string LampName = "Lamp";

    public static void Build(SceneObject theme, FestivalView view)
    {
        view.LeftCorner = Ui.Group(theme, "LeftCorner", FestivalLayout.LeftCorner);
        view.RightCorner = Ui.Group(theme, "RightCorner", FestivalLayout.RightCorner);
        view.LampObjectParent = Ui.Group(theme, "LampObjectParent", Vector2.Zero);
        view.Lamp = new Template(LampName, root =>
        {
            var image = root.AddComponent(new Image { Sprite = "festival/lantern", RaycastTarget = true });
            image.SetNativeSize();
            image.Rect.Pivot = new Vector2(0.5f, 1);
            root.AddComponent(new Animator { Controller = PropClips.Lantern() });
        });
    }
}
