/*
 * Turns lifecycle hooks into lines such as "p.created", so that recorders given the same list show
 * the order of hooks across objects. Set Journal and Label before the hooks run, or lines go to a
 * private list without a label.
 */
namespace Nursery.Engine.Tests.Core;

/// <summary>A behaviour that writes each hook it receives into a shared journal.</summary>
internal sealed class Recorder : Behaviour
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    private void Note(string hook) => Journal.Add($"{Label}.{hook}");

    protected internal override void WhenCreated() => Note("created");

    protected internal override void WhenEnabled() => Note("enabled");

    protected internal override void WhenFirstActive() => Note("first-active");

    protected internal override void EveryFrame() => Note("frame");

    protected internal override void WhenDisabled() => Note("disabled");

    protected internal override void WhenDestroyed() => Note("destroyed");
}
