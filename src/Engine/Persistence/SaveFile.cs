using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fernhallow.Engine;

/// <summary>Keyed values in one JSON file. The file on disk is replaced whole or not at all.</summary>
public sealed class SaveFile
{
    public const string Extension = ".save";

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        IndentSize = 1,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly OrderedDictionary<string, ReadOnlyMemory<byte>> values = [];
    private bool changed;

    /// <summary>Reads the file at most once for all that <paramref name="work"/> does, and writes it only if all went well.</summary>
    public static void Together(SaveSettings settings, Action work)
    {
        if (settings.Held is not null)
        {
            work();
            return;
        }

        SaveFile file = settings.Held = Read(settings);
        try
        {
            work();
            if (file.changed)
            {
                file.Commit(settings);
            }
        }
        finally
        {
            settings.Held = null;
        }
    }

    /// <summary>Stores one value, in place of any earlier value of its key.</summary>
    public static void Store(SaveSettings settings, string key, Action<SaveWriter> write) => Together(settings, () =>
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            write(new SaveWriter(json));
        }

        settings.Held!.values[key] = buffer.WrittenMemory;
        settings.Held.changed = true;
    });

    public static void StoreText(SaveSettings settings, string key, string text) =>
        Store(settings, key, writer => writer.Json.WriteStringValue(text));

    public static T Load<T>(SaveSettings settings, string key, Func<JsonElement, T> read)
    {
        if (!(settings.Held ?? Read(settings)).values.TryGetValue(key, out ReadOnlyMemory<byte> value))
        {
            throw File.Exists(settings.Path)
                ? new InvalidDataException($"{settings.Path} has no key \"{key}\".")
                : new FileNotFoundException($"{settings.Path} does not exist.");
        }

        using JsonDocument document = JsonDocument.Parse(value);
        return read(document.RootElement);
    }

    public static string? LoadText(SaveSettings settings, string key) => Load(settings, key, value => value.GetString());

    private static SaveFile Read(SaveSettings settings)
    {
        var file = new SaveFile();
        if (File.Exists(settings.Path))
        {
            byte[] bytes = File.ReadAllBytes(settings.Path);
            using JsonDocument document = JsonDocument.Parse(settings.Password is { } key ? SaveCipher.Decrypt(bytes, key) : bytes);
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                file.values[property.Name] = JsonMarshal.GetRawUtf8Value(property.Value).ToArray();
            }
        }

        return file;
    }

    private void Commit(SaveSettings settings)
    {
        var buffer = new ArrayBufferWriter<byte>(values.Sum(pair => pair.Value.Length + 64) + 256);
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach ((string key, ReadOnlyMemory<byte> value) in values)
            {
                json.WritePropertyName(key);
                json.WriteRawValue(value.Span, skipInputValidation: true);
            }

            json.WriteEndObject();
        }

        // Nothing lists the draft, so a crash halfway through leaves no broken save behind.
        string draft = settings.Path + ".draft";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(draft))!);
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(settings.Password is { } key ? SaveCipher.Encrypt(buffer.WrittenSpan, key) : buffer.WrittenSpan);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, settings.Path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }
}
