using Nursery.Engine;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Shows only the cells of a scrolled list that lie inside its panel: a cell scrolled past the
/// panel's edge is hidden until it comes back, so no button floats over the rest of the screen.
/// Every cell fits the panel at rest, so once no finger is down the list eases back there.
/// </summary>
public sealed class ScrollWindow : Behaviour
{
    public SceneObject? List;
    public SceneObject? Window;

    /// <summary>How quickly the list settles back, per second.</summary>
    private const float SettleRate = 8;

    protected override void EveryFrame()
    {
        if (List is null || Window?.GetComponent<RectTransform>() is not { } window) return;
        Settle(List);
        var half = window.RectSize.Y / 2;
        for (var i = 0; i < List.ChildCount; i++)
        {
            var cell = List.GetChild(i);
            var y = cell.LocalPosition.Y + List.LocalPosition.Y;
            var inside = y <= half && y >= -half;
            if (cell.ActiveSelf != inside) cell.SetActive(inside);
        }
    }

    private void Settle(SceneObject list)
    {
        var position = list.LocalPosition;
        if (position.Y == 0 || World.Input.TouchCount > 0 || World.Input.IsMouseButtonHeld) return;
        var y = position.Y * MathF.Exp(-SettleRate * Time.DeltaTime);
        list.LocalPosition = position with { Y = MathF.Abs(y) < 0.5f ? 0 : y };
    }
}
