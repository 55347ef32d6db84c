/*
 * Holds the state the festival's handlers and timed sequences share: references to props, babies
 * and effects, and the positions those props return to. Scene builders such as RidePropsBuilder
 * and SurpriseToysBuilder fill in references, and WhenFirstActive then calls Positioning. That
 * call has to come after the builders and before a prop moves, or a shifted place would be
 * recorded as home. The references may be null, so code that uses them checks first.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Festival;

/// <summary>The props of the nine themes, their home positions, the surprise toy and the effects.</summary>
public sealed partial class FestivalView
{
    public Vector3 HalloweenBoxCapPosition;
    public Vector3 HalloweenBoxPosition;
    public Vector3 HalloweenBoxStart;
    public Vector3 HorsePositionStart;
    public Vector3 JokerBoxPosition;
    public Vector3 JokerBoxCapPosition;
    public Vector3 MagicHatPosition;
    public Vector3 ToysPosition;
    public Vector3 SantaBagPosition;
    public Vector3 ShipStartPosition;
    public Vector3 PoolStartPosition;
    public Vector3 TreasureBoxPosition;
    public Vector3 SwimmingOutBabyPosition;
    /// <summary>
    /// Set by ObjectSelection at each draw rather than by Positioning, because the toy is not known
    /// until then; ResetToy puts the toy back here.
    /// </summary>
    public Vector3 ItemOutPosition;

    public Animator? ChineseBaby;
    public Animator? CowboyBaby;
    public Animator? JokerBaby;
    public Animator? MagicBaby;
    public Animator? SantaBaby;
    public Animator? KingBaby;
    public Animator? ShipBaby;

    public SceneObject? Toys;
    public SceneObject? MonkeyToy;
    public SceneObject? TeddyToy;
    public SceneObject? RabbitToy;
    public SceneObject? GirlToy;
    /// <summary>
    /// Null until ObjectSelection draws one of the four toys above. Its Parent is the container
    /// that ReleaseToy moves into the box.
    /// </summary>
    public SceneObject? ItemOut;

    /// <summary>The points the toy's path runs through, after the box's mouth; they travel with the toys.</summary>
    public SceneObject? ItemOutPath;

    public ParticleEffect? ItemParticles;
    /// <summary>
    /// GiftBurst and TreasureBoxFunc move this parent to the opening and restart its children's
    /// effects, so one group serves several boxes.
    /// </summary>
    public SceneObject? GiftParticleParent;
    public ParticleEffect? SnowParticles;
    public ParticleEffect? CoinsParticles;
    public ParticleEffect? StarParticles;

    public SceneObject? HalloweenBox;
    public SceneObject? HalloweenBoxTarget;
    public SceneObject? HalloweenBoxCap;
    public SceneObject? HalloweenBoxHand;

    public SceneObject? Horse;
    public SceneObject? HorseHand;
    public SceneObject? HorseTarget;

    public SceneObject? JokerBox;
    public SceneObject? JokerBoxTarget;
    public SceneObject? JokerBoxHand;
    public SceneObject? JokerBoxCap;
    public SceneObject? BoxJoker;

    public SceneObject? MagicHat;
    public SceneObject? MagicHatTarget;
    public SceneObject? MagicHatHand;
    public Animator? MagicStick;

    public SceneObject? SantaBag;
    public SceneObject? SantaBagTarget;
    public SceneObject? SantaHand;
    public Image? SantaBagImage;

    public SceneObject? ShipImage;
    public SceneObject? ShipHand;
    public SceneObject? ShipTarget;

    public SceneObject? PoolBaby;
    public SceneObject? PoolBabyHand;
    public SceneObject? SwimmingPool;
    public SceneObject? SwimmingPoolTarget1;
    public SceneObject? SwimmingPoolTarget2;
    public SceneObject? SwimmingBaby;
    public SceneObject? SwimmingOutBaby;

    public SceneObject? TreasureBox;
    public SceneObject? TreasureBoxHand;
    public SceneObject? TreasureBoxTarget;
    public Image? TreasureBoxImage;
    public Template? CoinsObject;
    /// <summary>
    /// The group made by the latest SpillCoins; it keeps its former value when that method returns
    /// early.
    /// </summary>
    public SceneObject? CoinsCollect;

    public SceneObject? ChineseTheme;
    public Template? Lamp;
    public SceneObject? LampObjectParent;
    public SceneObject? LampObject;
    public SceneObject? LeftCorner;
    public SceneObject? RightCorner;

    /// <summary>Records where every prop waits before its costume brings it in.</summary>
    public override void Positioning()
    {
        HalloweenBoxCapPosition = PositionOf(HalloweenBoxCap);
        HalloweenBoxPosition = PositionOf(HalloweenBox);
        // Same value as HalloweenBoxPosition; this is the copy the HalloweenBox reset reads.
        HalloweenBoxStart = PositionOf(HalloweenBox);
        HorsePositionStart = PositionOf(Horse);
        JokerBoxPosition = PositionOf(JokerBox);
        JokerBoxCapPosition = PositionOf(JokerBoxCap);
        MagicHatPosition = PositionOf(MagicHat);
        ToysPosition = PositionOf(Toys);
        SantaBagPosition = PositionOf(SantaBag);
        ShipStartPosition = PositionOf(ShipImage);
        PoolStartPosition = PositionOf(SwimmingPool);
        TreasureBoxPosition = PositionOf(TreasureBox);
        SwimmingOutBabyPosition = PositionOf(SwimmingOutBaby);
    }

    /// <summary>
    /// A missing prop gives zero instead of failing. Place skips null objects, so that zero does
    /// not reach a prop that is still missing.
    /// </summary>
    private static Vector3 PositionOf(SceneObject? sceneObject) => sceneObject?.Position ?? Vector3.Zero;
}
