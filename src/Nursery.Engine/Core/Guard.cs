namespace Nursery.Engine;

/// <summary>Runs game code so that an exception is logged with its owner and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action action, IDebugLog log, object owner, string what)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            log.Error($"{what} of {owner} failed: {e}");
        }
    }

    public static T Run<T>(Func<T> func, T fallback, IDebugLog log, object owner, string what)
    {
        try
        {
            return func();
        }
        catch (Exception e)
        {
            log.Error($"{what} of {owner} failed: {e}");
            return fallback;
        }
    }
}
