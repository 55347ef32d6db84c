using Nursery.Engine.UI;

namespace Nursery.Engine;

public sealed partial class World
{
    private ImmediateInterface? immediateInterface;

    /// <summary>The immediate-mode interface; its pass starts in <see cref="FramePhase.Interface"/>.</summary>
    public ImmediateInterface Interface
    {
        get
        {
            if (immediateInterface is null)
            {
                immediateInterface = new ImmediateInterface(this);
                AddSystem(FramePhase.Interface, immediateInterface);
            }

            return immediateInterface;
        }
    }

    internal ImmediateInterface? InterfaceOrNull => immediateInterface;

    /// <summary>The immediate-mode controls of the last pass (top-left pixels); none before the interface is first used.</summary>
    public IReadOnlyList<ScreenRect> InterfaceControls => immediateInterface?.Controls ?? [];
}
