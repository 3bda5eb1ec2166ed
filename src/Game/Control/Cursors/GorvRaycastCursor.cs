namespace Fernhallow.Game;

/// <summary>Lays a cursor on what is under the pointer, and holds a hand out toward it at arm's length.</summary>
public class GorvRaycastCursor : SingletonMono<GorvRaycastCursor>
{
    public Layers focusLayer;
    public SceneObject cursor = null!;
    public SceneObject? hand;

    /// <summary>The shoulder's height in the world, and how far to the right of the body it is.</summary>
    public float playerShoulderHeight = 1, playerShoulderPosX = 0.23f;

    public float maxArmLength = 1;

    /// <summary>Carried only.</summary>
    public float handHeight = 0.5f;

    public float maxRayDis = 50;

    public SceneObject? playerRoot { get; private set; }

    public Hit hitInfo { get; private set; }

    protected override void OnUpdate()
    {
        if (Pointer.Ray is not { } ray || !Physics.Raycast(ray.Origin, ray.Direction, out var hit, maxRayDis, focusLayer))
            return;
        hitInfo = hit;
        cursor.SetPose(hit.Point, Quaternion.FromTo(Vector3.Up, hit.Normal));
        if ((playerRoot = PlayerIdentifier.Player) is null)
            return;
        var reach = (hit.Point - playerRoot.Position).Flat.Normalized;
        var side = Quaternion.Euler(0, 90, 0) * reach;
        var shoulder = playerRoot.Position with { Y = playerShoulderHeight };
        hand?.SetPose(shoulder + reach * maxArmLength + side * playerShoulderPosX, Quaternion.Look(reach));
    }
}
