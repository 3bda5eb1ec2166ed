namespace Fernhallow.Game;

/// <summary>An animation: the named key frames between which the rig steers.</summary>
public class QMWAnim : Asset
{
    public List<KeyFrameItem> keyFrameList = [];
}

/// <summary>A key frame of an animation, read from its data or else from a template whose children are the posed bones.</summary>
public record KeyFrameItem(string keyFrameName, QMWKeyFrame? keyFrameData, bool mirror = false, SceneObject? keyFramePrefab = null);
