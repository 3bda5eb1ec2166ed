namespace Fernhallow.Game;

/// <summary>Breaks when it hits the ground hard enough.</summary>
public class Breakable : Component
{
    /// <summary>The fastest impact that it survives.</summary>
    public float breakThreshold = 16;

    public SceneObject brokenProduct = null!;

    /// <summary>Where the product appears, relative to the break.</summary>
    public Vector3 brokenBias = Vector3.Up;

    public bool broken;

    public void OnItemBroken()
    {
        if (broken)
            return;
        broken = true;
        SpawnMgr.SpawnGameObject(brokenProduct, Object.Position + brokenBias, brokenProduct.Rotation);
        Object.Destroy();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Object.Layer == Layers.Ground && collision.RelativeVelocity.Length() > breakThreshold)
            OnItemBroken();
    }
}
