using System.Numerics;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// Where things stand in the room, in canvas units from the screen's centre (y up). Everything a
/// child touches stays inside the centre 880 x 560. Nothing that rests or slides in touches its
/// own target on the way: dirt keeps left of the bin's lane, toys right of the box's, the brush
/// waits above the dust and the grids open left of the slots.
/// </summary>
public static class RoomLayout
{
    /// <summary>One world unit in canvas units: the camera shows 10 world units over the 600 of the canvas.</summary>
    public const float WorldUnit = 60;

    /// <summary>12 world units to the side, where the bin, the box and the brush wait out of view and leave to.</summary>
    public const float OutOfView = 12 * WorldUnit;

    public static readonly Vector2 PopupBox = new(0, 10);

    /// <summary>The panel pulses between this scale and 2, so at its largest it still fits the play area.</summary>
    public const float PopupBoxScale = 1.85f;

    public static readonly Vector2 PopupCross = new(0, -222);

    public static readonly Vector2 DustbinTarget = new(300, -140);
    public static readonly Vector2 DirtTarget = new(300, -175);
    public static readonly Vector2 DustbinBox = new(170, 220);
    public static readonly Vector2 DustbinBoxOffset = new(0, 0);

    public static readonly Vector2 ToyBoxTarget = new(-305, -140);
    public static readonly Vector2 ToyTarget = new(-305, -165);
    public static readonly Vector2 ToyBoxBox = new(230, 200);
    public static readonly Vector2 ToyBoxBoxOffset = new(0, 10);

    /// <summary>The eight things on the floor, dirt on the left of each pair's lane, toys on the right.</summary>
    public static readonly (string Name, string Tag, string Sprite, Vector2 Position, float Degrees)[] Things =
    [
        ("BananaPeel", RoomThingsBuilder.DirtTag, "room/dirt-banana-peel", new(-140, -112), -12),
        ("Teddy", RoomThingsBuilder.ToyTag, "room/toy-teddy", new(-45, -100), 8),
        ("PaperBall", RoomThingsBuilder.DirtTag, "room/dirt-paper-ball", new(60, -118), 0),
        ("ToyCar", RoomThingsBuilder.ToyTag, "room/toy-car", new(165, -108), -6),
        ("AppleCore", RoomThingsBuilder.DirtTag, "room/dirt-apple-core", new(-130, -222), 10),
        ("Blocks", RoomThingsBuilder.ToyTag, "room/toy-blocks", new(-25, -228), 0),
        ("JuiceBox", RoomThingsBuilder.DirtTag, "room/dirt-juice-box", new(80, -220), -15),
        ("Ball", RoomThingsBuilder.ToyTag, "room/toy-ball", new(180, -226), 0),
    ];

    public static readonly Vector2 FloorDust = new(0, -178);
    /// <summary>Only the middle of the dust answers the brush, so it sweeps over the dust and not at its edge.</summary>
    public static readonly Vector2 FloorDustBox = new(160, 70);

    public static readonly Vector2 BushTarget = new(360, 60);

    /// <summary>From the brush's centre, which follows the finger, to its bristles.</summary>
    public static readonly Vector2 Bristles = new(0, -95);
    public static readonly Vector2 BristlesBox = new(120, 50);
    public static readonly Vector2 BushSize = new(130, 250);

    public static readonly Vector2 GridTarget = new(-375, -35);

    /// <summary>The four grid buttons down the panel, from its centre.</summary>
    public static readonly Vector2[] GridButtons = [new(0, 150), new(0, 50), new(0, -50), new(0, -150)];

    /// <summary>An open grid stands beside its button panel, from the panel's centre.</summary>
    public static readonly Vector2 ItemGrid = new(160, 0);

    /// <summary>The four cells of an open grid, from its centre.</summary>
    public static readonly Vector2[] Cells = [new(-57, 60), new(57, 60), new(-57, -62), new(57, -62)];

    /// <summary>The largest side an item is shown at in its cell.</summary>
    public const float CellSize = 96;

    public static readonly Vector2 BedSlot = new(110, -160);
    public static readonly Vector2 VasSlot = new(345, -65);
    public static readonly Vector2 MirrorSlot = new(330, 110);
    public static readonly Vector2 WallPicSlot = new(90, 120);

    public static readonly Vector2 HappyBar = new(-10, 245);
    public const float HappyBarScale = 0.75f;

    /// <summary>The happiness bar's steps: the cleaning, the sweeping and the four slots.</summary>
    public const int HappySteps = 6;

    public const int BannerCoins = 3;
    /// <summary>The banner and Next stand over the bare wall and rug on the left, so the decorated room stays in sight.</summary>
    public static readonly Vector2 Banner = new(-160, 70);
    public const float BannerScale = 0.65f;
    public static readonly Vector2 NextButton = new(-160, -100);

    public const int ScenePrice = 250;
}
