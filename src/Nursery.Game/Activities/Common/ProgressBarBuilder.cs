using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// Scene data of a progress bar: a rounded track whose first child "Fill" is the mint strip,
/// empty at first, that the steps fill from the left.
/// </summary>
public static class ProgressBarBuilder
{
    public static SceneObject Build(SceneObject parent, string name, Vector2 position)
    {
        var bar = Ui.Image(parent, name, "common/progress-bar-frame", position).Object;
        Fill(bar).FillAmount = 0;
        return bar;
    }

    private static Image Fill(SceneObject bar) => Ui.Image(bar, "Fill", "common/progress-bar-fill", new Vector2(0, 2));
}
