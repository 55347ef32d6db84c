using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// The injection's two clips and where their pieces stand, from the popup card's centre. Filling
/// moves only what the popup's reset puts back: the syringe, the bottle, both holders and both levels.
/// </summary>
public static class InjectionClips
{
    public static readonly Vector2 SyringeAt = new(-120, -10);
    public static readonly Vector2 BottleAt = new(110, -95);
    public static readonly Vector2 StandAt = new(-120, -140);
    public static readonly Vector2 TrayAt = new(190, -150);
    public static readonly Vector2 PlungerIn = new(0, 92);
    public static readonly Vector2 SmallPlungerOut = new(78, 0);

    /// <summary>Over the bottle, its soft tip in the cap.</summary>
    private static readonly Vector2 SyringeOverBottle = new(110, 85);
    private static readonly Vector2 PlungerOut = new(0, 150);
    private static readonly Vector2 TrayShown = new(190, -138);
    private static readonly Vector2 SmallPlungerIn = new(36, 0);

    public static AnimationController Filling(string card)
    {
        var syringe = card + "/InjectionImage";
        var clip = new AnimationClip(ClinikView.InjectionFillingState)
            .Position(syringe, (0, SyringeAt), (0.7f, SyringeOverBottle), (2.2f, SyringeOverBottle), (3, SyringeAt))
            .Position(syringe + "/Plunger", (0, PlungerIn), (0.8f, PlungerIn), (2.1f, PlungerOut), (3, PlungerOut))
            .Fill(syringe + "/Serum", (0, 0f), (0.8f, 0f), (2.1f, 1f))
            .Position(card + "/SerupBottle", (0, BottleAt), (0.7f, BottleAt + new Vector2(0, 10)), (2.2f, BottleAt + new Vector2(0, 10)), (2.6f, BottleAt))
            .Rotation(card + "/SerupBottle", (0, 0f), (0.7f, 6f), (1.4f, -6f), (2.1f, 6f), (2.6f, 0f))
            .Fill(card + "/SerupBottle/Serum", (0, 1f), (0.8f, 1f), (2.1f, 0.35f))
            .Position(card + "/InjectionHolder", (0, StandAt), (0.5f, StandAt + new Vector2(0, -12)), (2.5f, StandAt + new Vector2(0, -12)), (3, StandAt))
            .Position(card + "/SmallInjHolder", (0, TrayAt), (2.2f, TrayAt), (2.8f, TrayShown), (3, TrayShown));
        return new AnimationController().State(ClinikView.InjectionFillingState, clip);
    }

    /// <summary>The small syringe gives its serum: the plunger slides in twice gently and the level empties.</summary>
    public static AnimationController Giving(string syringe)
    {
        var clip = new AnimationClip(ClinikView.SmallInjectionState)
            .Position(syringe + "/Plunger", (0, SmallPlungerOut), (0.4f, SmallPlungerOut), (2.6f, SmallPlungerIn), (3.4f, SmallPlungerIn))
            .Fill(syringe + "/Serum", (0, 1f), (0.4f, 1f), (2.6f, 0f))
            .Scale(syringe, (0, 1f), (0.2f, 1.08f), (0.4f, 1f), (2.8f, 1f), (3.0f, 1.08f), (3.4f, 1f));
        return new AnimationController().State(ClinikView.SmallInjectionState, clip);
    }
}
