using System.Numerics;

namespace Nursery.Game.Activities.Festival;

/// <summary>Where things stand on the festival's stage, in canvas units from its centre (y up).</summary>
public static class FestivalLayout
{
    /// <summary>Every baby stands in the middle of the stage floor, the kit's figure at half its art size.</summary>
    public static readonly Vector2 BabyRoot = new(0, -175);
    public const float BabyScale = 0.5f;

    /// <summary>A costume dropped anywhere on the baby goes on.</summary>
    public static readonly Vector2 ThemeTarget = new(0, -90);
    public static readonly Vector2 ThemeTargetSize = new(230, 300);

    /// <summary>The painted cloth of each theme, hung at the back of the stage.</summary>
    public static readonly Vector2 Backdrop = new(90, 38);

    /// <summary>Every prop comes to rest at the baby's right.</summary>
    public static readonly Vector2 PropSpot = new(245, -165);

    /// <summary>Props wait off the stage's right edge, out of sight on the widest window.</summary>
    public static readonly Vector2 PropHome = new(1150, -165);

    public static readonly Vector2 PropHand = new(20, -10);

    /// <summary>The toys wait at the mouth of whichever box they come out of, and the path climbs up and over towards the baby.</summary>
    public static readonly Vector2 ToyMouth = new(0, 40);
    public static readonly Vector2[] ToyPath = [new(0, 170), new(-70, 205)];
    public const float ToyScale = 0.8f;

    public static readonly Vector2 PoolTarget1 = new(265, -215);
    public static readonly Vector2 PoolTarget2 = new(20, -205);
    public static readonly Vector2 PoolHome = new(1150, -215);
    public static readonly Vector2 SwimmingBabyInPool = new(0, -10);

    /// <summary>Lanterns hang from a line across the top of the Chinese backdrop.</summary>
    public static readonly Vector2 LeftCorner = new(-180, 178);
    public static readonly Vector2 RightCorner = new(400, 178);

    /// <summary>Where the chest's coins land, around and above it, clear of the banner and Next.</summary>
    public static readonly Vector2[] ChestCoins = [new(135, -75), new(190, -30), new(250, -12), new(310, -30), new(365, -75)];

    /// <summary>The costume list: two columns of slots, three rows in sight, the arrows under it.</summary>
    public static readonly Vector2 List = new(-335, -20);
    public static readonly Vector2 ListSize = new(220, 330);
    public const float ListStart = -8;
    public const float RowPitch = 100;
    public const float FirstRow = 108;
    public static readonly float[] Columns = [-50, 50];

    /// <summary>A slot shows while its centre is this close to the list's middle.</summary>
    public const float ListShowsWithin = 120;

    public static readonly Vector2 UpButton = new(-380, -245);
    public static readonly Vector2 DownButton = new(-290, -245);

    public static readonly Vector2 HappyBar = new(60, 250);
    public const float HappyBarScale = 0.7f;

    public const int BannerCoins = 3;
    public static readonly Vector2 Banner = new(90, 110);
    public const float BannerScale = 0.75f;
    public static readonly Vector2 NextButton = new(370, -235);

    public const int LockPrice = 250;
    public const float TagScale = 0.6f;
    public static readonly Vector2 TagOffset = new(0, -34);
}
