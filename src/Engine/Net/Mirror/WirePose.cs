/*
 * Holds a local pose in the rounded form that host and guest share. Of rounds before anything is
 * compared, so Differences and Gap measure what a guest would really receive. Write sends a header
 * and the chosen parts; Read takes them in the same order and lays them over an existing pose,
 * which supplies the parts left out.
 */
namespace Fernhallow.Engine;

[Flags]
public enum PoseParts : byte
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    All = Position | Rotation | Scale,
}

/// <summary>A local pose, rounded as it is on the wire.</summary>
internal readonly record struct WirePose(Vector3 Position, uint PackedTurn, Vector3 Scale)
{
    private const float Steps = 1024;

    // A turn shows as much as moving by this distance for each radian would.
    private const float Lever = 0.4f;

    /// <summary>
    /// At 1024 steps to a unit this makes 2,048,000,000 steps, just within the int that Write casts
    /// to.
    /// </summary>
    private static readonly Vector3 Farthest = new(2_000_000);

    public Quaternion Rotation => PackedRotation.Unpack(PackedTurn);

    public static WirePose Of(SceneObject thing) => new(
        Vector3.Round(Vector3.Clamp(thing.LocalPosition, -Farthest, Farthest) * Steps) / Steps,
        PackedRotation.Pack(thing.LocalRotation),
        new Vector3(Coarse(thing.LocalScale.X), Coarse(thing.LocalScale.Y), Coarse(thing.LocalScale.Z)));

    public PoseParts Differences(in WirePose other) =>
        (Position == other.Position ? 0 : PoseParts.Position)
        | (PackedTurn == other.PackedTurn ? 0 : PoseParts.Rotation)
        | (Scale == other.Scale ? 0 : PoseParts.Scale);

    /// <summary>How far apart two poses look.</summary>
    public float Gap(in WirePose other)
    {
        // The dot product is the cosine of half the angle between the turns; its sign is dropped
        // because a quaternion and its negative turn alike.
        float likeness = PackedTurn == other.PackedTurn ? 1 : MathF.Abs(Quaternion.Dot(Rotation, other.Rotation));
        // Twice the sine of that half angle, which is near the angle itself when small. A quarter
        // turn gives 1.41 and adds about 0.57 to the gap.
        float turn = 2 * MathF.Sqrt(MathF.Max(0, 1 - likeness * likeness));
        return Vector3.Distance(Position, other.Position) + Lever * (turn + Vector3.Distance(Scale, other.Scale));
    }

    public void Write(NetWriter writer, PoseParts parts, byte epoch)
    {
        // The low three bits hold the parts and the upper five the epoch, which must stay below
        // 32: position and scale in epoch 3 make 5 | 24 = 29.
        writer.Byte((byte)((int)parts | epoch << 3));
        for (int axis = 0; axis < 3 && parts.HasFlag(PoseParts.Position); axis++)
        {
            writer.PackedSigned((int)(Position[axis] * Steps));
        }

        if (parts.HasFlag(PoseParts.Rotation))
        {
            writer.UInt(PackedTurn);
        }

        for (int axis = 0; axis < 3 && parts.HasFlag(PoseParts.Scale); axis++)
        {
            writer.UShort(BitConverter.HalfToUInt16Bits((Half)Scale[axis]));
        }
    }

    /// <summary>This pose with the parts that a message holds in place of its own.</summary>
    public WirePose Read(NetReader reader, out byte epoch)
    {
        byte header = reader.Byte();
        var parts = (PoseParts)header;
        epoch = (byte)(header >> 3);
        return new WirePose(
            parts.HasFlag(PoseParts.Position) ? ReadSteps(reader) / Steps : Position,
            parts.HasFlag(PoseParts.Rotation) ? reader.UInt() : PackedTurn,
            parts.HasFlag(PoseParts.Scale) ? new Vector3(ReadHalf(reader), ReadHalf(reader), ReadHalf(reader)) : Scale);
    }

    private static Vector3 ReadSteps(NetReader reader) => new(reader.PackedSigned(), reader.PackedSigned(), reader.PackedSigned());

    /// <summary>
    /// A scale that is not finite as a Half, such as 100,000, becomes 1, since ReadHalf would
    /// refuse it.
    /// </summary>
    private static float Coarse(float value) => (Half)value is var half && Half.IsFinite(half) ? (float)half : 1;

    private static float ReadHalf(NetReader reader) => BitConverter.UInt16BitsToHalf(reader.UShort()) is var half && Half.IsFinite(half)
        ? (float)half
        : throw new InvalidDataException("A scale is not finite.");
}
