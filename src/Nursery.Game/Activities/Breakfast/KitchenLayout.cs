using System.Numerics;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>
/// Where things stand in the kitchen, in canvas units from the screen's centre (y up). Resting places
/// keep clear of the targets they are dropped on, and every slide-in path keeps clear of the bowl
/// and the mould, so no step can start by itself.
/// </summary>
public static class KitchenLayout
{
    /// <summary>The wall shelf and the counter: on the stage, so what stands on them stays there at every window shape.</summary>
    public static readonly Vector2 Shelf = new(155, 65);
    public static readonly Vector2 Counter = new(0, -432);

    /// <summary>The baby sits in its high chair at the left end of the table for the whole visit.</summary>
    public static readonly Vector2 BabyRoot = new(-320, -70);
    public const float BabyScale = 0.5f;
    public static readonly Vector2 HighChair = new(-320, -40);
    public static readonly Vector2 HighChairTray = new(-320, -112);

    /// <summary>The batter panel waits to the right of the screen and slides to the centre.</summary>
    public static readonly Vector2 Part1Home = new(1000, 0);

    // On the shelf.
    public static readonly Vector2 Egg = new(-130, 78);
    public static readonly Vector2 MilkBottle = new(-40, 108);
    public static readonly Vector2 MilkBox = new(150, 104);
    public static readonly Vector2 Spoon = new(238, 96);
    public static readonly Vector2 Salt = new(330, 92);

    // On the table.
    public static readonly Vector2 Bowl = new(40, -130);
    public static readonly Vector2 BowlCollider = new(120, 70);
    public static readonly Vector2 EggTarget = new(40, -2);
    public static readonly Vector2 FallingMilkTarget = new(-60, 16);
    public static readonly Vector2 SpoonTarget = new(70, -34);
    public static readonly Vector2 SaltTarget = new(70, 4);

    /// <summary>The flour comes in from the right and pours from the bowl's right, tipped to the left.</summary>
    public static readonly Vector2 FlourBowlHome = new(900, -138);
    public static readonly Vector2 FlourBowlTarget = new(300, -138);
    public static readonly Vector2 FlourBowlTarget2 = new(160, -10);

    /// <summary>The mixer rises from below the table at the left, clear of the bowl.</summary>
    public static readonly Vector2 MixerHome = new(-150, -1000);
    public static readonly Vector2 MixerTarget = new(-150, -120);

    /// <summary>The mould comes in from the right onto its place; the bowl tips over it from its upper left.</summary>
    public static readonly Vector2 CakeMouldHome = new(900, -150);
    public static readonly Vector2 CakeMouldTarget1 = new(300, -150);
    public static readonly Vector2 BowlTarget = new(185, -30);

    /// <summary>The oven comes down from above into the middle of the table, clear of the mould.</summary>
    public static readonly Vector2 OvenHome = new(10, 1000);
    public static readonly Vector2 OvenTarget = new(10, -60);

    /// <summary>Inside the oven, from its centre: where the mould bakes, a little smaller.</summary>
    public static readonly Vector2 CakeMouldTarget2 = new(0, -44);
    public const float MouldInOvenScale = 0.8f;

    // Decorating, on the table.
    public static readonly Vector2 CakeStandHome = new(900, -112);
    public static readonly Vector2 CakeStandTarget = new(140, -112);
    public static readonly Vector2 CakeGridHome = new(-900, 80);
    public static readonly Vector2 CakeGridTarget = new(-80, 80);

    /// <summary>The plate comes in from the left, clear of the cake on its stand, then moves to the middle.</summary>
    public static readonly Vector2 PlateHome = new(-900, -188);
    public static readonly Vector2 PlateTarget = new(-110, -188);

    public static readonly Vector2 ForkHome = new(900, -170);
    public static readonly Vector2 ForkTarget = new(230, -170);

    public const int BannerCoins = 3;
    public static readonly Vector2 Banner = new(60, 120);
    public const float BannerScale = 0.85f;
    public static readonly Vector2 NextButton = new(60, -150);
}
