namespace Nursery.Game.Activities.Common;

/// <summary>Where a view looks for a lockable item's price tag "CoinTag" when it unlocks the item.</summary>
public enum PriceTagPlace
{
    /// <summary>The tag is the item's own child.</summary>
    UnderItem,

    /// <summary>The tag is the item's sibling, a child of the item's holder.</summary>
    UnderParent,

    /// <summary>Under the holder where it has one, else under the item.</summary>
    UnderParentElseItem,
}
