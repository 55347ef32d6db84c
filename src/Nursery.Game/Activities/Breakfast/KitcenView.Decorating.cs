using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Breakfast;

public sealed partial class KitcenView
{
    public const string CreamItemName = "Cream";
    public const string CakeItemName = "Cake";

    /// <summary>The cake on its stand that the decorations are dropped on; not "Cake", which is the grid item's name.</summary>
    public const string DecorationTargetName = "CakeTop";

    /// <summary>How far in front of the picture the sparkle and the crumbs are drawn, in world units.</summary>
    private const float ParticlesInFront = 60;

    public SceneObject? Cake;
    public SceneObject? CakeHand;
    public SceneObject? CakeStand;
    public SceneObject? CakeStandTarget;
    public SceneObject? CakeGrid;
    public SceneObject? CakeGridTarget;
    public SceneObject? CakeCream;
    public SceneObject? CakeCream2;
    public SceneObject? CreamHand;
    public SceneObject? CakeCake;
    public SceneObject? CakeCake2;
    public SceneObject? Plate;
    public SceneObject? PlateTarget;
    public SceneObject? PlateCake;

    /// <summary>
    /// A decoration touched the cake. It looks at which grid items are gone, not at which was dropped,
    /// so the second drop shows and sparkles both; when both are on, the plate comes in.
    /// </summary>
    public void CakeItem()
    {
        var cream = CakeGrid?.FindChild(CreamItemName);
        var topping = CakeGrid?.FindChild(CakeItemName);
        var creamOn = cream is not { ActiveInHierarchy: true };
        var toppingOn = topping is not { ActiveInHierarchy: true };
        if (creamOn) Decorate(CakeCream);
        if (toppingOn) Decorate(CakeCake);
        if (!creamOn || !toppingOn) return;

        // Far enough left to leave a 21:9 window wholly.
        if (CakeGridTarget is not null) Move(CakeGrid, CakeGridTarget.Position - new Vector3(16, 0, 0), 20);
        MoveTo(Plate, PlateTarget, 8);
        CakeHand?.SetActive(true);
        SetApplicator(Cake, true);
    }

    public void CakeFunc()
    {
        PlateCake?.SetActive(true);
        if (Plate is not null) Move(Plate, Plate.Position with { X = 0 }, 6);
        SlideToRest(Fork, ForkTarget, 6);
        if (CakeStand is not null) Move(CakeStand, Beside(CakeStand, 12), 20);
        SoundManager.instance?.PlayItemPlacedSound();
        StartSequence(ForkScriptOpen());
    }

    public IEnumerable<Wait> ForkScriptOpen()
    {
        yield return Wait.ForSeconds(1);
        SetApplicator(Fork, true);
        SetCollider(Fork, true);
        ForkHand?.SetActive(true);
    }

    private void Decorate(SceneObject? decoration)
    {
        if (decoration is null) return;
        decoration.SetActive(true);
        Sparkle(ItemParticles, decoration.Position);
        SoundManager.instance?.PlayItemPlacedSound();
    }

    /// <summary>Clears the effect and plays it again at a point, drawn in front of the picture.</summary>
    private static void Sparkle(ParticleEffect? effect, Vector3 at)
    {
        if (effect is null) return;
        effect.Object.Position = at with { Z = at.Z - ParticlesInFront };
        effect.Clear();
        effect.Play();
    }
}
