/*
 * Compares the body's speed with activeSpeed on each update and bars the area from hurting below
 * it.
 */
namespace Fernhallow.Game;

/// <summary>Lets an area hurt only while its body moves fast.</summary>
public class DamageAreaActiveOnHighSpeed : Component
{
    public Body? speedDetectRb;
    public float activeSpeed = 5;
    public DamageArea? damageArea;

    protected override void OnCreate()
    {
        speedDetectRb ??= GetInParents<Body>();
        damageArea ??= Get<DamageArea>();
        damageArea?.isCantDamage = true;
    }

    /// <summary>
    /// A missing body compares as false, so the area stays harmless; a speed of exactly 5 hurts.
    /// </summary>
    protected override void OnUpdate() => damageArea?.isCantDamage = !(speedDetectRb?.Velocity.Length() >= activeSpeed);
}
