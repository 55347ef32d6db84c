/*
 * Runs the garden step: dig three spots, sow three beds, water them. Each tool has a contact
 * handler that starts a sound and a timed sequence; the sequence shows the result, sends the tool
 * back and re-enables it, or brings in the next tool when no work is left. Active muds mark dug
 * spots, and enabled bed colliders mark beds still to be sown or watered. Handlers and sequences
 * rely on ShovelSpotName, SeedName and MudName already naming what was touched.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.Tweening;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.OutdoorPlay;

public sealed partial class OutdoorView
{
    /// <summary>1.4 s after the shovel or the can is brought in, it can be dragged.</summary>
    public IEnumerable<Wait> Shovel_WateringHandOpen()
    {
        yield return Wait.ForSeconds(1.4f);
        // Both tools share this sequence. The shovel's run sets ShovelDone, so the run that
        // SeedsDoneFunc starts later takes the can's branch.
        if (!ShovelDone)
        {
            ShovelHand?.SetActive(true);
            // A missed drop brings the shovel back to where it slid to, not to where it came from.
            if (ShovelPosition is { } shovelPlace) SetHome(Shovel, shovelPlace.Position);
            SetApplicator(Shovel, true);
            ShovelDone = true;
        }
        else
        {
            WateringHand?.SetActive(true);
            if (WateringPosition is { } canPlace) SetHome(Watering, canPlace.Position);
            SetApplicator(Watering, true);
            // Sowing ends with every bed collider disabled; watering needs them enabled again to
            // be touched and counted a second time.
            foreach (var bed in Beds) bed?.Enabled = true;
        }
    }

    public void ShovelFunc()
    {
        StartSequence(ShovelAnimationEnds());
        SoundManager.instance?.PlayItemPlacedSound();
    }

    /// <summary>
    /// Takes about four seconds for an ordinary dig and five for the last, which also waits for the
    /// seed panel. ShovelSpotName is read after three seconds and again at the end, so it must keep
    /// naming the same spot throughout.
    /// </summary>
    public IEnumerable<Wait> ShovelAnimationEnds()
    {
        yield return Wait.ForSeconds(3);
        switch (ShovelSpotName?.Name)
        {
            case "Spot1": Mud1?.SetActive(true); break;
            case "Spot2": Mud2?.SetActive(true); break;
            case "Spot3": Mud3?.SetActive(true); break;
        }

        ShovelDigging?.Stop();
        ShovelDigging = null;
        var place = ShovelPosition?.Position ?? Vector3.Zero;
        // A missing mud fails this pattern just like a hidden one, so the seed panel comes only
        // when all three exist and are shown.
        if (Mud1 is { ActiveSelf: true } && Mud2 is { ActiveSelf: true } && Mud3 is { ActiveSelf: true })
        {
            MoveTo(Shovel, place with { X = place.X + 12 }, 20, EaseType.easeInOutBack);
            SeedGrid?.SetActive(true);
            if (SeedGridPosition is { } gridPlace) MoveTo(SeedGrid, gridPlace.Position, 8, EaseType.easeInOutBack);
            yield return Wait.ForSeconds(1);
            // Must follow the panel's activation and the start of its slide, because the homes are
            // worked out from where panel and packs are now.
            RecordSeedHomes();
        }
        else
        {
            MoveTo(Shovel, place, 8, EaseType.easeOutQuad);
        }

        yield return Wait.ForSeconds(1);
        SetApplicator(Shovel, true);
        SetCollider(Shovel, true);
        ShovelSpotName?.SetActive(false);
    }

    public void SeedsFunc()
    {
        EffectOf(SeedName)?.Play();
        SoundManager.instance?.PlayItemPlacedSound();
        StartSequence(SeedsDoneFunc());
    }

    public IEnumerable<Wait> SeedsDoneFunc()
    {
        // Takes pack, effect and home before the first wait, so a later change of SeedName cannot
        // redirect this sequence to another pack. An unknown name ends it here.
        if (PackNamed(SeedName) is not { } sown) yield break;
        var (pack, effect, home) = sown;
        // Slightly longer than the pouring clip, which ends at 2.8 seconds.
        yield return Wait.ForSeconds(3);
        effect?.Stop();
        yield return Wait.ForSeconds(0.6f);
        // The pouring clip ends at 140 degrees, so without this the pack would travel home still
        // tipped.
        ResetRotation(pack);
        SetAnimator(pack, false);
        MoveTo(pack, home with { Z = 0 }, 20, EaseType.easeInOutBack);
        SetApplicator(pack, true);
        // A missing collider counts as sown. When the last bed is used up, the can slides in and
        // its hand sequence starts.
        if (Beds.All(bed => bed is not { Enabled: true }))
        {
            if (WateringPosition is { } canPlace) MoveTo(Watering, canPlace.Position, 8, EaseType.easeInOutBack);
            StartSequence(Shovel_WateringHandOpen());
        }

        yield return Wait.ForSeconds(1);
        SetCollider(pack, true);
    }

    public void WateringFunc()
    {
        WaterParticles?.Play();
        SoundManager.instance?.PlayItemPlacedSound();
        SoundManager.instance?.PlayShowerLoop(true);
        StartSequence(WateringAnimationEnds());
    }

    /// <summary>
    /// The plant grows after one second, and the water runs on for two more before the can leaves.
    /// MudName is read at the first of these points.
    /// </summary>
    public IEnumerable<Wait> WateringAnimationEnds()
    {
        yield return Wait.ForSeconds(1);
        switch (MudName)
        {
            case "Mud1Position": Grow(Mud1Plants, MainMud1, Mud1Seed); break;
            case "Mud2Position": Grow(Mud2Plants, MainMud2, Mud2Seed); break;
            case "Mud3Position": Grow(Mud3Plants, MainMud3, Mud3Seed); break;
        }

        yield return Wait.ForSeconds(2);
        var place = WateringPosition?.Position ?? Vector3.Zero;
        // The counterpart of the test in SeedsDoneFunc: while any bed is enabled the can returns
        // to its place, otherwise it moves aside and the close button appears.
        if (Beds.Any(b => b is { Enabled: true }))
        {
            MoveTo(Watering, place, 8, EaseType.easeOutQuad);
        }
        else
        {
            MoveTo(Watering, place with { X = place.X + 6 }, 20, EaseType.easeInOutBack);
            CrossGardeningPopup?.SetActive(true);
        }

        SoundManager.instance?.PlayShowerLoop(false);
        WaterParticles?.Stop();
        yield return Wait.ForSeconds(1);
        SetApplicator(Watering, true);
        SetCollider(Watering, true);
    }

    /// <summary>
    /// Built anew on each read, so it reflects the current colliders; entries may be null.
    /// </summary>
    private Engine.Physics.Collider?[] Beds => [Mud1PosCollider, Mud2PosCollider, Mud3PosCollider];

    /// <summary>The sown seed's plant grows in the bed and in the yard; the other seeds' are hidden.</summary>
    private void Grow(SceneObject? plants, SceneObject? yard, string seed)
    {
        // Either holder may be missing and the other is still handled; the laugh comes only with
        // the yard's plants.
        if (plants is null && yard is null) return;
        if (plants is not null)
        {
            foreach (var plant in plants.Children)
            {
                // Enabling the animator raises the plant from zero scale. The close-up's other
                // plants are switched off, and the yard's are simply shown or hidden.
                if (plant.Name == seed) SetAnimator(plant, true);
                else plant.SetActive(false);
            }
        }

        if (yard is null) return;
        foreach (var plant in yard.Children) plant.SetActive(plant.Name == seed);
        yard.SetActive(true);
        SoundManager.instance?.PlayBabyLaughSound();
    }

    private ParticleEffect? EffectOf(string pack) => pack switch
    {
        "AppleSeedPack" => AppleSeedParticles,
        "CapsicumSeedPack" => CapsicumSeedParticles,
        "CherrySeedPack" => CherrySeedParticles,
        "PearSeedPack" => PearSeedParticle,
        _ => null,
    };

    /// <summary>
    /// Home is a value read at the moment of the call, so RecordSeedHomes must have run before a
    /// pack is sown.
    /// </summary>
    private (SceneObject? Pack, ParticleEffect? Effect, Vector3 Home)? PackNamed(string pack) => pack switch
    {
        "AppleSeedPack" => (AppleSeed, AppleSeedParticles, AppleSeedPosition),
        "CapsicumSeedPack" => (CapsicumSeed, CapsicumSeedParticles, CapsicumSeedPosition),
        "CherrySeedPack" => (CherrySeed, CherrySeedParticles, CherrySeedPosition),
        "PearSeedPack" => (PearSeed, PearSeedParticle, PearSeedPosition),
        _ => null,
    };

    /// <summary>
    /// The packs' homes are where they rest once the panel has slid in, which it may not have
    /// finished a second after it set off: the panel's remaining way is added.
    /// </summary>
    private void RecordSeedHomes()
    {
        // If the panel is at x 2 and heading for -1, the remaining way is -3, so a pack now at x 5
        // gets the home 2. With no panel or target nothing is added.
        var still = SeedGrid is { } grid && SeedGridPosition is { } target ? target.Position - grid.Position : Vector3.Zero;
        // Only the sideways and upward parts count; the packs keep their own depth.
        still.Z = 0;
        AppleSeedPosition = PositionOf(AppleSeed) + still;
        CapsicumSeedPosition = PositionOf(CapsicumSeed) + still;
        CherrySeedPosition = PositionOf(CherrySeed) + still;
        PearSeedPosition = PositionOf(PearSeed) + still;
    }
}
