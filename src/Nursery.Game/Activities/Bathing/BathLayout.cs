using System.Numerics;

namespace Nursery.Game.Activities.Bathing;

/// <summary>Where things stand on the bath screen's stage, in canvas units from its centre (y up).</summary>
public static class BathLayout
{
    /// <summary>Both babies are the kit's figure at half its art size.</summary>
    public const float BabyScale = 0.5f;

    public const float TubScale = 0.9f;

    public static readonly Vector2 TubBabyRoot = new(90, -47);
    public static readonly Vector2 TubFront = new(90, -136);
    public static readonly Vector2 TubBack = new(90, -41.5f);

    /// <summary>The baby outside stands on the bath mat; the tub baby is put back there.</summary>
    public static readonly Vector2 BabyDownRoot = new(-200, -126);

    public static readonly Vector2 TubTarget = new(90, -40);
    public static readonly Vector2 TubTargetSize = new(300, 180);
    public static readonly Vector2 MatTargetSize = new(200, 280);

    public static readonly Vector2 ShampooOpener = new(-365, 110);
    public static readonly Vector2 SoapOpener = new(-365, 0);
    public static readonly Vector2 ShowerOpener = new(-365, -110);

    /// <summary>Every tool panel opens at the same place, beside the tool buttons.</summary>
    public static readonly Vector2 Panel = new(-205, 10);
    public const float PanelScale = 0.9f;

    /// <summary>The four slot centres of a panel, from its centre, at the panel's scale.</summary>
    public static readonly Vector2[] Slots = [new(-51, 54), new(51, 54), new(-51, -47), new(51, -47)];

    public const float BottleScale = 0.75f;
    public const float SoapScale = 0.85f;

    /// <summary>The mat under the baby outside and the towel's stand: on the stage, so they stay under what stands on them.</summary>
    public static readonly Vector2 BathMat = new(-200, -214);
    public static readonly Vector2 TowelStand = new(350, -124);

    /// <summary>The towel hangs on its stand; its wrap centre is its position.</summary>
    public static readonly Vector2 Towel = new(350, -140);

    public static readonly Vector2 ProgressBarTarget = new(90, -120);

    /// <summary>Far below the screen whatever its shape (the stage shrinks on narrow ones), where the bars wait until their step.</summary>
    public static readonly Vector2 ProgressBarHome = new(90, -1000);
    public const float ProgressBarScale = 0.8f;

    public static readonly Vector2 HappyBar = new(-10, 245);
    public const float HappyBarScale = 0.75f;

    public static readonly Vector2 Cabinet = new(-365, -215);

    public const int BannerCoins = 3;
    public static readonly Vector2 Banner = new(130, 140);
    public const float BannerScale = 0.85f;
    public static readonly Vector2 NextButton = new(130, -150);
}
