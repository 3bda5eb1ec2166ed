using System.Security.Cryptography;
using System.Text.Unicode;

namespace Fernhallow.Engine;

/// <summary>Encrypts a file so that any change to it is noticed. Laid out as salt, nonce, tag, contents.</summary>
internal static class SaveCipher
{
    private const int Salt = 16;
    private const int Nonce = 12;
    private const int Tag = 16;
    private const int Header = Salt + Nonce + Tag;
    private const int Rounds = 50_000;

    public static byte[] Encrypt(ReadOnlySpan<byte> plain, string password)
    {
        var file = new byte[Header + plain.Length];
        FillSalt(file.AsSpan(0, Salt));
        RandomNumberGenerator.Fill(file.AsSpan(Salt, Nonce));
        using AesGcm cipher = CipherFor(file, password);
        cipher.Encrypt(file.AsSpan(Salt, Nonce), plain, file.AsSpan(Header), file.AsSpan(Salt + Nonce, Tag));
        return file;
    }

    public static byte[] Decrypt(byte[] file, string password)
    {
        if (file.Length < Header)
        {
            throw new CryptographicException("The file is too short to be an encrypted save.");
        }

        var plain = new byte[file.Length - Header];
        using AesGcm cipher = CipherFor(file, password);
        cipher.Decrypt(file.AsSpan(Salt, Nonce), file.AsSpan(Header), file.AsSpan(Salt + Nonce, Tag), plain);
        return plain;
    }

    /// <summary>A random salt that does not begin as JSON does, so that no encrypted file passes for a plain one.</summary>
    public static void FillSalt(Span<byte> salt)
    {
        do
        {
            RandomNumberGenerator.Fill(salt);
        }
        while (StartsLikeJson(salt));
    }

    public static bool StartsLikeJson(ReadOnlySpan<byte> file) => file.TrimStart(" \t\r\n"u8) is [(byte)'{', ..];

    /// <summary>
    /// Whether a file that cannot be read could be one that this cipher wrote: as long as a header at least, and random
    /// bytes, which are not text with any likelihood worth counting.
    /// </summary>
    public static bool CouldBeEncrypted(ReadOnlySpan<byte> file) => file.Length >= Header && !StartsLikeJson(file) && !Utf8.IsValid(file);

    /// <summary>Tells whether a password is the one that was checked, at the cost of one key, as a file would.</summary>
    public static byte[] CheckOf(string password, ReadOnlySpan<byte> salt) => SHA256.HashData(KeyOf(password, salt));

    private static AesGcm CipherFor(byte[] file, string password) => new(KeyOf(password, file.AsSpan(0, Salt)), Tag);

    private static byte[] KeyOf(string password, ReadOnlySpan<byte> salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Rounds, HashAlgorithmName.SHA256, 32);
}
