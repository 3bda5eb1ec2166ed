/*
 * Moves a position through one message, with Slice as the single place that checks bounds and
 * advances. The basic values carry no type marks, so they must be read in the order and with the
 * types in which they were written.
 */
using System.Buffers.Binary;
using System.Text;

namespace Fernhallow.Engine;

/// <summary>Reads what a <see cref="NetWriter"/> wrote, and raises <see cref="InvalidDataException"/> on anything else.</summary>
public sealed class NetReader(ReadOnlyMemory<byte> bytes)
{
    private int position;

    public int Left => bytes.Length - position;

    public byte Byte() => Bytes(1)[0];

    public bool Bool() => Byte() != 0;

    public ushort UShort() => BinaryPrimitives.ReadUInt16LittleEndian(Bytes(2));

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Bytes(4));

    public uint UInt() => BinaryPrimitives.ReadUInt32LittleEndian(Bytes(4));

    public long Long() => BinaryPrimitives.ReadInt64LittleEndian(Bytes(8));

    public float Float()
    {
        float value = BinaryPrimitives.ReadSingleLittleEndian(Bytes(4));
        return float.IsFinite(value) ? value : throw new InvalidDataException("A number is not finite.");
    }

    public ReadOnlySpan<byte> Bytes(int count) => Slice(count).Span;

    /// <summary>
    /// Returns a view of the message and not a copy, so copy whatever must outlive the handling of
    /// it. A refused count leaves the position where it was.
    /// </summary>
    public ReadOnlyMemory<byte> Slice(int count)
    {
        if (count < 0 || count > Left)
        {
            throw new InvalidDataException("The message ends too soon.");
        }

        position += count;
        return bytes.Slice(position - count, count);
    }

    public uint Packed()
    {
        uint value = 0;
        // Five bytes at most, with shifts 0 to 28, are enough for 32 bits.
        for (int shift = 0; shift < 35; shift += 7)
        {
            byte next = Byte();
            value |= (uint)(next & 0x7F) << shift;
            if (next < 0x80)
            {
                return value;
            }
        }

        throw new InvalidDataException("A packed number is too long.");
    }

    public int PackedSigned()
    {
        uint value = Packed();
        // The lowest bit holds the sign: 3 gives 1 ^ -1, which is -2, and 2 gives 1.
        return (int)(value >> 1) ^ -(int)(value & 1);
    }

    /// <summary>The length of a list, or -1 for a missing one. No element is shorter than a byte.</summary>
    public int Count()
    {
        int count = Int();
        return count >= -1 && count <= Left ? count : throw new InvalidDataException("A list is longer than its message.");
    }

    /// <summary>
    /// The size is stored one too high, so 0 means null and 1 an empty text.
    /// </summary>
    public string? Text() => UShort() is > 0 and var size ? Encoding.UTF8.GetString(Bytes(size - 1)) : null;

    /// <summary>
    /// C# evaluates arguments from left to right, which keeps the reads in the order of writing.
    /// </summary>
    public Vector2 Vector2() => new(Float(), Float());

    public Vector3 Vector3() => new(Float(), Float(), Float());

    public Quaternion Rotation() => PackedRotation.Unpack(UInt());

    public Color Color() => new(Byte() / 255f, Byte() / 255f, Byte() / 255f, Byte() / 255f);

    /// <summary>
    /// A number that is not spawned here gives null and no exception.
    /// </summary>
    public SceneObject? Object() => Network.Spawned.GetValueOrDefault(UInt())?.Object;

    public T? Value<T>() => (T?)WireFormat.Read(this, typeof(T));
}
