/*
 * Passes the engine's collider callbacks on to ContactRules: an enter applies every matching row
 * in table order, while a stay or an exit goes straight to Rub or Parted.
 */
using Nursery.Engine.Physics;

namespace Nursery.Game.Activities.Common;

public sealed partial class ApplicatorListener
{
    void IContactHandler.ContactEntered(Collider other)
    {
        var touched = other.Object;
        foreach (var rule in ContactRules.Table)
        {
            // Checked again before each row, because a row applied earlier in this loop can
            // destroy this object, and the remaining rows must then not run.
            if (Object.IsDestroyed) return;
            if (!rule.Matches(Object, touched)) continue;
            // One faulty row must not keep the rows after it from applying.
            try
            {
                rule.Apply(this, touched);
            }
            catch (Exception e)
            {
                World.Log.Error($"Contact rule {rule.Number} of {Object.Name} on {touched.Name} failed: {e}");
            }
        }
    }

    void IContactHandler.ContactStayed(Collider other) => ContactRules.Rub(this, other.Object);

    void IContactHandler.ContactExited(Collider other) => ContactRules.Parted(this, other.Object);
}
