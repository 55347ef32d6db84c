using System.Numerics;

namespace Nursery.Game.Activities.Dressing;

/// <summary>Where things stand on the dressing screen, in canvas units from its centre (y up).</summary>
public static class DressingLayout
{
    /// <summary>The baby stands on the rug, right of the wardrobes, clear of the banner above it.</summary>
    public static readonly Vector2 BabyRoot = new(190, -160);
    public const float BabyScale = 0.6f;

    /// <summary>The rug under the baby's feet; on the stage, so it stays under the baby on every window shape.</summary>
    public static readonly Vector2 Rug = new(190, -256);

    /// <summary>Every piece's drop target: the baby's body from hat to shoes, in its own art units from the root point.</summary>
    public static readonly (Vector2 Centre, Vector2 Size) BodyBox = (new(0, 150), new(240, 520));

    /// <summary>Where each kind sits on the baby, in its art units from the root point: sparkles start there.</summary>
    public static readonly Vector2 ShirtSpot = new(0, 60);
    public static readonly Vector2 HatSpot = new(0, 400);
    public static readonly Vector2 GlassesSpot = new(0, 214);
    /// <summary>The raised right hand of the waving pose.</summary>
    public static readonly Vector2 ToySpot = new(164, 134);

    public static readonly Vector2[] Buttons = [new(-365, 115), new(-365, 5), new(-365, -105), new(-365, -215)];

    /// <summary>Every wardrobe opens at the same place, beside the buttons.</summary>
    public static readonly Vector2 Panel = new(-190, -85);

    /// <summary>The five slot centres of a panel, from its centre; the locked pieces take the right column.</summary>
    public static readonly Vector2[] Slots = [new(-58, 117), new(58, 117), new(-58, 2), new(58, 2), new(0, -117)];

    /// <summary>The hint hand's fingertip on the panel's first piece, from the panel's centre.</summary>
    public static readonly Vector2 PanelHand = new(-40, 100);

    /// <summary>Smaller than the usual hand, so it leaves the pieces beside the first one in sight.</summary>
    public const float PanelHandScale = 0.8f;

    public const float TagScale = 0.6f;
    public static readonly Vector2 TagOffset = new(0, -40);

    public static readonly Vector2 HappyBar = new(-60, 245);
    public const float HappyBarScale = 0.75f;

    public const int BannerCoins = 3;
    public static readonly Vector2 Banner = new(-60, 190);
    public const float BannerScale = 0.8f;
    public static readonly Vector2 NextButton = new(365, -205);
}
