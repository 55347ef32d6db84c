/*
 * Defines the ready-made pieces of wear as shared static values, each a name with the images it
 * puts in slots and the slots it hides. Three private helpers build the shirts, hair-hiding hats
 * and shoes from a short name, and the remaining pieces are spelled out. The lists group the
 * pieces by kind and All joins them. Static fields are initialised from top to bottom, so a piece
 * must be declared above the list that holds it, or the list would store null.
 */
using static Nursery.Game.Activities.Common.Baby.BabySlot;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>Everyday wear, toys, blankets and the bath looks of the art kit.</summary>
public static class BabyWardrobe
{
    /// <summary>
    /// Each shirt fills Top and both sleeves, so two shirts overlap and cannot be worn together.
    /// The towel also fills Top and overlaps them too.
    /// </summary>
    public static readonly BabyWear ShirtYellowStar = Shirt("yellow-star");
    public static readonly BabyWear ShirtMintStripes = Shirt("mint-stripes");
    public static readonly BabyWear ShirtCoralHeart = Shirt("coral-heart");
    public static readonly BabyWear ShirtSkyDots = Shirt("sky-dots");
    public static readonly BabyWear ShirtLilacRainbow = Shirt("lilac-rainbow");

    /// <summary>
    /// Shorts and tutu share the Bottom slot, so they exclude each other but go with a shirt.
    /// </summary>
    public static readonly BabyWear ShortsDenim = new("shorts-denim", new BabyWearLayer(Bottom, BabySprites.Wear("shorts-denim")));
    public static readonly BabyWear TutuPink = new("tutu-pink", new BabyWearLayer(Bottom, BabySprites.Wear("tutu-pink")));

    /// <summary>
    /// These fill Hat and also hide Hair. Overlaps compares layers only, so it is the shared Hat
    /// slot that makes two hats exclude each other.
    /// </summary>
    public static readonly BabyWear HatBeanie = HatHidingHair("hat-beanie");
    public static readonly BabyWear HatSun = HatHidingHair("hat-sun");
    public static readonly BabyWear HatCap = HatHidingHair("hat-cap");
    public static readonly BabyWear HatBunny = HatHidingHair("hat-bunny");

    /// <summary>A little cone on the crown of the head: the hair stays.</summary>
    public static readonly BabyWear HatParty = new("hat-party", new BabyWearLayer(Hat, BabySprites.Wear("hat-party")));

    public static readonly BabyWear GlassesRound = new("glasses-round", new BabyWearLayer(Glasses, BabySprites.Wear("glasses-round")));
    public static readonly BabyWear GlassesStar = new("glasses-star", new BabyWearLayer(Glasses, BabySprites.Wear("glasses-star")));
    public static readonly BabyWear GlassesHeart = new("glasses-heart", new BabyWearLayer(Glasses, BabySprites.Wear("glasses-heart")));
    public static readonly BabyWear GlassesSun = new("glasses-sun", new BabyWearLayer(Glasses, BabySprites.Wear("glasses-sun")));
    public static readonly BabyWear GlassesCat = new("glasses-cat", new BabyWearLayer(Glasses, BabySprites.Wear("glasses-cat")));

    /// <summary>
    /// A pair is one piece with two layers, so both shoes go on and come off together.
    /// </summary>
    public static readonly BabyWear ShoesSneaker = Shoes("sneaker");
    public static readonly BabyWear ShoesBootie = Shoes("bootie");

    /// <summary>
    /// Toys go in the right hand's slot, which lies behind the arm, and each brings its own grid.
    /// With one slot for them all, only one toy can be held.
    /// </summary>
    public static readonly BabyWear Rattle = new("rattle", new BabyWearLayer(ToyRight, BabySprites.Prop("rattle"), BabyGrid.Rattle));
    public static readonly BabyWear Teddy = new("teddy", new BabyWearLayer(ToyRight, BabySprites.Prop("teddy"), BabyGrid.Teddy));
    public static readonly BabyWear Duck = new("duck", new BabyWearLayer(ToyRight, BabySprites.Prop("duck"), BabyGrid.Duck));
    public static readonly BabyWear Balloon = new("balloon", new BabyWearLayer(ToyRight, BabySprites.Prop("balloon"), BabyGrid.Balloon));
    public static readonly BabyWear Bunny = new("bunny", new BabyWearLayer(ToyRight, BabySprites.Prop("bunny"), BabyGrid.Bunny));

