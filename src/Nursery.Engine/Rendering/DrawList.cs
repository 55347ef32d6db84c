namespace Nursery.Engine.Rendering;

/// <summary>What one frame shows, in draw order. Rebuilt every frame; read by the backend and by tests.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = new(1024);

    public int Count => commands.Count;

    public IReadOnlyList<DrawCommand> Commands => commands;

    /// <summary>The background colour behind everything (the window is cleared with it).</summary>
    public Color ClearColor { get; set; } = Color.FromHex("#fff8ef");

    public void Clear() => commands.Clear();

    public void Add(in DrawCommand command) => commands.Add(command);

    public ReadOnlySpan<DrawCommand> AsSpan() => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(commands);
}
