using Nursery.Engine.UI;

namespace Nursery.Engine.Tests.UI;

/// <summary>Runs a test's immediate-mode controls in its interface pass.</summary>
internal sealed class InterfaceProbe(Action pass) : Behaviour
{
    protected internal override void InterfacePass() => pass();
}
