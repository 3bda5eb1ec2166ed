/*
 * Makes one random change to a byte array and returns the result as a new array.
 */
namespace Fernhallow.Tests;

/// <summary>Damages bytes in the ways that disks, networks and mischief do.</summary>
public static class Mutation
{
    private static readonly byte[][] Nasty =
        [[0xFF, 0xFF, 0xFF, 0x7F], [0, 0, 0x80, 0x7F], [0xFF, 0xFF, 0xFF, 0xFF], [0, 0, 0, 0], [0xFF, 0xFF, 0x7F, 0x7F]];

    /// <summary>
    /// Positions are clamped to the length, so a change near the end stays in range: with 10 bytes
    /// and at = 8, overwriting keeps 8, adds 4 and gives 12.
    /// </summary>
    public static byte[] Of(byte[] bytes, Random chance)
    {
        int at = chance.Next(bytes.Length), next = Math.Min(at + 1, bytes.Length), after = Math.Min(at + 4, bytes.Length);
        return chance.Next(5) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], (byte)chance.Next(256), .. bytes[next..]],
            2 => [.. bytes[..at], .. Nasty[chance.Next(Nasty.Length)], .. bytes[after..]],
            3 => [.. bytes[..at], .. bytes[after..]],
            _ => [.. bytes, .. bytes[at..]],
        };
    }
}
