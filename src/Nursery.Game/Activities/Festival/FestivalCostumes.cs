/*
 * Declares the costume table that CostumeListBuilder turns into draggable slots. A Routine takes a
 * view and returns one of its methods without running it, so this static table needs no view; the
 * builder supplies its own and subscribes the result to the item's drop event.
 */
using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Activities.Festival;

/// <summary>The nine costumes in the list's order; the pirate and the king are sold in the coin shop.</summary>
public static class FestivalCostumes
{
    public static readonly FestivalCostume Chinese = new("ChineseCostume", "ChineseTheme", "festival/costume-chinese", BabyCostumes.Chinese, v => v.ChineseCostume);
    public static readonly FestivalCostume Halloween = new("HalloweenCostume", "HalloweenTheme", "festival/costume-halloween", BabyCostumes.Halloween, v => v.HalloweenCostume);
    public static readonly FestivalCostume Cowboy = new("CowboyCostume", "CowboyTheme", "festival/costume-cowboy", BabyCostumes.Cowboy, v => v.CowboyCostumeFunc);
    public static readonly FestivalCostume Joker = new("JokerCostume", "JokerTheme", "festival/costume-joker", BabyCostumes.Joker, v => v.JokerCostume);
    public static readonly FestivalCostume Magician = new("MagicCostume", "MagicTheme", "festival/costume-magician", BabyCostumes.Magician, v => v.MagicCostume);
    public static readonly FestivalCostume Santa = new("SantaCostume", "SantaTheme", "festival/costume-santa", BabyCostumes.Santa, v => v.SantaCostume);
    /// <summary>
    /// A price above zero makes the builder switch off the item's drag and attach a price tag.
    /// </summary>
    public static readonly FestivalCostume Pirate = new("ShipCostume", "ShipTheme", "festival/costume-pirate", BabyCostumes.Pirate, v => v.ShipCostume, Price: 150);
    public static readonly FestivalCostume Swimmer = new("SwimmingCostume", "SwimmingTheme", "festival/costume-swimmer", BabyCostumes.Swimmer, v => v.SwimmingCostume);
    public static readonly FestivalCostume King = new("KingCostume", "KingTheme", "festival/costume-king", BabyCostumes.King, v => v.KingCostume, Price: 200);

    /// <summary>
    /// Keep this below the costumes: static fields initialise in textual order, so higher up it
    /// would collect nulls. Position sets the slot: Pirate, index 6, takes the left column at 108 -
    /// 3 * 100 = -192, out of sight until the list scrolls.
    /// </summary>
    public static readonly IReadOnlyList<FestivalCostume> All = [Chinese, Halloween, Cowboy, Joker, Magician, Santa, Pirate, Swimmer, King];
}
