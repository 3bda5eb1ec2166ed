using System.Text.Json;

namespace Fernhallow.Engine;

/// <summary>Small texts kept between runs. A file that cannot be read counts as empty.</summary>
public static class Preferences
{
    private static Dictionary<string, string?> values = [];

    private static string FilePath => DataFolder.PathOf("preferences.json");

    public static bool Has(string key) => values.ContainsKey(key);

    public static string Get(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value)
    {
        values[key] = value;
        try
        {
            File.WriteAllText(FilePath + ".new", JsonSerializer.Serialize(values));
            File.Move(FilePath + ".new", FilePath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
        }
    }

    internal static void Reload()
    {
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            values = [];
        }
    }
}
