/*
 * Runs the pool popup: choosing a pool, putting the baby in the water and clearing up on closing.
 * SwimmingBabyFunc builds a separate swimmer from the Baby template and keeps it in BabyHolder,
 * while ThatPool remembers the pool on show. A later choice in OnSwimmingClick moves that same
 * swimmer into the new pool. ClosePool destroys the swimmer, puts the toys back at the places
 * Positioning recorded, and unlocks the swing if it hasn't been repaired yet.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.OutdoorPlay;

public sealed partial class OutdoorView
{
    public const float SwimmingScale = 0.4f;

    /// <summary>The yard's pool opens its popup; a variant's button fills that pool, the swimming baby moving along.</summary>
    public void OnSwimmingClick()
    {
        var clicked = World.Input.SelectedObject?.Name;
        if (clicked == "MainPoolImage")
        {
            SwimmingPopup?.SetActive(true);
            PoolHand?.SetActive(false);
            CrossPoolPopup?.SetActive(false);
            Click();
            return;
        }

        SoundManager.instance?.PlayItemPickedSound();
        if (Pools is null) return;
        foreach (var pool in Pools.Children.ToArray())
        {
            if (pool.Name != clicked)
            {
                pool.SetActive(false);
                continue;
            }

            pool.SetActive(true);
            ThatPool = pool;
            // The swimmer is a child of its pool and would vanish with the hidden one, so it moves
            // over. Before the first drop there is no swimmer and just the pool changes.
            if (BabyHolder is { IsBeingDestroyed: false } swimmer) IntoPool(swimmer, pool);
        }
    }

    /// <summary>The baby was dropped into the water: a copy of it swims in the pool on show and the toys come.</summary>
    public void SwimmingBabyFunc()
    {
        ToyGrid?.SetActive(true);
        ToyHand?.SetActive(true);
        if (Pools is not null)
        {
            foreach (var pool in Pools.Children)
            {
                // Looks the pool up by what is visible, so ThatPool is right even if no choice
                // button was clicked.
                if (pool.ActiveSelf) ThatPool = pool;
            }
        }

        if (Baby is not null && ThatPool is { } shown && SwimmingBabyTarget is { } target)
        {
            var swimmer = World.Copy(Baby, Object);
            swimmer.Position = target.Position;
            swimmer.LocalEulerAngles = Object.EulerAngles;
            IntoPool(swimmer, shown);
            // Set after the move into the pool, so that 0.4 is relative to the pool and not to the
            // view.
            swimmer.LocalScale = new Vector3(SwimmingScale, SwimmingScale, 1);
            BabyHolder = swimmer;
        }

        SoundManager.instance?.PlayItemPlacedSound();
        SoundManager.instance?.PlayBabyLaughSound();
    }

    private void ClosePool()
    {
        SwimmingBaby?.SetActive(true);
        SwimmingBabyHand?.SetActive(true);
        SwimmingBabyHand?.BringToFront();
        BabyHolder?.Destroy();
        BabyHolder = null;
        SwimmingPopup?.SetActive(false);
        ToyGrid?.SetActive(false);
        Click();
        BarFunc();
        World.Advertising.RequestPrimaryInterstitial();
        // Closing the swing's popup destroys this hand and clears the field, so a later visit to
        // the pool doesn't unlock a repaired swing.
        if (SwingHand is { IsBeingDestroyed: false })
        {
            SetButton(MainSwingImage, true);
            SwingHand.SetActive(true);
        }

        // Back to the first pool, which the next visit starts with; null if there are no pools.
        ThatPool = ShowOnly(Pools, "Pool1");
        if (ToyTransform is not null)
        {
            foreach (var toy in ToyTransform.Children)
            {
                SetApplicator(toy, true);
                SetAnimator(toy, false);
                // A toy that floated before must go home again on the next visit.
                if (toy.GetComponent<ApplicatorListener>() is { } applicator) applicator.ToyBool = false;
                ResetRotation(toy);
            }
        }

        PutBack(Toy1, Toy1Position);
        PutBack(Toy2, Toy2Position);
        PutBack(Toy3, Toy3Position);
        PutBack(Toy4, Toy4Position);
        PutBack(Toy5, Toy5Position);
    }

    private static void IntoPool(SceneObject swimmer, SceneObject pool)
    {
        swimmer.SetParent(pool);
        // A pool is built with Water at index 0 and Rim at 1. Taking index 1 pushes Rim to 2,
        // which puts the swimmer between the two.
        swimmer.SiblingIndex = 1;
    }

    private static void PutBack(SceneObject? obj, Vector3 position)
    {
        if (obj is not null) obj.Position = position;
    }
}
