namespace Nursery.Engine.TestKit;

/// <summary>A play step that could not be carried out, or a wait that timed out; tests fail with its message.</summary>
public sealed class PlayDriverException(string message) : Exception(message);
