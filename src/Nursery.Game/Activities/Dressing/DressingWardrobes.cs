/*
 * Holds the fixed data from which both sides of dressing are built. WardrobeBuilder walks All to
 * make the buttons, panels and draggable pieces, while DressingBabyBuilder makes a drop target on
 * the baby from each piece's name. DressingView matches the tags and button names as literal
 * strings, so they must change together.
 */
using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Activities.Dressing;

/// <summary>
/// The four wardrobes' contents. Locked pieces stand in slots 2 and 4 (the right column), so their
/// price tags never meet, and every wardrobe keeps three free pieces.
/// </summary>
public static class DressingWardrobes
{
    public static readonly WardrobeKind Shirts = new("Dress", "DressButton", "DressGrid", "DressHand", "dressing/button-shirts", "dressing/panel-shirts",
    [
        new("ShirtYellowStar", BabyWardrobe.ShirtYellowStar),
        new("ShirtCoralHeart", BabyWardrobe.ShirtCoralHeart, 150),
        new("ShirtMintStripes", BabyWardrobe.ShirtMintStripes),
        new("ShirtLilacRainbow", BabyWardrobe.ShirtLilacRainbow, 200),
        new("ShirtSkyDots", BabyWardrobe.ShirtSkyDots),
    ]);

    /// <summary>
    /// A piece's index picks its slot: HatParty at index 1 sits at (58, 117) and, priced above 0,
    /// starts locked. DressingLayout.Slots has five places, so a sixth piece would overrun it.
    /// </summary>
    public static readonly WardrobeKind Hats = new("Hat", "HatButton", "HatGrid", "HatHand", "dressing/button-hats", "dressing/panel-hats",
    [
        new("HatSun", BabyWardrobe.HatSun),
        new("HatParty", BabyWardrobe.HatParty, 150),
        new("HatBeanie", BabyWardrobe.HatBeanie),
        new("HatBunny", BabyWardrobe.HatBunny, 250),
        new("HatCap", BabyWardrobe.HatCap),
    ]);

    public static readonly WardrobeKind Glasses = new("Glass", "GlassButton", "GlassGrid", "GlassHand", "dressing/button-glasses", "dressing/panel-glasses",
    [
        new("GlassesRound", BabyWardrobe.GlassesRound),
        new("GlassesHeart", BabyWardrobe.GlassesHeart, 150),
        new("GlassesStar", BabyWardrobe.GlassesStar),
        new("GlassesCat", BabyWardrobe.GlassesCat, 200),
        new("GlassesSun", BabyWardrobe.GlassesSun),
    ]);

    public static readonly WardrobeKind Toys = new("Toys", "ToyButton", "ToyGrid", "ToyHand", "dressing/button-toys", "dressing/panel-toys",
    [
        new("ToyTeddy", BabyWardrobe.Teddy),
        new("ToyBalloon", BabyWardrobe.Balloon, 200),
        new("ToyRattle", BabyWardrobe.Rattle),
        new("ToyBunny", BabyWardrobe.Bunny, 250),
        new("ToyDuck", BabyWardrobe.Duck),
    ]);

    /// <summary>
    /// Must stay below the four fields, as static initializers run in textual order.
    /// WardrobeBuilder assigns the view's grids and hands by this order.
    /// </summary>
    public static readonly IReadOnlyList<WardrobeKind> All = [Shirts, Hats, Glasses, Toys];
}
