namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// An activity's own animator names mapped onto the shared motions:
/// <code>new BabyMotionMap().WhileTrue("Second", BabyMotion.HeadTilt).WhileTrue("Third", BabyMotion.HappyBounce).State("EatingAnimation", BabyMotion.Eating)</code>
/// A bool shows its motion while it is true, in a state named after the bool; when several are
/// true, the one mapped last wins. A named state plays when the activity plays it and, at the
/// end of its clip's first pass, gives way to what the bools ask for.
/// </summary>
public sealed class BabyMotionMap
{
    private readonly List<(string Name, BabyMotion Motion)> bools = [];
    private readonly List<(string Name, BabyMotion Motion)> states = [];

    /// <summary>The motion of the default state, "Idle", shown while no bool is true.</summary>
    public BabyMotion Rest { get; private set; } = BabyMotion.Idle;

    internal IReadOnlyList<(string Name, BabyMotion Motion)> Bools => bools;

    internal IReadOnlyList<(string Name, BabyMotion Motion)> States => states;

    public BabyMotionMap RestingIn(BabyMotion motion)
    {
        Rest = motion;
        return this;
    }

    public BabyMotionMap WhileTrue(string boolParameter, BabyMotion motion)
    {
        bools.Add((boolParameter, motion));
        return this;
    }

    public BabyMotionMap State(string stateName, BabyMotion motion)
    {
        states.Add((stateName, motion));
        return this;
    }
}
