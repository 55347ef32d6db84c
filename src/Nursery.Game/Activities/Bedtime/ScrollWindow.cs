using Nursery.Engine;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Shows only the cells of a scrolled list that lie inside its panel: a cell scrolled past the
/// panel's edge is hidden until it comes back, so no button floats over the rest of the screen.
/// </summary>
public sealed class ScrollWindow : Behaviour
{
    public SceneObject? List;
    public SceneObject? Window;

    protected override void EveryFrame()
    {
        if (List is null || Window?.GetComponent<RectTransform>() is not { } window) return;
        var half = window.RectSize.Y / 2;
        foreach (var cell in List.Children)
        {
            var y = cell.LocalPosition.Y + List.LocalPosition.Y;
            var inside = y <= half && y >= -half;
            if (cell.ActiveSelf != inside) cell.SetActive(inside);
        }
    }
}
