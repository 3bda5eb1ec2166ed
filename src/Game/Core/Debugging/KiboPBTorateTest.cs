namespace Fernhallow.Game;

/// <summary>Keeps its body spinning about the vertical.</summary>
public class KiboPBTorateTest : Component
{
    public float torque = 10;

    protected override void OnUpdate() => Require<Body>().AngularVelocity = new Vector3(0, torque, 0);
}
