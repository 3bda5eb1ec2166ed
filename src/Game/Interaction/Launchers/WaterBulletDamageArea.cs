namespace Fernhallow.Game;

/// <summary>A heavy drop of water that leaves a puddle where it lands on level ground.</summary>
public class WaterBulletDamageArea : DamageArea
{
    /// <summary>The puddle.</summary>
    public SceneObject? waterPrefab;

    /// <summary>How many times over gravity pulls a bullet of mass 1.</summary>
    public float gravityMult = 3;

    protected override void OnFixedStep()
    {
        if (rb is { UseGravity: true })
        {
            rb.AddForce(Physics.Gravity * (gravityMult - 1));
        }
    }

    protected override void HandleCollisionEnter(Collision collision)
    {
        if (Vector3.Angle(collision.Normal, Vector3.Up) < 1)
        {
            SpawnMgr.SpawnAt(waterPrefab, collision.Point.ClearY(), Quaternion.Identity);
        }

        base.HandleCollisionEnter(collision);
    }
}
