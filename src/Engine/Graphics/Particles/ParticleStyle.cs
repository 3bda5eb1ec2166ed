namespace Fernhallow.Engine;

/// <summary>How one kind of particle looks and flies.</summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>One particle at size 1. Its colours are multiplied by the particle's own.</summary>
    public required Mesh Mesh { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.6f);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Degrees between straight up and the way a particle sets off: 90 is a flat ring, 0 to 180 a ball.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    /// <summary>How far along its way a particle is born.</summary>
    public float Radius { get; init; }

    /// <summary>Downward pull; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air stops it, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees of tumbling a second. Without any, the mesh stays upright.</summary>
    public float Spin { get; init; }

    /// <summary>Keeps widening and fades out, like a ripple, instead of popping up and shrinking away.</summary>
    public bool Spreads { get; init; }
}
