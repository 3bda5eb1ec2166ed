using System.Net;

namespace Fernhallow.Content;

/// <summary>What a player can set by hand in the preferences file of the data folder.</summary>
public static class Settings
{
    /// <summary>With a password, saves are encrypted, and only those written with it can be read.</summary>
    public static string SavePassword => Preferences.Get("savePassword");

    /// <summary>The same for the single file of a scene that was opened without the start menu.</summary>
    public static string DefaultFilePassword => Preferences.Get("defaultFilePassword");

    public static void ApplyToNetwork()
    {
        NetworkSettings.GamePort = Read("gamePort", (ushort)NetworkSettings.GamePort);
        NetworkSettings.RoomPort = Read("roomPort", (ushort)NetworkSettings.RoomPort);
        NetworkSettings.BindAddress = Read<IPAddress>("bindAddress", NetworkSettings.BindAddress);
        NetworkSettings.BroadcastAddress = Read<IPAddress>("broadcastAddress", NetworkSettings.BroadcastAddress);
    }

    private static T Read<T>(string key, T otherwise) where T : IParsable<T> =>
        !Preferences.Has(key) ? otherwise
        : T.TryParse(Preferences.Get(key), null, out T? value) ? value
        : throw new CannotRunException($"The preference {key} cannot be \"{Preferences.Get(key)}\".");
}
