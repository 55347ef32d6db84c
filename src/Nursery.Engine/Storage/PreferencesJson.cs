/*
 * Converts between the preferences file's text and a dictionary of integers. Parse sorts each
 * property through TryReadInteger into good values or bad keys, and reports text that is no JSON
 * object through Unusable instead of throwing. JsonFilePreferences acts on that result when
 * loading and calls Write when saving.
 */
using System.Text.Json;

namespace Nursery.Engine.Storage;

/// <summary>The preferences file's format: one JSON object whose values are whole numbers.</summary>
internal static class PreferencesJson
{
    /// <param name="Values">Every key whose value is a whole number, clamped to 32 bits.</param>
    /// <param name="BadKeys">Keys whose value is not a whole number.</param>
    /// <param name="Unusable">Why nothing at all could be read, or null.</param>
    public sealed record Result(Dictionary<string, int> Values, List<string> BadKeys, string? Unusable);

    public static Result Parse(string text, IDebugLog log)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        var bad = new List<string>();
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return new Result(values, bad, "it is not a JSON object");

            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!TryReadInteger(property.Value, out var value))
                {
                    bad.Add(property.Name);
                    // A repeated key may already have stored a good value: {"a": 1, "a": "x"} ends
                    // without "a".
                    values.Remove(property.Name);
                    continue;
                }

                if (value is > int.MaxValue or < int.MinValue)
                    log.Error($"Preferences key \"{property.Name}\" holds {value}, outside the 32-bit range; clamped");

                // Clamping comes before the cast, so 3000000000 becomes 2147483647 and the cast
                // cannot overflow.
                values[property.Name] = (int)Math.Clamp(value, int.MinValue, int.MaxValue);
            }

            return new Result(values, bad, null);
        }
        catch (JsonException e)
        {
            return new Result(values, bad, $"it is not valid JSON ({e.Message})");
        }
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, int> values)
    {
        // Disposing the writer pushes its buffered text into the stream but leaves the stream
        // open, so the caller can still flush it to disk.
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values) writer.WriteNumber(key, value);
        writer.WriteEndObject();
    }

    private static bool TryReadInteger(JsonElement element, out double value)
    {
        value = 0;
        if (element.ValueKind != JsonValueKind.Number) return false;
        if (element.TryGetInt64(out var whole))
        {
            value = whole;
            return true;
        }

        // Numbers written as 5.0 or 1e3 fail TryGetInt64 and are judged here: both pass as whole,
        // while 2.5 is refused.
        value = element.GetDouble();
        return double.IsFinite(value) && Math.Floor(value) == value;
    }
}
