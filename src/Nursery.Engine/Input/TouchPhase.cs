namespace Nursery.Engine.Input;

public enum TouchPhase
{
    /// <summary>The finger went down this frame.</summary>
    Began,

    /// <summary>The finger is down and moved since the last frame.</summary>
    Moved,

    /// <summary>The finger is down and did not move.</summary>
    Stationary,

    /// <summary>The finger lifted this frame; it is reported once more at its last position.</summary>
    Ended,

    /// <summary>The host gave up tracking the finger (the window lost focus).</summary>
    Cancelled,
}
