namespace Nursery.Engine.Tests.Core;

/// <summary>A behaviour whose frame work is given by the test.</summary>
internal sealed class ActionBehaviour : Behaviour
{
    public Action? OnFrame { get; set; }

    protected internal override void EveryFrame() => OnFrame?.Invoke();
}
