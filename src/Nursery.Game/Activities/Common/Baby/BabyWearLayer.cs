namespace Nursery.Game.Activities.Common.Baby;

/// <summary>One image a piece of wear puts in a slot; toys bring their own grid.</summary>
public readonly record struct BabyWearLayer(BabySlot Slot, string Sprite, BabyGrid? Grid = null);
