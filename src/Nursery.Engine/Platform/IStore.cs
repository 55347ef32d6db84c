namespace Nursery.Engine.Platform;

/// <summary>Opens store pages and links in the device's store or browser.</summary>
public interface IStore
{
    /// <summary>
    /// Opens <paramref name="address"/> if it is an https address (<see cref="HttpsAddress"/>); anything else is
    /// refused with a log line. True when the address was handed on.
    /// </summary>
    bool OpenPage(string address);
}
