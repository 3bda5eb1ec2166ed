/*
 * Reads shipped files as text or as strictly checked JSON. Json takes its text from Text,
 * deserializes it, then scans the same bytes for a null. A file that cannot be read or parsed ends
 * in a CannotRunException that names it, with the line if the JSON is at fault.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fernhallow.Engine;

/// <summary>The read-only files that ship with the game in <c>data/</c>.</summary>
public static class GameData
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>
    /// Found beside the program, whatever the working directory is.
    /// </summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "data");

    public static string Text(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Folder, file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotRunException($"The data file {file} is missing or cannot be read.", error);
        }
    }

    public static T Json<T>(string file)
    {
        try
        {
            // ReadAllText has dropped any byte order mark, which the JSON reader would reject.
            byte[] json = Encoding.UTF8.GetBytes(Text(file));
            var value = JsonSerializer.Deserialize<T>(json, Options)!;
            // A file holding only null would deserialize to null; this check refuses it.
            return LineOfNull(json) is { } line ? throw Malformed(file, $"line {line}, where something is null") : value;
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero.
            throw Malformed(file, $"line {error.LineNumber + 1} ({error.Path})");
        }
    }

    public static CannotRunException Malformed(string file, string place) => new($"The data file {file} is malformed at {place}.");

    /// <summary>No data file has a use for null, and the serializer would let one into a list.</summary>
    private static int? LineOfNull(ReadOnlySpan<byte> json)
    {
        // This must be as lenient as Options, or a file that has just deserialized could fail
        // here.
        var reader = new Utf8JsonReader(json, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null)
                return json[..(int)reader.TokenStartIndex].Count((byte)'\n') + 1;
        }
        return null;
    }
}
