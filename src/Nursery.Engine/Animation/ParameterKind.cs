namespace Nursery.Engine.Animation;

public enum ParameterKind
{
    Bool,
    Integer,

    /// <summary>A flag that stays set until a transition that tests it fires.</summary>
    Trigger,
}
