/*
 * Appends values to one growing buffer that is kept when the writer is rewound, so a writer can
 * serve message after message. Every write reserves its bytes through Room, which also advances
 * Length. NetReader mirrors these formats, so a change to one needs the same change in the other.
 */
using System.Buffers.Binary;
using System.Text;

namespace Fernhallow.Engine;

/// <summary>Builds one message. Numbers are little-endian.</summary>
public sealed class NetWriter
{
    /// <summary>
    /// One less than a ushort can hold, because Text stores the size plus one.
    /// </summary>
    public const int LongestText = ushort.MaxValue - 1;

    private byte[] buffer = new byte[256];

    public int Length { get; private set; }

    /// <summary>
    /// A view into the buffer: use it before the next rewind or write, which may overwrite those
    /// bytes or move on to a larger array.
    /// </summary>
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    /// <summary>Takes back everything after the first <paramref name="length"/> bytes.</summary>
    public NetWriter Rewind(int length = 0)
    {
        // The old bytes stay in the buffer and are overwritten by later writes.
        Length = length;
        return this;
    }

    public void Byte(byte value) => Room(1)[0] = value;

    public void Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public void UShort(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Room(2), value);

    public void Int(int value) => BinaryPrimitives.WriteInt32LittleEndian(Room(4), value);

    public void UInt(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Room(4), value);

    public void Long(long value) => BinaryPrimitives.WriteInt64LittleEndian(Room(8), value);

    /// <summary>Receivers refuse numbers that are not finite, so such a number goes out as 0.</summary>
    public void Float(float value) => BinaryPrimitives.WriteSingleLittleEndian(Room(4), float.IsFinite(value) ? value : 0);

    /// <summary>
    /// No length goes with the bytes, so the receiver must know it from elsewhere or take all that
    /// is left.
    /// </summary>
    public void Bytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Room(bytes.Length));

    /// <summary>Seven bits a byte, so that small numbers are short.</summary>
    public void Packed(uint value)
    {
        for (; value >= 0x80; value >>= 7)
        {
            // The high bit says that more follows, and the cast drops the bits above it. 300
            // becomes 0xAC and then 0x02, read back as 44 + 2 * 128.
            Byte((byte)(value | 0x80));
        }

        Byte((byte)value);
    }

    /// <summary>
    /// Interleaves the signs so that small negative numbers stay short too: 0, -1, 1, -2 become 0,
    /// 1, 2, 3.
    /// </summary>
    public void PackedSigned(int value) => Packed((uint)((value << 1) ^ (value >> 31)));

    public void Text(string? text)
    {
        if (text is null)
        {
            UShort(0);
            return;
        }

        int size = Encoding.UTF8.GetByteCount(text);
        if (size > LongestText)
        {
            throw new ArgumentException($"A text of {size} bytes is too long to send.");
        }

        UShort((ushort)(size + 1));
        Encoding.UTF8.GetBytes(text, Room(size));
    }

    public void Vector2(Vector2 value)
    {
        Float(value.X);
        Float(value.Y);
    }

    public void Vector3(Vector3 value)
    {
        Float(value.X);
        Float(value.Y);
        Float(value.Z);
    }

    public void Rotation(Quaternion value) => UInt(PackedRotation.Pack(value));

    public void Color(Color value)
    {
        foreach (float channel in (ReadOnlySpan<float>)[value.R, value.G, value.B, value.A])
        {
            // A channel keeps 256 steps, and values outside 0 to 1 are clamped: 0.5 goes out as
            // 128 and arrives as about 0.502.
            Byte((byte)MathF.Round(Maths.Clamp01(channel) * 255));
        }
    }

    /// <summary>A spawned object as the number of its identity; anything else as 0.</summary>
    public void Object(SceneObject? thing)
    {
        // Null, a dead object and one without a spawned identity all give 0, but only a living
        // object that is no template is worth a warning.
        uint number = thing.IsAlive() ? thing.Get<NetworkIdentity>()?.Number ?? 0 : 0;
        if (number == 0 && thing.IsAlive() && thing is not Template)
        {
            Log.Warning($"{thing.Name} is not a spawned networked object, and arrives as nothing.");
        }

        UInt(number);
    }

    public void Value<T>(T value) => WireFormat.Write(this, typeof(T), value);

    private Span<byte> Room(int size)
    {
        if (Length + size > buffer.Length)
        {
            // Doubles, or grows to the exact need if that is more: 1000 bytes on top of a full 256
            // make 1256. Resizing moves the contents to a new array, so fill the returned span
            // before asking for more room.
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + size));
        }

        Length += size;
        return buffer.AsSpan(Length - size, size);
    }
}