    /// <summary>
    /// Among the pose tables, Bed is the one with a Blanket row.
    /// </summary>
    public static readonly BabyWear BlanketStars = new("blanket-stars", new BabyWearLayer(Blanket, BabySprites.Prop("blanket-stars")));
    public static readonly BabyWear BlanketChecks = new("blanket-checks", new BabyWearLayer(Blanket, BabySprites.Prop("blanket-checks")));

    /// <summary>Wrapped after the bath: towel over the body, hood over the hair.</summary>
    public static readonly BabyWear Towel = new BabyWear(
        "towel",
        new BabyWearLayer(Top, BabySprites.Prop("towel-wrap")),
        new BabyWearLayer(Hat, BabySprites.Prop("towel-hood"))).Hiding(Hair);

    /// <summary>No diaper, for the bath.</summary>
    public static readonly BabyWear Bare = new BabyWear("bare").Hiding(Diaper);

    /// <summary>
    /// Keep these lists below the pieces they name. A new piece must be added to its list by hand,
    /// otherwise All leaves it out.
    /// </summary>
    public static readonly IReadOnlyList<BabyWear> Shirts = [ShirtYellowStar, ShirtMintStripes, ShirtCoralHeart, ShirtSkyDots, ShirtLilacRainbow];
    public static readonly IReadOnlyList<BabyWear> Bottoms = [ShortsDenim, TutuPink];
    public static readonly IReadOnlyList<BabyWear> Hats = [HatBeanie, HatSun, HatCap, HatBunny, HatParty];
    public static readonly IReadOnlyList<BabyWear> GlassesPairs = [GlassesRound, GlassesStar, GlassesHeart, GlassesSun, GlassesCat];
    public static readonly IReadOnlyList<BabyWear> ShoePairs = [ShoesSneaker, ShoesBootie];
    public static readonly IReadOnlyList<BabyWear> Toys = [Rattle, Teddy, Duck, Balloon, Bunny];
    public static readonly IReadOnlyList<BabyWear> Blankets = [BlanketStars, BlanketChecks];

    /// <summary>
    /// Built anew on each access and walked lazily: 26 pieces from the lists, then Towel and Bare,
    /// which belong to no list.
    /// </summary>
    public static IEnumerable<BabyWear> All =>
        Shirts.Concat(Bottoms).Concat(Hats).Concat(GlassesPairs).Concat(ShoePairs).Concat(Toys).Concat(Blankets).Append(Towel).Append(Bare);

    /// <summary>
    /// Both sleeves use the same sprite: Shirt("sky-dots") is named "shirt-sky-dots" and puts
    /// "sleeve-sky-dots" in SleeveLeft and SleeveRight.
    /// </summary>
    private static BabyWear Shirt(string pattern) => new(
        "shirt-" + pattern,
        new BabyWearLayer(Top, BabySprites.Wear("shirt-" + pattern)),
        new BabyWearLayer(SleeveLeft, BabySprites.Wear("sleeve-" + pattern)),
        new BabyWearLayer(SleeveRight, BabySprites.Wear("sleeve-" + pattern)));

    /// <summary>
    /// Hiding returns a copy with its list of hidden slots replaced, not extended, so all slots to
    /// hide must go in one call.
    /// </summary>
    private static BabyWear HatHidingHair(string name) => new BabyWear(name, new BabyWearLayer(Hat, BabySprites.Wear(name))).Hiding(Hair);

    /// <summary>
    /// Unlike sleeves, left and right shoes have sprites of their own: Shoes("bootie") uses
    /// "shoe-bootie-left" and "shoe-bootie-right".
    /// </summary>
    private static BabyWear Shoes(string kind) => new(
        "shoes-" + kind,
        new BabyWearLayer(ShoeLeft, BabySprites.Wear($"shoe-{kind}-left")),
        new BabyWearLayer(ShoeRight, BabySprites.Wear($"shoe-{kind}-right")));
}
