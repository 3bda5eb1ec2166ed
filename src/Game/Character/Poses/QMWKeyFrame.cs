namespace Fernhallow.Game;

/// <summary>One pose of a character, bone by bone.</summary>
public class QMWKeyFrame : Asset
{
    public List<BoneItem> boneItemList = [];
}

/// <summary>One bone of a key frame.</summary>
public record BoneItem(string boneName, BoneTransInfo transInfo);
