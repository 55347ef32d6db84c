using Nursery.Engine.Physics;

namespace Nursery.Game.Activities.Common;

public sealed partial class ApplicatorListener
{
    void IContactHandler.ContactEntered(Collider other)
    {
        var touched = other.Object;
        foreach (var rule in ContactRules.Table)
        {
            if (Object.IsDestroyed) return;
            if (rule.Matches(Object, touched)) rule.Apply(this, touched);
        }
    }

    void IContactHandler.ContactStayed(Collider other) => ContactRules.Rub(this, other.Object);

    void IContactHandler.ContactExited(Collider other) => ContactRules.Parted(this, other.Object);
}
