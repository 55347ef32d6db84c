using System.Numerics;

namespace Nursery.Game.Activities.IndoorPlay;

/// <summary>Where things stand on the indoor-play screen, in canvas units from its centre (y up).</summary>
public static class IndoorLayout
{
    /// <summary>The baby sits on the rug, the kit's figure at this scale; the root is between its hips.</summary>
    public static readonly Vector2 BabyRoot = new(-80, -118);
    public const float BabyScale = 0.56f;

    /// <summary>A toy in the baby's hand is drawn a little larger than the kit's own toys.</summary>
    public const float HeldToyScale = 1.7f;

    /// <summary>The held toy's grip point, its lower middle, as a fraction of its size from the bottom left.</summary>
    public static readonly Vector2 HeldToyGrip = new(0.5f, 0.22f);

    /// <summary>
    /// The box toys are dropped on, in the held toy's own units from the hand: it covers the baby's
    /// head and tummy whether the arm hangs or holds a toy up.
    /// </summary>
    public static readonly Vector2 BabyDropOffset = new(-68, 80);
    public static readonly Vector2 BabyDropSize = new(184, 216);

    public static readonly Vector2 ToysButton = new(-365, 75);
    public static readonly Vector2 PuzzleButton = new(-365, -60);

    /// <summary>The tick sits on a play-bar button's upper right.</summary>
    public static readonly Vector2 TickOffset = new(38, 36);
    public const float TickScale = 0.55f;

    public static readonly Vector2 ToyShelf = new(275, -25);

    /// <summary>Toy places on the shelf from its centre: two columns, four boards.</summary>
    public static readonly Vector2[] ToySlots =
    [
        new(-60, 172), new(60, 172), new(-60, 64), new(60, 64),
        new(-60, -44), new(60, -44), new(-60, -152), new(60, -152),
    ];

    public const float ShelfToyScale = 0.84f;
    public static readonly Vector2 ToyBox = new(96, 96);

    public static readonly Vector2 HappyBar = new(-10, 245);
    public const float HappyBarScale = 0.75f;

    public const int BannerCoins = 3;
    public static readonly Vector2 Banner = new(165, 150);
    public const float BannerScale = 0.7f;
    public static readonly Vector2 NextButton = new(80, -175);

    public const int LockPrice = 250;

    // The puzzle card fills the play area; the board sits left, the tray of pieces right.
    public static readonly Vector2 PuzzleCard = new(0, -5);
    public static readonly Vector2 CrossButton = new(385, 220);
    public static readonly Vector2 BoyChoice = new(-170, -10);
    public static readonly Vector2 ElephantChoice = new(170, -10);
    public static readonly Vector2 Board = new(-190, -15);
    public static readonly Vector2 Tray = new(235, -15);

    /// <summary>The picture is 400 units square, cut 5 by 5.</summary>
    public const int Cells = 5;
    public const float CellSize = 80;

    /// <summary>A piece lands when its box meets its slot's: boxes smaller than a cell, so it must be near.</summary>
    public static readonly Vector2 SlotBox = new(56, 56);
    public static readonly Vector2 PieceBox = new(56, 56);

    /// <summary>The five places of a batch in the tray, from the tray's centre.</summary>
    public static readonly Vector2[] TraySpots = [new(-68, 140), new(68, 140), new(-68, 0), new(68, 0), new(0, -140)];
}
