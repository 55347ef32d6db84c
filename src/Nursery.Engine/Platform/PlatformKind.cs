namespace Nursery.Engine.Platform;

public enum PlatformKind
{
    Desktop,

    /// <summary>The desktop acting as an Android device (--emulate-android): Android-only rules such as the back key's exit dialog apply.</summary>
    AndroidEmulated,
}
