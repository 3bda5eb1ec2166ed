namespace Fernhallow.Engine;

/// <summary>Tells this installation from others, without saying anything about the machine.</summary>
public static class DeviceIdentity
{
    private const string Key = "deviceIdentifier";

    public static string Identifier
    {
        get
        {
            if (!Preferences.Has(Key))
            {
                Preferences.Set(Key, Guid.NewGuid().ToString("N"));
            }

            return Preferences.Get(Key);
        }
    }
}
