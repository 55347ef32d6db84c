using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// One costume of the list: the item's name (its key too, when it is sold), the theme it shows,
/// its picture, what the theme's baby wears, the routine its drop runs and its price (0: free).
/// </summary>
public sealed record FestivalCostume(string Name, string Theme, string Icon, BabyWear Wear, Func<FestivalView, Action> Routine, int Price = 0);
