/*
 * Builds the festival costumes as ready-made wear: a private helper turns sprite names into slot
 * layers, and each field then names the bare-baby slots to hide. BabyFigure.Wear puts one on,
 * first dropping worn items that share a slot with it, then redraws the figure. Hiding wins over
 * showing: a hidden slot stays off even when a layer gives it a sprite.
 */
using static Nursery.Game.Activities.Common.Baby.BabySlot;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// The nine festival costumes, as the model sheet's costume table: the overlays and the base slots
/// each hides. The magician's wand needs the <see cref="BabyPose.Holding"/> pose to be raised.
/// </summary>
public static class BabyCostumes
{
    public static readonly BabyWear Chinese = Costume("chinese", top: "chinese-jacket", sleeve: "chinese-sleeve", hat: "chinese-cap").Hiding(Hair);

    public static readonly BabyWear Halloween = Costume("halloween", top: "halloween-pumpkin-suit", sleeve: "halloween-sleeve", hat: "halloween-witch-hat").Hiding(Hair, Diaper);

    public static readonly BabyWear Cowboy = Costume("cowboy", top: "cowboy-vest", sleeve: "cowboy-sleeve", neck: "cowboy-scarf", hat: "cowboy-hat").Hiding(Hair);

    public static readonly BabyWear Joker = Costume("joker", top: "joker-suit", sleeve: "joker-sleeve-lilac", sleeveRight: "joker-sleeve-yellow", neck: "joker-collar", hat: "joker-hat").Hiding(Hair);

    public static readonly BabyWear Magician = Costume("magician", top: "magician-suit", sleeve: "magician-sleeve", back: "magician-cape", hat: "magician-top-hat", wand: "magician-wand").Hiding(Hair);

    public static readonly BabyWear Santa = Costume("santa", top: "santa-suit", sleeve: "santa-sleeve", hat: "santa-hat").Hiding(Hair, Diaper);

    public static readonly BabyWear Pirate = Costume("pirate", top: "pirate-shirt", sleeve: "pirate-sleeve", hat: "pirate-tricorn", glasses: "pirate-eye-patch").Hiding(Hair);

    public static readonly BabyWear Swimmer = Costume("swimmer", top: "swimmer-swimsuit", hat: "swimmer-cap", glasses: "swimmer-goggles").Hiding(Hair, Diaper);

    /// <summary>The crown keeps the hair: its curl peeks out behind it.</summary>
    public static readonly BabyWear King = Costume("king", top: "king-robe", sleeve: "king-sleeve", hat: "king-crown").Hiding(Diaper);

    /// <summary>
    /// Must stay below the costume fields: static initialisers run in textual order, so a list
    /// placed higher would hold nulls. Its order is also the tile order of the gallery's festival
    /// row.
    /// </summary>
    public static readonly IReadOnlyList<BabyWear> All = [Chinese, Halloween, Cowboy, Joker, Magician, Santa, Pirate, Swimmer, King];

    private static BabyWear Costume(
        string name,
        string top,
        string? sleeve = null,
        string? sleeveRight = null,
        string? neck = null,
        string? back = null,
        string? hat = null,
        string? glasses = null,
        string? wand = null)
    {
        var layers = new List<BabyWearLayer> { new(Top, BabySprites.Festival(top)) };
        // One sleeve name dresses both arms unless a right one is given: the pirate gets
        // pirate-sleeve twice, the joker lilac on the left and yellow on the right. Without a
        // sleeve, sleeveRight is ignored and no sleeve layer is added, as for the swimmer.
        if (sleeve is not null)
        {
            layers.Add(new(SleeveLeft, BabySprites.Festival(sleeve)));
            layers.Add(new(SleeveRight, BabySprites.Festival(sleeveRight ?? sleeve)));
        }

        if (neck is not null) layers.Add(new(Neck, BabySprites.Festival(neck)));
        if (back is not null) layers.Add(new(Back, BabySprites.Festival(back)));
        if (hat is not null) layers.Add(new(Hat, BabySprites.Festival(hat)));
        if (glasses is not null) layers.Add(new(Glasses, BabySprites.Festival(glasses)));
        // The wand brings its own grid, as BabyFigure would otherwise fall back to the arm's, with
        // its pivot at (40, 30) instead of the wand's (35, 120).
        if (wand is not null) layers.Add(new(ToyRight, BabySprites.Festival(wand), BabyGrid.Wand));
        return new BabyWear(name, layers, []);
    }
}
