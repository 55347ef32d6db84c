using System.Numerics;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>Where things stand in the yard and its popups, in canvas units from the centre (y up).</summary>
public static class OutdoorLayout
{
    public static readonly Vector2 Slide = new(-290, 35);
    public static readonly Vector2 Swing = new(290, 45);
    public static readonly Vector2 Jumper = new(0, -15);
    public static readonly Vector2 Pool = new(170, -200);
    public static readonly Vector2 Soil = new(-220, -195);

    /// <summary>The slide and the swing are drawn a little smaller in the yard than in their close-ups.</summary>
    public const float YardPlayScale = 0.85f;
    public const float DustbinScale = 0.8f;

    /// <summary>The grown plants on the yard's soil, from its centre.</summary>
    public static readonly Vector2[] YardBeds = [new(-80, 20), new(0, 20), new(80, 20)];
    public const float YardPlantScale = 0.45f;

    /// <summary>The bin waits off the right edge and stops here; litter falls to the target's y inside it.</summary>
    public static readonly Vector2 DustbinStart = new(780, -135);
    public static readonly Vector2 DustbinTarget = new(360, -160);

    public static readonly (string Name, string Sprite, Vector2 Position)[] Litter =
    [
        ("Thaila", "outdoor/litter-bag", new(-395, -105)),
        ("Apple", "outdoor/litter-apple", new(-35, -150)),
        ("Bottle", "outdoor/litter-bottle", new(245, -95)),
        ("Banana", "outdoor/litter-banana", new(115, -100)),
        ("SheeshayKiBottle", "outdoor/litter-glass-bottle", new(-110, 0)),
    ];

    public static readonly Vector2 HappyBar = new(-10, 245);
    public const float HappyBarScale = 0.75f;

    /// <summary>Every close-up card sits here; its close button is in its top-right corner.</summary>
    public static readonly Vector2 Card = new(0, -25);
    public static readonly Vector2 CardClose = new(360, 190);
    public static readonly Vector2 PanelClose = new(250, 150);

    public static readonly Vector2 ChooserSlide1 = new(-185, -30);
    public static readonly Vector2 ChooserSlide2 = new(185, -30);

    public static readonly Vector2 RepairPicture = new(-130, -30);
    public const float RepairPictureScale = 1.45f;
    public static readonly Vector2 Hammer = new(300, 105);
    public static readonly Vector2 Spray = new(300, -20);
    public static readonly Vector2 Cloth = new(300, -150);

    public const float BabyScale = 0.42f;
    public static readonly Vector2[] ChoiceButtons = [new(-345, 110), new(-345, 10), new(-345, -90)];
    public static readonly Vector2 JumperStage = new(120, -165);
    public static readonly Vector2 JumpingBabyTarget = new(120, -80);
    public static readonly Vector2 JumpingBabyHome = new(-175, -120);
    public static readonly Vector2 JumpBar = new(-110, 175);
    public const float JumpBarScale = 0.6f;
    public const float JumpHeight = 95;

    public static readonly Vector2 PoolStage = new(140, -120);
    public static readonly Vector2 Water = new(140, -100);
    public static readonly Vector2 WaterSize = new(360, 110);
    public static readonly Vector2 SwimmingBabyHome = new(-190, -110);
    public static readonly Vector2 ToyGrid = new(-170, -40);
    public static readonly Vector2[] ToySlots = [new(-50, 105), new(50, 105), new(-50, 0), new(50, 0), new(0, -105)];

    /// <summary>Wider apart than a tool's box, so a drop touches one bed only.</summary>
    public static readonly Vector2[] Spots = [new(-265, -75), new(-75, -75), new(115, -75)];
    public static readonly Vector2 SpotSize = new(130, 90);

    /// <summary>The garden tools touch with a small box round the finger.</summary>
    public static readonly Vector2 ToolTip = new(50, 50);
    public static readonly Vector2 ShovelStart = new(580, -60);
    public static readonly Vector2 ShovelPosition = new(300, -60);
    public static readonly Vector2 SeedGridStart = new(760, 140);
    public static readonly Vector2 SeedGridPosition = new(-75, 140);
    public static readonly float[] SeedSlots = [-180, -60, 60, 180];
    public static readonly Vector2 WateringStart = new(620, 70);
    public static readonly Vector2 WateringPosition = new(300, 70);

    public const int BannerCoins = 4;
    public static readonly Vector2 Banner = new(0, 60);
    public static readonly Vector2 NextButton = new(0, -150);

    public const int LockedVariantPrice = 100;
}
