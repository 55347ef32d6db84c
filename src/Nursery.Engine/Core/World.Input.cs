using Nursery.Engine.Input;

namespace Nursery.Engine;

public sealed partial class World
{
    private InputState? input;

    /// <summary>Touches, mouse and keys; routes presses, clicks and drags at the start of each frame.</summary>
    public InputState Input
    {
        get
        {
            if (input is null)
            {
                input = new InputState(this);
                AddSystem(FramePhase.Input, input);
            }

            return input;
        }
    }

    internal InputState? InputOrNull => input;
}
