/*
 * Selects the comparison a condition makes and the parameter kind it needs.
 */
namespace Nursery.Engine.Animation;

public enum ConditionKind
{
    IsTrue,
    IsFalse,
    IntegerIs,
    IntegerIsNot,
    IntegerAbove,
    IntegerBelow,
    Triggered,
}
