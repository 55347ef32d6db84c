/*
 * Holds the fixed structure of the figure as lookup tables: part to slots, slot to part, part to
 * grid, and slot to object name and bare sprite. BabyFigure reads it whenever it dresses: it skips
 * the face slots, so a change of clothes does not reset the eyes or mouth, and falls back to the
 * bare sprite and the part's grid where no wear supplies its own. That fallback brings the hair
 * and diaper back when a costume comes off.
 */
namespace Nursery.Game.Activities.Common.Baby;

/// <summary>Which slots each part holds, in draw order, their grids, object names and bare sprites.</summary>
public static class BabyLayers
{
    /// <summary>
    /// Within a part, earlier slots are drawn behind later ones: a toy comes before the arm so that
    /// the fist covers it, and the hat comes after the hair. A slot may be listed under one part
    /// only, since the reverse table below is keyed by slot. Names from ObjectName must also stay
    /// distinct within a part, because clips find images by paths such as "ArmRight/Sleeve"; "Skin"
    /// can recur because each part has just one.
    /// </summary>
    private static readonly Dictionary<BabyPart, BabySlot[]> Slots = new()
    {
        [BabyPart.Shadow] = [BabySlot.Shadow],
        [BabyPart.TorsoBack] = [BabySlot.Back],
        [BabyPart.LegLeft] = [BabySlot.LegLeft, BabySlot.ShoeLeft],
        [BabyPart.LegRight] = [BabySlot.LegRight, BabySlot.ShoeRight],
        [BabyPart.ArmLeft] = [BabySlot.ToyLeft, BabySlot.ArmLeft, BabySlot.SleeveLeft],
        [BabyPart.ArmRight] = [BabySlot.ToyRight, BabySlot.ArmRight, BabySlot.SleeveRight],
        [BabyPart.Torso] = [BabySlot.Torso, BabySlot.Diaper, BabySlot.Bottom, BabySlot.Top, BabySlot.Neck],
        [BabyPart.Head] =
        [
            BabySlot.Head, BabySlot.Cheeks, BabySlot.Sick, BabySlot.Eyes, BabySlot.Lids, BabySlot.Tears,
            BabySlot.Mouth, BabySlot.Hair, BabySlot.MouthProp, BabySlot.Hat, BabySlot.Glasses,
        ],
        [BabyPart.Blanket] = [BabySlot.Blanket],
        [BabyPart.TubFoam] = [BabySlot.TubFoam],
        [BabyPart.SwimRingBack] = [BabySlot.SwimRingBack],
        [BabyPart.SwimRing] = [BabySlot.SwimRing],
    };

    /// <summary>
    /// The table above turned round, so ToyRight leads to ArmRight. It has to stay below Slots,
    /// which must be filled before this initialiser reads it. A slot listed twice makes
    /// ToDictionary throw, and the whole class then fails to initialise.
    /// </summary>
    private static readonly Dictionary<BabySlot, BabyPart> Owners =
        Slots.SelectMany(p => p.Value.Select(s => (Slot: s, Part: p.Key))).ToDictionary(x => x.Slot, x => x.Part);

    /// <summary>The slots a face expression drives; the wardrobe leaves them alone.</summary>
    public static readonly IReadOnlySet<BabySlot> FaceSlots = new HashSet<BabySlot>
    {
        BabySlot.Sick, BabySlot.Eyes, BabySlot.Lids, BabySlot.Tears, BabySlot.Mouth, BabySlot.MouthProp,
    };

    /// <summary>
    /// Throws for a part with no entry in the table, so a new BabyPart needs its slots listed
    /// before anything asks for them.
    /// </summary>
    public static IReadOnlyList<BabySlot> SlotsOf(BabyPart part) => Slots[part];

    /// <summary>
    /// Throws for a slot that no part lists; dressing a figure relies on this for its default
    /// grids.
    /// </summary>
    public static BabyPart PartOf(BabySlot slot) => Owners[slot];

    /// <summary>
    /// TorsoBack shares the torso's grid, so a cape turns about the same pivot as the body in front
    /// of it. Both halves of the swim ring take the last arm, and so would a new part without a
    /// case here, silently getting a 320 x 140 box.
    /// </summary>
    public static BabyGrid GridOf(BabyPart part) => part switch
    {
        BabyPart.Shadow => BabyGrid.Shadow,
        BabyPart.TorsoBack or BabyPart.Torso => BabyGrid.Torso,
        BabyPart.LegLeft or BabyPart.LegRight => BabyGrid.Leg,
        BabyPart.ArmLeft or BabyPart.ArmRight => BabyGrid.Arm,
        BabyPart.Head => BabyGrid.Head,
        BabyPart.Blanket => BabyGrid.Blanket,
        BabyPart.TubFoam => BabyGrid.TubFoam,
        _ => BabyGrid.SwimRing,
    };

    /// <summary>The name of the slot's object under its part ("Skin" for the bare part itself).</summary>
    public static string ObjectName(BabySlot slot) => slot switch
    {
        BabySlot.LegLeft or BabySlot.LegRight or BabySlot.ArmLeft or BabySlot.ArmRight or BabySlot.Torso or BabySlot.Head => "Skin",
        BabySlot.ShoeLeft or BabySlot.ShoeRight => "Shoe",
        BabySlot.ToyLeft or BabySlot.ToyRight => "Toy",
        BabySlot.SleeveLeft or BabySlot.SleeveRight => "Sleeve",
        _ => slot.ToString(),
    };

    /// <summary>What the slot shows on a bare baby, or null when it starts empty.</summary>
    public static string? DefaultSprite(BabySlot slot) => slot switch
    {
        BabySlot.Shadow => BabySprites.Prop("shadow"),
        BabySlot.LegLeft => BabySprites.Body("leg-left"),
        BabySlot.LegRight => BabySprites.Body("leg-right"),
        BabySlot.ArmLeft => BabySprites.Body("arm-left"),
        BabySlot.ArmRight => BabySprites.Body("arm-right"),
        BabySlot.Torso => BabySprites.Body("torso"),
        BabySlot.Diaper => BabySprites.Body("diaper"),
        BabySlot.Head => BabySprites.Body("head"),
        BabySlot.Cheeks => BabySprites.Face("cheeks"),
        BabySlot.Sick => BabySprites.Face("sick-flush"),
        BabySlot.Eyes => BabySprites.Face("eyes-open"),
        BabySlot.Lids => BabySprites.Face("eyes-closed"),
        BabySlot.Tears => BabySprites.Face("tears"),
        BabySlot.Mouth => BabySprites.Face("mouth-smile"),
        BabySlot.Hair => BabySprites.Body("hair"),
        BabySlot.Blanket => BabySprites.Prop("blanket-stars"),
        BabySlot.TubFoam => BabySprites.Prop("tub-foam"),
        BabySlot.SwimRingBack => BabySprites.Prop("swim-ring-back"),
        BabySlot.SwimRing => BabySprites.Prop("swim-ring"),
        _ => null,
    };
}
