namespace Nursery.Engine.Tests.Rendering;

/// <summary>An assets folder in the temp directory with the SVG files a test writes into it.</summary>
internal sealed class TempAssets : IDisposable
{
    public TempAssets() => Directory.CreateDirectory(Path.Combine(Root, "sprites"));

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "nursery-assets-" + Guid.NewGuid().ToString("N"));

    public TempAssets WithSprite(string id, string rootAttributes)
    {
        var path = Path.Combine(Root, "sprites", id + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"<?xml version=\"1.0\"?>\n<svg xmlns=\"http://www.w3.org/2000/svg\" {rootAttributes}><circle r=\"4\"/></svg>");
        return this;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
