using Nursery.Engine.Physics;

namespace Nursery.Engine;

public sealed partial class World
{
    private ContactSystem? physics;

    /// <summary>Collider contacts, computed every fixed step once the first collider exists.</summary>
    public ContactSystem Physics
    {
        get
        {
            if (physics is null)
            {
                physics = new ContactSystem(this);
                AddSystem(FramePhase.FixedStep, physics);
            }

            return physics;
        }
    }
}
