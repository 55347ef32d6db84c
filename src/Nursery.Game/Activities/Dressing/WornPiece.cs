using Nursery.Engine;
using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Activities.Dressing;

/// <summary>
/// A piece the baby can wear, on its drop target on the baby: showing it puts the kit's wear on the
/// figure and hiding it takes it off, so the worn look is the kit's own images on the baby's grid.
/// </summary>
public sealed class WornPiece : Component
{
    public BabyFigure? Figure;
    public BabyWear? Wear;

    public bool Shown
    {
        get => Figure is not null && Wear is not null && Figure.Worn.Contains(Wear);
        set
        {
            if (Figure is null || Wear is null || value == Shown) return;
            if (value) Figure.Wear(Wear);
            else Figure.TakeOff(Wear);
        }
    }
}
