namespace Nursery.Engine.Platform;

public enum AdNetwork
{
    /// <summary>Interstitials and rewarded videos.</summary>
    Primary,

    /// <summary>Interstitials only.</summary>
    Secondary,

    /// <summary>Videos and rewarded videos.</summary>
    Video,
}
