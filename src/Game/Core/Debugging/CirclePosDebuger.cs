namespace Fernhallow.Game;

/// <summary>Shows the points of <see cref="CirclePosHelper"/> by putting a copy of a template on each.</summary>
public class CirclePosDebuger : Component
{
    public int pointCount = 10;
    public float radius = 1;
    public SceneObject testObj = null!;

    protected override void OnStart()
    {
        foreach (var point in CirclePosHelper.GetPointsInCircle(Object.Position, radius, pointCount))
            SpawnMgr.SpawnGameObject(testObj, point, Quaternion.Identity);
    }
}
