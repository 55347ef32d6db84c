using System.Numerics;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>Where things stand on the bedtime screen, in canvas units from its centre (y up), all inside the 880 x 560 play area.</summary>
public static class BedtimeLayout
{
    public static readonly Vector2 Bed = new(70, -60);
    public const float BabyScale = 0.55f;
    public static readonly Vector2 BabyRoot = new(70, -95);

    /// <summary>The middle of the mouth: neck plus 30 art units, at the baby's scale.</summary>
    public static readonly Vector2 Mouth = BabyRoot + new Vector2(0, 150 * BabyScale);

    /// <summary>How far below its place the blanket lies until it is pulled up, in the baby's art units.</summary>
    public const float BlanketLowered = 120;

    public static readonly Vector2 NightStand = new(340, -170);
    public static readonly Vector2 Lamp = new(340, -30);
    public static readonly Vector2 Thinking = new(250, 150);

    // The side grid: a panel down the left with one cell per stage.
    public static readonly Vector2 SideGrid = new(-378, -10);
    public static readonly Vector2[] GridCells = [new(0, 165), new(0, 55), new(0, -55), new(0, -165)];

    // The feeding set, from the screen's centre once it has slid in; it waits off to the left.
    public static readonly Vector2 FeederSceneHome = new(-1500, 0);
    public static readonly Vector2 TableHome = new(-1500, -200);
    public static readonly Vector2 Jug = new(-225, -100);
    public static readonly Vector2 WaterJugTarget = new(-145, 20);
    public static readonly Vector2 Feeder = new(-80, -105);
    public static readonly Vector2 FeederPosition = new(-60, -100);
    public static readonly Vector2 FeederCap = new(115, -150);
    public static readonly Vector2 Spoon = new(20, -158);
    public static readonly Vector2 SpoonTarget = new(-35, 5);
    public const float SpoonTipDegrees = 35;
    public static readonly Vector2 MilkBox = new(205, -95);
    public static readonly Vector2 MilkCap = new(205, -22);

    /// <summary>Where the spoon dips into the open box, its bowl behind the box's front.</summary>
    public static readonly Vector2 SpoonInBox = MilkBox + new Vector2(30, -40);
    public static readonly Vector2 MilkParticles = new(-80, -25);
    public static readonly Vector2 ProgressBarTarget = new(-190, 10);
    public static readonly Vector2 ProgressBarHome = new(-190, -560);
    public const float ProgressBarScale = 0.7f;

    /// <summary>Where the drinking bottle stands: its teat, tilted 17 degrees, at the mouth.</summary>
    public static readonly Vector2 FeederTarget = Mouth + new Vector2(28, -84);
    public const float FeederTargetScale = 0.6f;

    /// <summary>The mouth's catch area, round the face, clear of the spot where the shaken bottle waits.</summary>
    public static readonly Vector2 MouthCatchSize = new(140, 140);

    // The pacifier and blanket panels slide out of the grid to rest left of the bed.
    public static readonly Vector2 PanelHome = new(-378, -10);
    public static readonly Vector2 GridsTarget = new(-190, 0);
    public static readonly Vector2[] PanelSlots = [new(-60, 105), new(60, 105), new(-60, 0), new(60, 0), new(0, -105)];
    public static readonly Vector2 TickButton = new(-190, -228);
    public const float PacifierScale = 1.3f;
    public const float BlanketThumbScale = 0.26f;

    // The story book over everything, with the palette under it.
    public static readonly Vector2 Book = new(0, 30);
    public static readonly Vector2 LeftPage = new(-165, 0);
    public static readonly Vector2 RightPage = new(160, 0);
    public static readonly Vector2 TextSize = new(280, 300);
    public const float TextFontSize = 24;
    public static readonly Vector2 BookLeftButton = new(-395, 30);
    public static readonly Vector2 BookRightButton = new(395, 30);
    public static readonly Vector2 CrossButton = new(300, 182);
    public const float PaletteY = -232;
    public const float PaletteSpacing = 84;

    public static readonly Vector2 HappyBar = new(-20, 250);
    public const float HappyBarScale = 0.7f;

    public const int BannerCoins = 5;
    public static readonly Vector2 Banner = new(0, 172);
    public const float BannerScale = 0.75f;
    public static readonly Vector2 NextButton = new(235, -165);
    public const int ScenePrice = 200;
}
