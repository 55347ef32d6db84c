using System.Numerics;

namespace Nursery.Game.Activities.Clinic;

/// <summary>Where things stand on the clinic screen, in canvas units from its centre (y up), all inside the 880 x 560 play area.</summary>
public static class ClinicLayout
{
    public const float BabyScale = 0.5f;

    /// <summary>The baby lies on the bed, its root point (between the hips) here; the head is 60 to 230 above it.</summary>
    public static readonly Vector2 BabyRoot = new(90, -90);
    public static readonly Vector2 Bed = new(90, -30);

    /// <summary>Drop boxes on the baby, from the root point, in canvas units.</summary>
    public static readonly (Vector2 Centre, Vector2 Size) PatientBox = (new(0, 60), new(190, 300));
    public static readonly (Vector2 Centre, Vector2 Size) ChestBox = (new(0, 30), new(130, 90));
    public static readonly (Vector2 Centre, Vector2 Size) FaceBox = (new(0, 115), new(150, 100));

    /// <summary>Under the baby's arm, where a thermometer rests while it measures.</summary>
    public static readonly Vector2 ThermameterTarget = new(-62, 30);

    /// <summary>The grid of the four treatments down the left side.</summary>
    public const float GridX = -372;
    public static readonly float[] GridY = [125, 25, -75, -175];
    public static readonly Vector2 GridPanel = new(GridX, -25);
    public static readonly Vector2 TickOffset = new(34, 32);

    public static readonly Vector2 ThermameterPanel = new(-212, 10);
    public static readonly Vector2[] ThermameterSlots = [new(-40, 75), new(40, 75), new(-40, -80), new(40, -80)];

    public static readonly Vector2 CounterTarget = new(300, 100);
    public static readonly Vector2 CounterHome = new(300, -1000);

    public static readonly Vector2 ProgressBarTarget = new(90, -236);
    public static readonly Vector2 ProgressBarHome = new(90, -1000);
    public const float ProgressBarScale = 0.7f;

    public static readonly Vector2 InjectionPopup = new(40, -10);
    public static readonly Vector2 SmallInjection = new(310, 40);

    /// <summary>Beside the bed, clear of the baby even at the far end of the spoon's eased slide in.</summary>
    public static readonly Vector2 MainSpoonTarget = new(340, -70);
    public static readonly Vector2 MainSpoonStart = new(900, -70);

    /// <summary>The spoon's bowl at the baby's mouth: its centre sits right of the mouth by its half length.</summary>
    public static readonly Vector2 MainSpoonAtMouth = new(128, -22);
    public const float MainSpoonAtMouthScale = 0.85f;

    public static readonly Vector2 Crackle = new(390, -190);

    public static readonly Vector2 HappyBar = new(-10, 245);
    public const float HappyBarScale = 0.75f;

    public const int BannerCoins = 3;
    public static readonly Vector2 Banner = new(90, 120);
    public const float BannerScale = 0.85f;
    public static readonly Vector2 NextButton = new(270, -185);

    public const int LockPrice = 200;
    public const int ThermameterPrice = 150;

    /// <summary>The lab panel over the play area, and what stands in it, from the panel's centre.</summary>
    public static readonly Vector2 Lab = new(0, -15);
    public static readonly Vector2 Recipe = new(-345, 0);
    public static readonly float[] RecipeY = [110, 0, -110];
    public static readonly Vector2 LabBottle = new(40, 45);

    /// <summary>The bottle's mouth: ingredients are dropped there and pour from just above it.</summary>
    public static readonly Vector2 IngredientPoint = new(40, 165);
    public static readonly Vector2 IngredientPointSize = new(170, 90);
    public static readonly Vector2 PourSpot = new(40, 205);

    public const float RackY = -165;
    public static readonly float[] RackX = [-170, -50, 130, 250];

    public static readonly Vector2 MixerTarget = new(280, 60);
    public static readonly Vector2 MixerStart = new(760, 60);

    /// <summary>
    /// The lab spoon waits left of the bottle, just out of a 21:9 window, and near enough that its
    /// eased slide in, which overshoots by a tenth of the way, never touches the bottle (from 840
    /// out it does, and the bottle pours by itself); the bottle tips over it from the right.
    /// </summary>
    public static readonly Vector2 SpoonTarget = new(-190, -45);
    public static readonly Vector2 SpoonStart = new(-800, -45);
    public static readonly Vector2 LabBottleTarget = new(-138, 45);
    public static readonly Vector2 LabPour = new(-228, -12);
}
