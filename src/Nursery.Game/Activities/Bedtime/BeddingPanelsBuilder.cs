using System.Numerics;
using Nursery.Engine;
using Nursery.Game.Activities.Common;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Scene data of the two panels that slide out of the grid: five pacifiers (tagged "Nipples") and
/// five blanket patterns (tagged "Blanket"), each alone in a holder that bears its name, so a locked
/// one's price tag sits beside it; and the two tick buttons that confirm the choice.
/// </summary>
public static class BeddingPanelsBuilder
{
    /// <summary>Name and price (0: free) of each pacifier, in <see cref="BabyBedding.Pacifiers"/> order.</summary>
    private static readonly (string Name, int Price)[] PacifierKinds =
        [("PacifierPink", 0), ("PacifierMint", 0), ("PacifierLilac", 0), ("PacifierOrange", 0), ("PacifierStar", 150)];

    private static readonly (string Name, int Price)[] BlanketKinds =
        [("BlanketStars", 0), ("BlanketChecks", 0), ("BlanketHearts", 0), ("BlanketMoons", 200), ("BlanketClouds", 0)];

    private const float TagScale = 0.6f;

    public static void Build(SceneObject stage, SleepingView view)
    {
        var locked = new List<SceneObject>();
        view.NippleGrid = Panel(stage, "NippleGrid");
        view.NippleHand = HintHandBuilder.Build(view.NippleGrid, "NippleHand", BedtimeLayout.PanelSlots[0] + new Vector2(10, -14), shown: false);
        for (var i = 0; i < PacifierKinds.Length; i++)
        {
            var item = Item(view.NippleGrid, PacifierKinds[i].Name, BabyBedding.Pacifiers[i], i, BedtimeLayout.PacifierScale, "Nipples", PacifierKinds[i].Price == 0);
            item.GetComponent<ApplicatorListener>()!.Hand = view.NippleHand;
            if (PacifierKinds[i].Price > 0) locked.Add(Lock(item, PacifierKinds[i].Price, view));
        }

        view.BlanketGrid = Panel(stage, "BlanketGrid");
        view.BlanketHand = HintHandBuilder.Build(view.BlanketGrid, "BlanketHand", BedtimeLayout.PanelSlots[0] + new Vector2(10, -14), shown: false);
        for (var i = 0; i < BlanketKinds.Length; i++)
        {
            var item = Item(view.BlanketGrid, BlanketKinds[i].Name, BabyBedding.Blankets[i], i, BedtimeLayout.BlanketThumbScale, "Blanket", BlanketKinds[i].Price == 0);
            item.GetComponent<ApplicatorListener>()!.Hand = view.BlanketHand;
            if (BlanketKinds[i].Price > 0) locked.Add(Lock(item, BlanketKinds[i].Price, view));
        }

        view.GridsTarget = Ui.Group(stage, "GridsTarget", BedtimeLayout.GridsTarget);
        view.NippleTickButton = TickButton(stage, "NippleTickButton", view);
        view.BlanketTickButton = TickButton(stage, "BlanketTickButton", view);
        view.LockItems = [.. locked];
    }

    private static SceneObject Panel(SceneObject stage, string name)
    {
        var panel = Ui.Image(stage, name, "bedtime/panel", BedtimeLayout.PanelHome, takesInput: true).Object;
        panel.SetActive(false);
        return panel;
    }

    private static SceneObject Item(SceneObject panel, string name, string sprite, int slot, float scale, string tag, bool free)
    {
        var holder = Ui.Group(panel, name, BedtimeLayout.PanelSlots[slot]);
        Ui.Image(holder, "Shadow", "common/ground-shadow", new Vector2(0, -34), new Vector2(90, 20));
        return BedtimeParts.Draggable(holder, name, sprite, Vector2.Zero, scale, tag, enabled: free);
    }

    /// <summary>A locked item waits, its drag off, with its price tag and cover beside it in its holder.</summary>
    private static SceneObject Lock(SceneObject item, int price, SleepingView view)
    {
        PriceTagBuilder.Attach(item.Parent!, price, new Vector2(0, -44), view.OnItems, cover: item, scale: TagScale);
        return item;
    }

    private static SceneObject TickButton(SceneObject stage, string name, SleepingView view)
    {
        var button = Ui.Button(stage, name, "bedtime/button-tick", BedtimeLayout.TickButton, view.OnFunctionalButton).Object;
        HintHandBuilder.Build(button, name.Replace("Button", "Hand", StringComparison.Ordinal), new Vector2(12, -16));
        button.SetActive(false);
        return button;
    }
}
