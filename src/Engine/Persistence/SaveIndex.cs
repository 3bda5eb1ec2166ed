using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Fernhallow.Engine;

/// <summary>
/// Remembers one value of each save that was written or read whole, so that a long list of saves opens without reading
/// every file again. A file that it does not know, or whose size or time has changed since, is read as before. Its own
/// file only helps: when it is missing or cannot be read, it starts afresh.
/// </summary>
/// <remarks>
/// It holds no password. For encrypted files it keeps a check of the password that wrote them, which costs one key to test
/// a guess against, as any of those files does; so a password that has changed since tells at once which files it cannot read.
/// </remarks>
public sealed class SaveIndex
{
    private const string Format = "save index 1";
    private const string End = "end";
    private const int Plain = -1;

    private readonly string path, key;
    private readonly Dictionary<string, Entry> entries = [];

    /// <summary>The checks of the passwords that have written files here, in the order they were first seen.</summary>
    private readonly List<string> checks = [];

    /// <summary>Made only when a check is first needed, which spares a list without passwords the cost of the random source.</summary>
    private byte[]? salt;
    private bool changed;

    /// <summary>The check that was worked out last, which the next save or list of the same world would derive again.</summary>
    private static (string Salt, string Password, string Check)? lastCheck;

    static SaveIndex() => Run.OnReset(() => lastCheck = null);

    private SaveIndex(string path, string key) => (this.path, this.key) = (path, key);

    /// <param name="path">The index's own file.</param>
    /// <param name="key">The key whose value it remembers.</param>
    public static SaveIndex Open(string path, string key)
    {
        var index = new SaveIndex(path, key);
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return index;
        }

        if (!index.TryRead(lines))
        {
            (index.salt, index.changed) = (null, true);
            index.entries.Clear();
            index.checks.Clear();
        }

        return index;
    }

    /// <summary>The text under the key, as <see cref="SaveFile.LoadText"/> reads it, and with the same failures.</summary>
    public string? LoadText(SaveSettings settings)
    {
        // Taken before the file is read, so that a change while it is read is not missed the next time.
        var file = new FileInfo(settings.Path);
        if (file.Exists && entries.TryGetValue(file.FullName, out Entry? known)
            && known.Length == file.Length && known.Written == file.LastWriteTimeUtc.Ticks)
        {
            return known.Check == Plain
                ? settings.Password is null ? known.Value : throw SavePasswordException.Unencrypted()
                : settings.Password is null ? throw SavePasswordException.Encrypted()
                : known.Check == CheckOf(settings.Password) ? known.Value : throw SavePasswordException.OtherPassword();
        }

        string? value = SaveFile.LoadText(settings, key);
        Remember(file, settings.Password, value);
        return value;
    }

    /// <summary>Notes the value of a file that has just been written whole.</summary>
    public void Remember(SaveSettings settings, string value) => Remember(new FileInfo(settings.Path), settings.Password, value);

    /// <summary>Writes the index if it has learnt anything, and forgets the files that are gone.</summary>
    public void Keep()
    {
        if (!changed)
        {
            return;
        }

        var text = new StringBuilder().AppendLine(Format)
            .AppendLine(Convert.ToBase64String(salt ?? [])).AppendLine(string.Join(' ', checks));
        foreach ((string file, Entry entry) in entries)
        {
            if (File.Exists(file))
            {
                text.AppendLine(CultureInfo.InvariantCulture, $"{entry.Length}\t{entry.Written}\t{entry.Check}\t{entry.Value}\t{file}");
            }
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllText(path + ".new", text.AppendLine(End).ToString());
            File.Move(path + ".new", path, overwrite: true);
            changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The list of saves cannot be kept in {path}: {error.Message}");
        }
    }

    private void Remember(FileInfo file, string? password, string? value)
    {
        // A value that the index's lines cannot hold is read from its file each time.
        if (!file.Exists || value is null || value.AsSpan().IndexOfAny('\t', '\r', '\n') >= 0)
        {
            return;
        }

        entries[file.FullName] = new(file.Length, file.LastWriteTimeUtc.Ticks, password is null ? Plain : CheckOf(password), value);
        changed = true;
    }

    /// <summary>The number of the password's check, which is worked out once however many files and saves ask.</summary>
    private int CheckOf(string password)
    {
        salt ??= RandomNumberGenerator.GetBytes(16);
        string salted = Convert.ToBase64String(salt);
        if (lastCheck is not { } last || last.Salt != salted || last.Password != password)
        {
            lastCheck = last = (salted, password, Convert.ToBase64String(SaveCipher.CheckOf(password, salt)));
        }

        if (!checks.Contains(last.Check))
        {
            checks.Add(last.Check);
            changed = true;
        }

        return checks.IndexOf(last.Check);
    }

    private bool TryRead(string[] lines)
    {
        if (lines is not [Format, string salted, string checkLine, .. var rows, End])
        {
            return false;
        }

        try
        {
            salt = Convert.FromBase64String(salted);
        }
        catch (FormatException)
        {
            return false;
        }

        checks.AddRange(checkLine.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        foreach (string row in rows)
        {
            if (row.Split('\t', 5) is not [var length, var written, var check, var value, var file]
                || !long.TryParse(length, CultureInfo.InvariantCulture, out long bytes)
                || !long.TryParse(written, CultureInfo.InvariantCulture, out long ticks)
                || !int.TryParse(check, CultureInfo.InvariantCulture, out int number) || number < Plain || number >= checks.Count)
            {
                return false;
            }

            entries[file] = new(bytes, ticks, number, value);
        }

        salt = salt is [] ? null : salt;
        return salt is not null || checks.Count == 0;
    }

    private sealed record Entry(long Length, long Written, int Check, string Value);
}
