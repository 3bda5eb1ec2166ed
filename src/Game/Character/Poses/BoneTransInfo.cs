namespace Fernhallow.Game;

/// <summary>The local pose of one bone, with its rotation in both forms.</summary>
public readonly struct BoneTransInfo
{
    public readonly Vector3 localPosition;
    public readonly Quaternion localRotation;
    public readonly Vector3 localEuler;
    public readonly Vector3 localScale;

    public BoneTransInfo(Vector3 localPosition, Quaternion localRotation, Vector3 localScale) =>
        (this.localPosition, this.localRotation, localEuler, this.localScale) =
        (localPosition, localRotation, localRotation.EulerAngles, localScale);

    public BoneTransInfo(Vector3 localPosition, Vector3 localEuler, Vector3 localScale) =>
        (this.localPosition, localRotation, this.localEuler, this.localScale) =
        (localPosition, Quaternion.Euler(localEuler), localEuler, localScale);

    /// <summary>The same pose on the other side of the body.</summary>
    public BoneTransInfo Mirrored => new(
        localPosition with { X = -localPosition.X },
        localRotation with { X = -localRotation.X, W = -localRotation.W },
        localScale);
}
