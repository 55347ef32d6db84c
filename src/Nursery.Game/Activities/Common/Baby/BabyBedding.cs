namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// The pacifiers and blankets the baby can be given at bedtime. Every pacifier is drawn on the head
/// grid in the same box as <c>face/pacifier</c>, and every blanket fills the blanket grid, so either
/// can take another's place in its slot without moving.
/// </summary>
public static class BabyBedding
{
    public static readonly IReadOnlyList<string> Pacifiers =
    [
        BabySprites.Face("pacifier"), BabySprites.Face("pacifier-mint"), BabySprites.Face("pacifier-lilac"),
        BabySprites.Face("pacifier-orange"), BabySprites.Face("pacifier-star"),
    ];

    public static readonly IReadOnlyList<string> Blankets =
    [
        BabySprites.Prop("blanket-stars"), BabySprites.Prop("blanket-checks"), BabySprites.Prop("blanket-hearts"),
        BabySprites.Prop("blanket-moons"), BabySprites.Prop("blanket-clouds"),
    ];
}
