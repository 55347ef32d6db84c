namespace Nursery.Engine;

/// <summary>A component that moves on by the frame's time in the late phase (animators, particle effects).</summary>
internal interface IAdvancedEachFrame
{
    /// <summary>Whether it moves on this frame; an object's inactivity is checked as well.</summary>
    bool AdvancesNow { get; }

    /// <summary>True when advancing would change nothing until it is woken.</summary>
    bool Asleep => false;

    void Advance(float deltaTime);
}
