namespace Fernhallow.Game;

/// <summary>A heavy drop of water that leaves a puddle on level ground.</summary>
public class KiboWaterBullet : DamageArea
{
    /// <summary>The puddle.</summary>
    public SceneObject? waterPrefab;

    public float gravityMult = 3;

    protected override void OnFixedStep()
    {
        if (rb is { UseGravity: true })
        {
            rb.AddForce(Physics.Gravity * (gravityMult - 1));
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        base.OnCollisionEnter(collision);
        if (Vector3.Angle(collision.Normal, Vector3.Up) < 1)
        {
            SpawnMgr.SpawnAt(waterPrefab, collision.Point.ClearY());
        }
    }
}
