namespace Nursery.Engine.Platform;

public enum AdFormat
{
    Interstitial,
    Video,

    /// <summary>A video the child may watch; the game grants nothing for it.</summary>
    RewardedVideo,
}
