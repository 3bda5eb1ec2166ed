namespace Fernhallow.Content;

/// <summary>The measurements that people and rabbits share. Pairs are given for the right side.</summary>
public static class Figure
{
    /// <summary>How high the middle of a character's capsule, where its object stands, is above its soles.</summary>
    public const float Centre = 1;

    public const float HeadRadius = 0.42f;

    // From between the soles.
    public static readonly Vector3 Body = new(0, 0.8f, 0);
    public static readonly Vector3 Foot = new(0.2f, 0, 0);

    // From the body.
    public static readonly Vector3 Neck = new(0, 0.38f, 0);
    public static readonly Vector3 Shoulder = new(0.25f, 0.24f, 0);
    public static readonly Vector3 Hip = new(0.16f, -0.16f, 0);
    public static readonly Vector3 Hand = new(0.5f, -0.13f, 0.06f);

    // From the neck.
    public static readonly Vector3 Head = new(0, 0.36f, 0);

    /// <summary>The two sides, each with the letter that begins its bones' names.</summary>
    public static readonly IReadOnlyList<Side> Sides = [new("L", -1), new("R", 1)];
}

/// <summary>The left or the right of a character.</summary>
public readonly record struct Side(string Letter, int Sign)
{
    public Vector3 Of(Vector3 onTheRight) => onTheRight with { X = onTheRight.X * Sign };

    public Shape Of(Shape onTheRight) => Sign < 0 ? onTheRight.Mirrored() : onTheRight;
}
