namespace Fernhallow.Game;

/// <summary>The bones of one key frame, by name. A mirrored frame answers for each side with the other side's pose.</summary>
public class QMWKFReader
{
    public readonly bool isMirrorFrame;

    private readonly Dictionary<string, BoneTransInfo> boneDict = [];

    public QMWKFReader(SceneObject keyFramePrefab, bool mirror)
    {
        isMirrorFrame = mirror;
        foreach (var bone in keyFramePrefab.Children)
        {
            Store(bone.Name, new BoneTransInfo(bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        }
    }

    public QMWKFReader(QMWKeyFrame keyFrame, bool mirror)
    {
        isMirrorFrame = mirror;
        foreach (var (boneName, pose) in keyFrame.boneItemList)
        {
            Store(boneName, new BoneTransInfo(pose.localPosition, pose.localEuler, pose.localScale));
        }
    }

    public BoneTransInfo GetBoneInfo(string boneName)
    {
        if (!isMirrorFrame || boneName is not ['L' or 'R', ..])
        {
            return boneDict[boneName];
        }

        // The walk asks every frame, so the other side's name is spelled without making a string.
        Span<char> otherSide = stackalloc char[boneName.Length];
        boneName.CopyTo(otherSide);
        otherSide[0] = boneName[0] == 'L' ? 'R' : 'L';
        return boneDict.GetAlternateLookup<ReadOnlySpan<char>>()[otherSide];
    }

    private void Store(string boneName, BoneTransInfo pose) => boneDict[boneName] = isMirrorFrame ? pose.Mirrored : pose;
}
