using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fernhallow.Engine;

/// <summary>
/// Small settings kept between runs, in one JSON object that players also write by hand. The game changes only the key
/// that it sets, and leaves every other key as it was written; a file that does not read is never written over.
/// </summary>
public static class Preferences
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static OrderedDictionary<string, JsonElement> values = [];

    public static string FilePath => DataFolder.PathOf("preferences.json");

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>A text as it was written, or a number as its digits; anything else counts as unset.</summary>
    public static string Get(string key, string fallback = "") => values.GetValueOrDefault(key) switch
    {
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        { ValueKind: JsonValueKind.Number } number => number.GetRawText(),
        _ => fallback,
    };

    public static JsonValueKind KindOf(string key) => values.GetValueOrDefault(key).ValueKind;

    /// <summary>The sentence that stops the start when a setting is not of its form.</summary>
    public static CannotRunException Refuse(string key, string form) =>
        new($"The preferences file {FilePath} is wrong at \"{key}\": {form}.");

    public static void Set(string key, string value)
    {
        values[key] = JsonSerializer.SerializeToElement(value);
        try
        {
            // The player may have edited the file since it was read: keep what they wrote.
            OrderedDictionary<string, JsonElement> onDisk = Read();
            onDisk[key] = values[key];
            Write(onDisk);
            values = onDisk;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CannotRunException)
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
        }
    }

    /// <exception cref="CannotRunException">The file is there but does not read as one JSON object.</exception>
    internal static void Reload()
    {
        values = [];
        values = Read();
    }

    private static OrderedDictionary<string, JsonElement> Read()
    {
        string text;
        try
        {
            text = File.ReadAllText(FilePath);
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotRunException($"The preferences file {FilePath} cannot be read: {error.Message}", error);
        }

        if (string.IsNullOrWhiteSpace(text))
        {
            return [];
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new CannotRunException($"The preferences file {FilePath} is malformed at line 1: it must be one object in braces.");
            }

            OrderedDictionary<string, JsonElement> read = [];
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                read[property.Name] = property.Value.Clone();
            }

            return read;
        }
        catch (JsonException error)
        {
            throw new CannotRunException(
                $"The preferences file {FilePath} is malformed at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}.", error);
        }
    }

    private static void Write(OrderedDictionary<string, JsonElement> file)
    {
        string draft = FilePath + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        using (var json = new Utf8JsonWriter(stream, Readable))
        {
            json.WriteStartObject();
            foreach ((string key, JsonElement value) in file)
            {
                json.WritePropertyName(key);
                value.WriteTo(json);
            }

            json.WriteEndObject();
        }

        File.Move(draft, FilePath, overwrite: true);
    }
}
