using System.Security.Cryptography;

namespace Fernhallow.Engine;

/// <summary>A save that cannot be read with the password given, or without one, but may well be whole.</summary>
public sealed class SavePasswordException(string message, Exception? cause = null) : CryptographicException(message, cause)
{
    public static SavePasswordException Encrypted(Exception? cause = null) =>
        new("It is encrypted, and only the save password that wrote it can read it.", cause);

    public static SavePasswordException Unencrypted(Exception? cause = null) => new("It was saved without a password.", cause);

    public static SavePasswordException OtherPassword() => new("It was saved with another password.");

    /// <summary>The cipher cannot tell a wrong key from a file that was changed after it was written.</summary>
    public static SavePasswordException OtherPasswordOrChanged(Exception cause) =>
        new("It was saved with another password, or it has been changed since.", cause);
}
