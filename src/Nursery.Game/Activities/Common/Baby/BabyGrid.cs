using System.Numerics;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// The box a part's images share, in art units (y down from the top-left corner): its size and
/// the pivot the part turns about.
/// </summary>
public sealed record BabyGrid(Vector2 Size, Vector2 Pivot)
{
    public static readonly BabyGrid Head = new(new(340, 360), new(170, 340));
    public static readonly BabyGrid Torso = new(new(280, 240), new(140, 140));
    public static readonly BabyGrid Arm = new(new(80, 170), new(40, 30));
    public static readonly BabyGrid Leg = new(new(100, 170), new(50, 30));
    public static readonly BabyGrid Rattle = new(new(100, 160), new(50, 118));
    public static readonly BabyGrid Teddy = new(new(130, 160), new(30, 20));
    public static readonly BabyGrid Duck = new(new(120, 120), new(60, 104));
    public static readonly BabyGrid Balloon = new(new(210, 320), new(30, 300));
    public static readonly BabyGrid Bunny = new(new(120, 190), new(60, 24));
    public static readonly BabyGrid Wand = new(new(70, 170), new(35, 120));
    public static readonly BabyGrid Blanket = new(new(400, 300), new(200, 0));
    public static readonly BabyGrid TubFoam = new(new(340, 160), new(170, 40));
    public static readonly BabyGrid SwimRing = new(new(320, 140), new(160, 70));
    public static readonly BabyGrid Shadow = new(new(260, 40), new(130, 20));

    /// <summary>Centre of the fist in the arm grid, where a toy's pivot goes.</summary>
    public static readonly Vector2 Grip = new(40, 138);

    /// <summary>The mouth in the head grid.</summary>
    public static readonly Vector2 Mouth = new(170, 310);

    /// <summary>Where a point of this grid lies from the pivot, in canvas units (y up).</summary>
    public Vector2 FromPivot(Vector2 point) => new(point.X - Pivot.X, Pivot.Y - point.Y);
}
