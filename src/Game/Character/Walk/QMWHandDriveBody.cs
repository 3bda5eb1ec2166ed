namespace Fernhallow.Game;

/// <summary>Keeps its object on a body, turned and tipped towards wherever the two hands are.</summary>
public class QMWHandDriveBody : Component
{
    public bool enableHandDriveBodyRot;

    /// <summary>Carried only.</summary>
    public float handLength = 1;

    public SceneObject body = null!;
    public SceneObject lHand = null!;
    public SceneObject rHand = null!;

    protected override void OnUpdate()
    {
        Object.Position = body.Position;
        if (enableHandDriveBodyRot)
        {
            var reach = lHand.Position + rHand.Position - 2 * body.Position;
            Object.Rotation = Quaternion.Look(reach.Flat, Vector3.Up) * Quaternion.Look(Vector3.Forward, reach with { Z = 0 });
        }
    }
}
