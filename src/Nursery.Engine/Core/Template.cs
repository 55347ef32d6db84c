namespace Nursery.Engine;

/// <summary>
/// A named builder of objects. Each copy is built fresh by running the builder on a new root object
/// named after the template; nothing is cloned, so copies never share state.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    internal void BuildInto(SceneObject root) => build(root);

    public override string ToString() => $"template '{Name}'";
}
