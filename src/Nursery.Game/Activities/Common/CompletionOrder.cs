namespace Nursery.Game.Activities.Common;

/// <summary>The order of the click sound, the return to the selection and the advertisement at the Next button.</summary>
public enum CompletionOrder
{
    /// <summary>Click, selection, advertisement.</summary>
    ClickFirst,

    /// <summary>Selection, click, advertisement (bath time).</summary>
    SelectionFirst,

    /// <summary>Advertisement, click, selection (the clinic).</summary>
    AdvertisementFirst,
}
