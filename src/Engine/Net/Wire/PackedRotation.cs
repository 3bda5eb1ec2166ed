/*
 * Squeezes a unit quaternion into two bits that name its largest part and ten bits for each other
 * part, then rebuilds the missing part from the unit length.
 */
namespace Fernhallow.Engine;

/// <summary>A rotation in 32 bits: its three smallest parts, from which the largest follows.</summary>
internal static class PackedRotation
{
    private const int Middle = 511;
    private const float StepsPerUnit = Middle * 1.41421356f;

    public static uint Pack(Quaternion rotation)
    {
        int largest = 0;
        for (int i = 1; i < 4; i++)
        {
            largest = MathF.Abs(rotation[i]) > MathF.Abs(rotation[largest]) ? i : largest;
        }

        // A quaternion and its negative turn alike, so flipping the signs makes the dropped part
        // positive, which is the root that Unpack takes.
        float scale = rotation[largest] < 0 ? -StepsPerUnit : StepsPerUnit;
        uint bits = (uint)largest;
        for (int i = 0; i < 4; i++)
        {
            if (i != largest)
            {
                bits = bits << 10 | (uint)(Math.Clamp((int)MathF.Round(rotation[i] * scale), -Middle, Middle) + Middle);
            }
        }

        return bits;
    }

    public static Quaternion Unpack(uint bits)
    {
        int largest = (int)(bits >> 30);
        Quaternion rotation = default;
        // Runs backwards because Pack shifted the last part in lowest; 0.5 is packed as 361 + 511
        // = 872 and returns as about 0.4995.
        for (int i = 3; i >= 0; i--)
        {
            if (i != largest)
            {
                rotation[i] = ((int)(bits & 1023) - Middle) / StepsPerUnit;
                bits >>= 10;
            }
        }

        rotation[largest] = MathF.Sqrt(MathF.Max(0, 1 - rotation.LengthSquared()));
        return Quaternion.Normalize(rotation);
    }
}
