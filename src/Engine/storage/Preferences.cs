using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tollbridge.Engine;

/// <summary>Small settings by name. Changes reach the disk at the end of the frame; a value of another type counts as unset.</summary>
public static class Preferences
{
    static readonly Dictionary<string, object> values = [];
    static string? path;
    static bool changed;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int Number(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public static float Fraction(string key, float fallback = 0) => values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static string Text(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A whole number larger than a fraction holds to the unit, as a moment in ticks. It is kept as text.</summary>
    public static long Whole(string key, long fallback = 0) =>
        long.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, int value) => Store(key, (double)value);

    public static void Set(string key, float value) => Store(key, float.IsFinite(value) ? value : 0d);

    public static void Set(string key, string value) => Store(key, value);

    public static void Set(string key, long value) => Store(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void Save()
    {
        if (!changed || path is null)
        {
            return;
        }

        changed = false;
        var json = new JsonObject();
        foreach (var (key, value) in values)
        {
            json[key] = value is double number ? JsonValue.Create(number) : JsonValue.Create((string)value);
        }

        try
        {
            Files.WriteAtomically(path, System.Text.Encoding.UTF8.GetBytes(json.ToJsonString()));
        }
        catch (WriteFailedException)
        {
            // The writer has logged it. The settings hold in memory meanwhile, and the next change tries again.
        }
    }

    internal static void Open(string file)
    {
        path = file;
        if (!File.Exists(file))
        {
            return;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.Number ? entry.Value.GetDouble() : entry.Value.ToString();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Error($"The preferences could not be read: {exception.Message}");
        }
    }

    static void Store(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
