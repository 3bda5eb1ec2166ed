/*
 * Works out hip and shoulder points in local space from two heights and two widths, anew at each
 * read, so a changed field shows at once.
 */
namespace Fernhallow.Game;

/// <summary>The default places of hips and shoulders on a pose-layer rig.</summary>
public class QMWHumanBoneGenerator : Component
{
    public QMWHuman? human;
    public bool generateHumanBone;
    public float pelvisHeight = 0.85f;
    public float pelvisWidth = 0.5f;
    public float shoulderHeight = 1.65f;
    public float shoulderWidth = 0.5f;

    /// <summary>
    /// Half the width to each side: 0.5 gives -0.25 here.
    /// </summary>
    public Vector3 lPelvisPosLocal => new(-pelvisWidth / 2, pelvisHeight, 0);

    public Vector3 rPelvisPosLocal => new(pelvisWidth / 2, pelvisHeight, 0);

    public Vector3 lShoulderPosLocal => new(-shoulderWidth / 2, shoulderHeight, 0);

    public Vector3 rShoulderPosLocal => new(shoulderWidth / 2, shoulderHeight, 0);
}
