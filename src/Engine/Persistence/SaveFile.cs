/*
 * Keeps each value as raw JSON bytes under its key, so that storing one leaves the others as they
 * were read. Store and Load use the file that Together holds in settings.Held; without one, Store
 * opens its own Together and Load reads the file for itself. Together reads, runs the work and
 * commits at the end if a value was stored. Parse decrypts what is read when the settings have a
 * password, and Commit encrypts what is written.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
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
        // A nested call joins the outer one: it neither reads nor commits, so the outermost call
        // writes everything in one go.
        if (settings.Held is not null)
        {
            work();
            return;
        }

        // If Read throws, Held stays null and the file is left as it was.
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
            // Cleared after a failure too, which drops the uncommitted values; the next call reads
            // the file again.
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

        // Reached only when write succeeded and disposing of the writer flushed its last bytes, so
        // a failed write leaves the earlier value in place.
        settings.Held!.values[key] = buffer.WrittenMemory;
        settings.Held.changed = true;
    });

    public static void StoreText(SaveSettings settings, string key, string text) =>
        Store(settings, key, writer => writer.Json.WriteStringValue(text));

    public static T Load<T>(SaveSettings settings, string key, Func<JsonElement, T> read)
    {
        // Inside Together this sees values that are stored but not yet on disk.
        if (!(settings.Held ?? Read(settings, key)).values.TryGetValue(key, out ReadOnlyMemory<byte> value))
        {
            throw File.Exists(settings.Path) ? NoKey(settings, key) : new FileNotFoundException($"{settings.Path} does not exist.");
        }

        using JsonDocument document = JsonDocument.Parse(value);
        // The document is disposed of on return, so read must not hand back a JsonElement or
        // anything that reads one later.
        return read(document.RootElement);
    }

    public static string? LoadText(SaveSettings settings, string key) => Load(settings, key, value => value.GetString());

    private static InvalidDataException NoKey(SaveSettings settings, string key) => new($"{settings.Path} has no key \"{key}\".");

    /// <param name="wanted">The key that is looked for, if only one is.</param>
    private static SaveFile Read(SaveSettings settings, string? wanted = null)
    {
        var file = new SaveFile();
        if (File.Exists(settings.Path))
        {
            byte[] bytes = File.ReadAllBytes(settings.Path);
            using JsonDocument document = Parse(settings, bytes, wanted);
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                // Copied because the raw span belongs to a document that is disposed of below. A
                // key that occurs twice keeps its last value.
                file.values[property.Name] = JsonMarshal.GetRawUtf8Value(property.Value).ToArray();
            }
        }

        return file;
    }

    /// <summary>Tells a file that needs another password, or none, from one that no password would open.</summary>
    private static JsonDocument Parse(SaveSettings settings, byte[] bytes, string? wanted)
    {
        if (settings.Password is not { } password)
        {
            try
            {
                return JsonDocument.Parse(bytes);
            }
            catch (JsonException error) when (SaveCipher.CouldBeEncrypted(bytes))
            {
                throw SavePasswordException.Encrypted(error);
            }
        }

        byte[] plain;
        try
        {
            plain = SaveCipher.Decrypt(bytes, password);
        }
        catch (CryptographicException error) when (SaveCipher.StartsLikeJson(bytes))
        {
            // Only a whole save is worth the player's changing the password for.
            using JsonDocument unencrypted = JsonDocument.Parse(bytes);
            // A save without the wanted key is reported as lacking it, since dropping the password
            // would not help; damaged JSON has already thrown in the parse above.
            throw wanted is null || unencrypted.RootElement.TryGetProperty(wanted, out _)
                ? SavePasswordException.Unencrypted(error)
                : NoKey(settings, wanted);
        }
        catch (AuthenticationTagMismatchException error) when (SaveCipher.CouldBeEncrypted(bytes))
        {
            throw SavePasswordException.OtherPasswordOrChanged(error);
        }

        return JsonDocument.Parse(plain);
    }

    private void Commit(SaveSettings settings)
    {
        // Only a first guess at the size; the buffer grows when it is too small.
        var buffer = new ArrayBufferWriter<byte>(values.Sum(pair => pair.Value.Length + 64) + 256);
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach ((string key, ReadOnlyMemory<byte> value) in values)
            {
                json.WritePropertyName(key);
                // Validation is skipped because each value came from a JSON parser or from
                // Utf8JsonWriter.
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
                // The contents must reach the disk before the move, or a power cut could leave the
                // save's name on an unfinished file.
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
