using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Common;

public abstract partial class ActivityView
{
    /// <summary>Unlocks every lockable item whose key reads 1; the others stay as the scene data made them.</summary>
    public void LockObjects()
    {
        foreach (var item in LockItems)
        {
            if (item is not null && World.Preferences.GetInt(item.Name) == 1) Unlock(item);
        }
    }

    /// <summary>
    /// Unlocks at once the lockable items a purchase just paid for, exactly as <see cref="LockObjects"/>
    /// will on every later visit. The purchase itself only reaches the tag's parent, which, where the
    /// tag sits beside its item, is the item's holder and not the item.
    /// </summary>
    public void UnlockBought(string key)
    {
        foreach (var item in LockItems)
        {
            if (item is not null && item.Name == key) Unlock(item);
        }
    }

    /// <summary>Opens the coin shop for the item whose price tag was tapped.</summary>
    public void OnItems()
    {
        if (World.Input.SelectedObject?.Parent is { } item) OpenShop(item);
    }

    /// <summary>Opens the coin shop for the whole activity.</summary>
    public void OnSceneLock()
    {
        if (Lock is not null) OpenShop(Lock);
    }

    /// <summary>Opens the coin shop over this screen, selling <paramref name="thing"/> (the holder of a price tag).</summary>
    public void OpenShop(SceneObject thing)
    {
        var manager = GameManager1.instance;
        if (manager is null || Background is null)
        {
            World.Log.Error($"The coin shop cannot open over {Object.Name}: {(manager is null ? "no game manager" : "no background")}");
            return;
        }

        // A second tap in the same frame finds the popup already open.
        if (manager.IsPopupOpen) return;
        SoundManager.instance?.PlayButtonClickSound();
        manager.CoinsManager(Background);
        manager.Canvas = Background.Parent;
        CoinObject = thing;
    }

    private void Unlock(SceneObject item)
    {
        var applicator = item.GetComponent<ApplicatorListener>();
        if (applicator is not null) applicator.Enabled = true;
        PriceTagOf(item)?.SetActive(false);
        switch (Settings.AfterUnlock)
        {
            case UnlockFinalStep.DisableButton:
                if (item.GetComponent<Button>() is { } button) button.Enabled = false;
                break;
            case UnlockFinalStep.DisableApplicator:
                if (applicator is not null) applicator.Enabled = false;
                break;
        }
    }

    private SceneObject? PriceTagOf(SceneObject item) => Settings.PriceTag switch
    {
        PriceTagPlace.UnderItem => item.FindChild(PriceTagBuilder.TagName),
        PriceTagPlace.UnderParent => item.Parent?.FindChild(PriceTagBuilder.TagName),
        _ => item.Parent?.FindChild(PriceTagBuilder.TagName) ?? item.FindChild(PriceTagBuilder.TagName),
    };
}
