namespace Nursery.Engine;

/// <summary>Where in the frame an engine system runs. The frame goes through the phases in this order.</summary>
public enum FramePhase
{
    /// <summary>Reads input and routes pointer events (clicks, drags) before any update.</summary>
    Input,

    /// <summary>Runs once per fixed physics step of <see cref="Clock.FixedDeltaTime"/>, zero or more times a frame.</summary>
    FixedStep,

    /// <summary>After behaviours' updates, sequences and delayed calls: tweens, animators, particles.</summary>
    Late,

    /// <summary>Before the behaviours' immediate-mode interface pass.</summary>
    Interface,

    /// <summary>After destroys and scene loads, when the frame's state is final.</summary>
    EndOfFrame,
}

/// <summary>An engine subsystem ticked once per phase it is registered for.</summary>
public interface IFrameSystem
{
    void Tick(World world, FramePhase phase);
}
