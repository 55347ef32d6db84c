namespace Nursery.Engine.Tweening;

/// <summary>Reads ease and loop types from their exact names ("easeInOutBack", "pingPong").</summary>
public static class TweenNames
{
    public static bool TryParseEase(string? name, out EaseType ease) => Names<EaseType>.TryGet(name, out ease);

    public static bool TryParseLoop(string? name, out LoopType loop) => Names<LoopType>.TryGet(name, out loop);

    // Enum.TryParse would also take numbers and comma lists; only the declared names are valid here.
    private static class Names<T>
        where T : struct, Enum
    {
        private static readonly Dictionary<string, T> ByName =
            Enum.GetValues<T>().ToDictionary(v => v.ToString(), StringComparer.Ordinal);

        public static bool TryGet(string? name, out T value)
        {
            if (name is not null && ByName.TryGetValue(name, out value)) return true;
            value = default;
            return false;
        }
    }
}
