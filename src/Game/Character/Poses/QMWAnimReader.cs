/*
 * Builds a lookup of key-frame readers by name from an animation's list, once, in the constructor.
 */
namespace Fernhallow.Game;

/// <summary>The key frames of one animation, by name.</summary>
public class QMWAnimReader
{
    public readonly Dictionary<string, QMWKFReader> keyFrameDict = [];

    public QMWAnimReader(QMWAnim anim)
    {
        // A repeated name keeps its last frame, and the data wins where an item also has a
        // template.
        foreach (var item in anim.keyFrameList)
        {
            keyFrameDict[item.keyFrameName] = item.keyFrameData is { } data
                ? new QMWKFReader(data, item.mirror)
                : new QMWKFReader(item.keyFramePrefab!, item.mirror);
        }
    }

    public QMWKFReader GetKeyFrameReader(string keyFrameName) => keyFrameDict[keyFrameName];
}
