using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Fernhallow.Content;

/// <summary>What a player can set by hand in the preferences file of the data folder.</summary>
public static class Settings
{
    private static readonly string[] Texts = ["savePassword", "defaultFilePassword"];

    /// <summary>With a password, saves are encrypted, and only those written with it can be read.</summary>
    public static string SavePassword => Preferences.Get("savePassword");

    /// <summary>The same for the single file of a scene that was opened without the start menu.</summary>
    public static string DefaultFilePassword => Preferences.Get("defaultFilePassword");

    /// <summary>Takes in what the player set, before anything listens.</summary>
    /// <exception cref="CannotRunException">A setting is not of its form.</exception>
    public static void Apply()
    {
        if (Texts.FirstOrDefault(key => Preferences.Has(key) && Preferences.KindOf(key) != JsonValueKind.String) is { } text)
        {
            throw Preferences.Refuse(text, "it takes a text in quotes");
        }

        NetworkSettings.GamePort = Port("gamePort", NetworkSettings.GamePort);
        NetworkSettings.RoomPort = Port("roomPort", NetworkSettings.RoomPort);
        NetworkSettings.BindAddress = Address("bindAddress", NetworkSettings.BindAddress);
        NetworkSettings.BroadcastAddress = Address("broadcastAddress", NetworkSettings.BroadcastAddress);
    }

    private static int Port(string key, int otherwise) =>
        !Preferences.Has(key) ? otherwise
        : Preferences.KindOf(key) is JsonValueKind.Number or JsonValueKind.String
            && ushort.TryParse(Preferences.Get(key), NumberStyles.None, CultureInfo.InvariantCulture, out ushort port) ? port
        : throw Preferences.Refuse(key, "it takes a port from 0 to 65535, such as 7777");

    private static IPAddress Address(string key, IPAddress otherwise) =>
        !Preferences.Has(key) ? otherwise
        : Preferences.KindOf(key) == JsonValueKind.String && ParseWhole(Preferences.Get(key)) is { } address ? address
        : throw Preferences.Refuse(key, "it takes four numbers with dots, in quotes, such as \"127.0.0.1\"");

    /// <summary>
    /// Four numbers with dots. The system's parser also takes short forms, such as "1" for 0.0.0.1, and reads a leading zero
    /// as octal, which no player means. The game and the search for rooms speak IPv4 alone, and a host bound to an IPv6
    /// address failed to start, so such an address is refused here, where the player can be told.
    /// </summary>
    private static IPAddress? ParseWhole(string text)
    {
        string[] parts = text.Split('.');
        var bytes = new byte[4];
        if (parts.Length != bytes.Length)
        {
            return null;
        }

        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length > 3 || !byte.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out bytes[i]))
            {
                return null;
            }
        }

        return new IPAddress(bytes);
    }
}
