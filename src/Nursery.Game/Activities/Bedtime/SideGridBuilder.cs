using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Scene data of the side grid: a panel down the left whose list "ScrollItems" scrolls up and down,
/// with a cell per stage: the bottle, the pacifier, the blanket and the story book. Each button has
/// its tick and its hint hand; only the bottle is open at first.
/// </summary>
public static class SideGridBuilder
{
    private static readonly Vector2 TickOffset = new(34, -32);
    private static readonly Vector2 HandOffset = new(12, -16);

    public static void Build(SceneObject stage, SleepingView view)
    {
        var panel = Ui.Image(stage, "SideGrid", "bedtime/side-grid", BedtimeLayout.SideGrid, takesInput: true).Object;
        var scroll = panel.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        scroll.Vertical = true;
        var items = Ui.Group(panel, "ScrollItems", Vector2.Zero);
        scroll.Content = items;
        view.ScrollItems = items;
        panel.AddComponent(new ScrollWindow { List = items, Window = panel });

        var feeder = Cell(items, "FeederGridImage", "bedtime/grid-bottle", 0, view, enabled: true);
        view.FeederTick = Tick(feeder, "FeederTick");
        view.FeederGridHand = HintHandBuilder.Build(feeder, "FeederGridHand", HandOffset);

        var nipple = Cell(items, "NippleIcon", "bedtime/grid-pacifier", 1, view, enabled: false);
        view.NippleTick = Tick(nipple, "NippleTick");
        view.NippleGridHand = HintHandBuilder.Build(nipple, "NippleGridHand", HandOffset, shown: false);

        // The blanket's tick lies beside its button, under the cell that holds both.
        var blanketCell = Ui.Group(items, "BlanketCell", BedtimeLayout.GridCells[2]);
        var blanket = Ui.Button(blanketCell, "BlanketIcon", "bedtime/grid-blanket", Vector2.Zero, view.OnGridButtons);
        blanket.Enabled = false;
        blanket.Object.AddComponent<GridButtonLook>();
        view.BlanketTick = Tick(blanketCell, "BlanketTick");
        view.BlanketGridHand = HintHandBuilder.Build(blanketCell, "BlanketGridHand", HandOffset, shown: false);

        var story = Cell(items, "StoryIcon", "bedtime/grid-book", 3, view, enabled: false);
        story.AddComponent(new Animator { Enabled = false, Controller = AttentionController() });
        view.StoryButton = story;

        view.GridButtons = [feeder];
    }

    private static SceneObject Cell(SceneObject items, string name, string sprite, int index, SleepingView view, bool enabled)
    {
        var button = Ui.Button(items, name, sprite, BedtimeLayout.GridCells[index], view.OnGridButtons);
        button.Enabled = enabled;
        button.Object.AddComponent<GridButtonLook>();
        return button.Object;
    }

    private static SceneObject Tick(SceneObject parent, string name)
    {
        var tick = Ui.Image(parent, name, "common/check-mark", TickOffset, new Vector2(56, 56)).Object;
        tick.SetActive(false);
        return tick;
    }

    /// <summary>The story book wobbles and glows to say it is its turn.</summary>
    private static AnimationController AttentionController() => new AnimationController().State("Attention", new AnimationClip("Attention", loop: true, KeyInterpolation.Smooth)
        .Scale("", (0, 1f), (0.3f, 1.12f), (0.6f, 1f), (1.4f, 1f))
        .Rotation("", (0, 0f), (0.15f, 6f), (0.45f, -6f), (0.6f, 0f), (1.4f, 0f))
        .Color("", (0, Color.White), (0.3f, new Color(1f, 1f, 0.85f)), (0.6f, Color.White)));
}
