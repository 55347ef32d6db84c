namespace Nursery.Engine;

/// <summary>A scene of the scene list: its name and the builder that creates its objects.</summary>
public sealed record SceneDefinition(string Name, Action<World> Build);
