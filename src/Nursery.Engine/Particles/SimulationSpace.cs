namespace Nursery.Engine.Particles;

public enum SimulationSpace
{
    /// <summary>Particles keep going where they were sent when the effect moves (spray, crumbs).</summary>
    World,

    /// <summary>Particles move with the effect's object (a glow that follows a dragged item).</summary>
    Local,
}
