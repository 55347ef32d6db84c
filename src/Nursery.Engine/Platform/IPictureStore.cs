namespace Nursery.Engine.Platform;

/// <summary>Where finished pictures go: each save is a new file, never one written over an earlier picture.</summary>
public interface IPictureStore
{
    /// <summary>Saves the PNG bytes under a new name; the file's path, or null (with a log line) when it could not be written.</summary>
    string? Save(byte[] png);
}
