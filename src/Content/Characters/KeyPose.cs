namespace Fernhallow.Content;

/// <summary>A key frame as it is written: body and feet from between the soles, hands from the body.</summary>
public sealed record KeyPose(BonePose Body, BonePose LHand, BonePose RHand, BonePose LFoot, BonePose RFoot)
{
    /// <summary>Every bone at its origin: a start for rigs that have only some of the five.</summary>
    public static readonly KeyPose Blank = new(default, default, default, default, default);

    public QMWKeyFrame ToKeyFrame() => new()
    {
        boneItemList = [Body.Named("Body"), LHand.Named("LHand"), RHand.Named("RHand"), LFoot.Named("LFoot"), RFoot.Named("RFoot")],
    };

    /// <summary>The same with both hands in one place, the left mirroring the right.</summary>
    public KeyPose WithHands(BonePose right) =>
        this with { LHand = new(right.At * new Vector3(-1, 1, 1), right.Turn * new Vector3(1, -1, -1)), RHand = right };
}

/// <summary>Where a bone is in a key frame, and its Euler angles.</summary>
public readonly record struct BonePose(Vector3 At, Vector3 Turn = default)
{
    public BonePose(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), new Vector3(pitch, yaw, roll))
    {
    }

    public BoneItem Named(string bone) => new(bone, new BoneTransInfo(At, Turn, Vector3.One));
}
