/*
 * Blobs act on each other while their triggers touch: one deep inside another may be absorbed,
 * otherwise the smaller leaks into the larger and this blob is pulled towards the other if the
 * pull beats the ground's drag. Apart from contact, updates shrink large blobs by evaporation and
 * small ones by drainage. These changes go through Resize, which keeps scale and mass in step with
 * the radius and destroys a blob that reaches zero.
 */
namespace Fernhallow.Game;

/// <summary>A blob of spilled water, whose size and mass follow its radius.</summary>
public class SimWater : Component
{
    private const float LeastPull = 0.05f;

    public SimWaterSetting simSetting = null!;
    public float radius = 0.5f;
    public float scaleMult = 1;
    public bool isCanMerge = true;

    private Body rb = null!;

    public float radius2 => radius * radius;

    private bool IsSpent => Object.IsDoomed;

    public float GetWaterDragStrengthFrom(SimWater other, float waterDis, float insetDis) =>
        MathF.Min(simSetting.waterDragStrengthPerInsetDis * insetDis, waterDis);

    public float GetGroundDragStrength() => radius2 * simSetting.groundDragStrengthPerRadius;

    /// <summary>Absorbs a blob that is no larger. Their cross-sections add up.</summary>
    public void MergeWith(SimWater other)
    {
        if (IsSpent || other.IsSpent || radius < other.radius || other.radius >= simSetting.waterMergeMaxRadius
            || !isCanMerge || !other.isCanMerge)
            return;
        // Squares are added, not radii: 0.4 and 0.3 give the root of 0.16 + 0.09, which is 0.5.
        Resize(MathF.Sqrt(radius2 + other.radius2));
        other.DestorySelf();
    }

    /// <summary>Gives some water to a larger blob.</summary>
    public void MixWith(SimWater other, float insetDis)
    {
        if (IsSpent || other.IsSpent || radius >= other.radius)
            return;
        // The clamp keeps a blob from giving more than its whole radius; giving all of it ends the
        // blob in Resize.
        float amount = Maths.Clamp(
            Clock.DeltaTime * other.radius * simSetting.waterMixSpeedPerInsetDis * insetDis / radius, 0, radius);
        Resize(radius - amount);
        other.Resize(other.radius + amount);
    }

    public void DestorySelf()
    {
        Object.CompleteTweens();
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        // The body must be found first, because Resize writes its mass.
        rb = GetInChildren<Body>()!;
        Resize(radius);
    }

    protected override void OnUpdate()
    {
        // The factor is 1 at radius 2 and 16 / 4 = 4 at radius 4. A radius between the drain and
        // evaporation limits stays as it is.
        if (radius > simSetting.waterEvapRadius)
            Resize(radius - simSetting.waterEvapSpeed * Clock.DeltaTime * MathF.Max(radius2 / 4, 1));
        else if (radius <= simSetting.waterDrainRadius)
            Resize(radius - simSetting.waterDrainSpeed * Clock.DeltaTime);
    }

    protected override void OnTriggerStay(Collider touched)
    {
        if (IsSpent || touched.Get<SimWater>() is not { IsSpent: false } other)
            return;
        var toOther = other.Object.Position - Object.Position;
        float distance = toOther.Length();
        // With an offset of 0.2 and a larger radius of 1, centres up to 0.8 apart end here,
        // without mixing or pull even when the merge is refused.
        if (distance <= MathF.Max(radius, other.radius) * (1 - simSetting.waterMergeDisOffset))
        {
            MergeWith(other);
            return;
        }

        // Two blobs of radius 1 at distance 1.5 give |1 - 0.5| = 0.5, the depth of their overlap.
        float insetDis = MathF.Abs(other.radius - MathF.Abs(distance - radius));
        MixWith(other, insetDis);
        float pull = GetWaterDragStrengthFrom(other, distance, insetDis) - GetGroundDragStrength();
        // Mixing may just have used up this blob, so it is checked again.
        if (!IsSpent && pull > LeastPull)
            rb.AddForce(toOther.Normalized * pull);
    }

    private void Resize(float newRadius)
    {
        radius = newRadius;
        if (radius <= 0)
            DestorySelf();
        else
            (Object.LocalScale, rb.Mass) = (new Vector3(radius), radius2);
    }
}
