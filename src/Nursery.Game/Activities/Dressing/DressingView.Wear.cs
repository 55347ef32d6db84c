/*
 * Puts a dropped piece on the baby and celebrates it. A piece's applicator calls DressFunc on
 * contact; GridObject then gives the kind and DressingObject the piece, so both must be set by
 * that time. DressFunc marks the kind done and shows the matching entry alone, and
 * Particles_BabyAnim reads the done flags to see whether the banner is due.
 */
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Dressing;

public sealed partial class DressingView
{
    /// <summary>A piece touched the baby: it is put on and every other piece of its kind comes off.</summary>
    public void DressFunc()
    {
        var worn = GridObject?.Tag switch
        {
            "Dress" => Mark(ref ShirtDone, Shirts),
            "Hat" => Mark(ref HatDone, Hats),
            "Glass" => Mark(ref GlassDone, Glasses),
            "Toys" => Mark(ref ToyDone, Toys),
            _ => null,
        };
        if (worn is null) return;

        foreach (var entry in worn)
        {
            if (entry is null) continue;
            // Panel piece and baby entry share a name: dropping HatSun shows the entry HatSun and
            // hides the other four hats.
            var chosen = entry.Name == DressingObject?.Name;
            SetWorn(entry, chosen);
            if (chosen) Particles_BabyAnim();
        }

        SoundManager.instance?.PlayItemPlacedSound();
        BarFunc();
    }

    /// <summary>Sparkles where the piece went on, a happy jump and a laugh; with all four kinds on, the banner and Next.</summary>
    public void Particles_BabyAnim()
    {
        if (ItemParticles?.GetComponent<ParticleEffect>() is { } sparkles && DressingObject is not null)
        {
            ItemParticles.Position = DressingObject.Position;
            sparkles.Clear();
            sparkles.Play();
        }

        if (Baby?.GetComponent<Animator>() is { } animator)
        {
            animator.SetBool(ThirdParameter, true);
            animator.Play(HappyAnimationState, 0);
        }

        SoundManager.instance?.PlayBabyLaughSound();
        SoundManager.instance?.PlayDressUpSound();
        // DressFunc sets the kind's flag before this test, so the fourth kind brings the banner at
        // once, and later changes bring it forward again.
        if (!(ShirtDone && HatDone && GlassDone && ToyDone)) return;
        NextButton?.SetActive(true);
        CoinsWinnig?.SetActive(true);
        CoinsWinnig?.BringToFront();
        NextButton?.BringToFront();
    }

    private static SceneObject?[] Mark(ref bool done, SceneObject?[] entries)
    {
        done = true;
        return entries;
    }

    private static void SetWorn(SceneObject entry, bool worn)
    {
        if (entry.GetComponent<WornPiece>() is { } piece) piece.Shown = worn;
    }
}
