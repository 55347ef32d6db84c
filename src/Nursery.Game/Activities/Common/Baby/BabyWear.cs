namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// Something the baby puts on: images for some slots, and base slots it hides while worn (a hat
/// hides the hair). Wearing and taking off only switch images.
/// </summary>
public sealed record BabyWear(string Name, IReadOnlyList<BabyWearLayer> Layers, IReadOnlyList<BabySlot> Hides)
{
    public BabyWear(string name, params BabyWearLayer[] layers)
        : this(name, layers, [])
    {
    }

    public BabyWear Hiding(params BabySlot[] slots) => this with { Hides = slots };

    /// <summary>Whether both put something in the same slot, so only one can be worn.</summary>
    public bool Overlaps(BabyWear other) => Layers.Any(l => other.Layers.Any(o => o.Slot == l.Slot));
}
