namespace Fernhallow.Game;

/// <summary>
/// Keeps a ragdoll's limbs within reach of its body. A hand or foot that a blow has wedged into scenery would otherwise
/// hold its joint stretched across the ground for as long as the player lies there.
/// </summary>
public class RagdollLeash : Component
{
    /// <summary>How far past its place at rest a limb may be drawn before it is put back there.</summary>
    public float slack = 0.5f;

    private readonly List<(Body Limb, Vector3 AtRest)> limbs = [];
    private Body? body;

    // From the first step on, since the blow that fells a player comes before the doll's start.
    protected override void OnCreate()
    {
        foreach (var joint in Object.GetAllInChildren<Joint>())
        {
            if (joint.Connected is { } parent && joint.Get<Body>() is { } limb && parent.Get<Joint>() is null)
            {
                body = parent;
                limbs.Add((limb, Quaternion.Inverse(parent.Object.Rotation) * (limb.Object.Position - parent.Object.Position)));
            }
        }
    }

    protected override void OnFixedStep()
    {
        if (body.IsGone())
        {
            return;
        }

        foreach (var (limb, atRest) in limbs)
        {
            var place = body!.Object.Position + body.Object.Rotation * atRest;
            if (limb.IsAlive() && Vector3.Distance(limb.Object.Position, place) > atRest.Length() + slack)
            {
                ObjectTeleportHelper.TeleportTo(limb.Object, place, body.Object.Rotation);
                (limb.Velocity, limb.AngularVelocity) = (body.Velocity, Vector3.Zero);
            }
        }
    }
}
