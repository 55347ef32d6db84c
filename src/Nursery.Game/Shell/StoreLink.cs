using Nursery.Engine;

namespace Nursery.Game.Shell;

/// <summary>Opening one configured store address, once the grown-ups' gate has been passed.</summary>
public static class StoreLink
{
    /// <summary>Opens the address configured for <paramref name="key"/>, at most once per cooldown; logs a key with none.</summary>
    public static void Open(World world, StoreLinks links, LinkCooldown cooldown, string key)
    {
        if (!cooldown.TryTake(key)) return;
        if (links[key] is { } address) world.Store.OpenPage(address);
        else world.Log.Error($"No store address is configured for \"{key}\"");
    }
}
