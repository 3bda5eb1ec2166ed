/*
 * Casts a ray from start towards end, no longer than their distance, against the instance's
 * obstacleLayer only.
 */
namespace Fernhallow.Game;

/// <summary>Tests lines of sight.</summary>
public class ViewCheckMgr : SingletonMono<ViewCheckMgr>
{
    public Layers obstacleLayer;

    public static bool isViewBlocked(Vector3 start, Vector3 end) =>
        Physics.Raycast(start, end - start, out _, Vector3.Distance(start, end), Instance.obstacleLayer);
}
