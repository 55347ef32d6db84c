namespace Nursery.Engine.Platform;

/// <summary>The headless picture store: keeps the pictures in memory and writes no file.</summary>
public sealed class RecordingPictureStore : IPictureStore
{
    private readonly List<byte[]> saved = [];

    public IReadOnlyList<byte[]> Saved => saved;

    public string? Save(byte[] png)
    {
        saved.Add(png);
        return $"memory:picture-{saved.Count}.png";
    }
}
