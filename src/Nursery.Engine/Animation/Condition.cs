/*
 * Tests one controller parameter against a transition's demand. The animator stores parameters as
 * integers, with bools and triggers as 0 or 1, so HoldsFor needs only that number. Value counts
 * for the integer comparisons alone.
 */
namespace Nursery.Engine.Animation;

/// <summary>One test of a parameter that a transition needs; all of a transition's conditions must hold.</summary>
public readonly record struct Condition(string Parameter, ConditionKind Kind, int Value = 0)
{
    public static Condition IsTrue(string parameter) => new(parameter, ConditionKind.IsTrue);

    public static Condition IsFalse(string parameter) => new(parameter, ConditionKind.IsFalse);

    public static Condition IntegerIs(string parameter, int value) => new(parameter, ConditionKind.IntegerIs, value);

    public static Condition IntegerIsNot(string parameter, int value) => new(parameter, ConditionKind.IntegerIsNot, value);

    public static Condition IntegerAbove(string parameter, int value) => new(parameter, ConditionKind.IntegerAbove, value);

    public static Condition IntegerBelow(string parameter, int value) => new(parameter, ConditionKind.IntegerBelow, value);

    public static Condition Triggered(string parameter) => new(parameter, ConditionKind.Triggered);

    /// <summary>
    /// The last arm takes in the four integer comparisons, so a new kind counts as Integer unless
    /// it gets its own arm.
    /// </summary>
    public ParameterKind ParameterKind => Kind switch
    {
        ConditionKind.IsTrue or ConditionKind.IsFalse => ParameterKind.Bool,
        ConditionKind.Triggered => ParameterKind.Trigger,
        _ => ParameterKind.Integer,
    };

    /// <summary>
    /// Above and below are strict: with Value 3, a parameter of 3 satisfies neither. Testing a
    /// trigger does not clear it; the animator does that once the whole transition fires, so a
    /// trigger outlasts a failed sibling condition. The last arm is IntegerBelow.
    /// </summary>
    internal bool HoldsFor(int parameterValue) => Kind switch
    {
        ConditionKind.IsTrue or ConditionKind.Triggered => parameterValue != 0,
        ConditionKind.IsFalse => parameterValue == 0,
        ConditionKind.IntegerIs => parameterValue == Value,
        ConditionKind.IntegerIsNot => parameterValue != Value,
        ConditionKind.IntegerAbove => parameterValue > Value,
        _ => parameterValue < Value,
    };
}
