/*
 * Builds a doll of six loose bodies: head, hands and feet are each jointed straight to the body,
 * with no limbs between. The body must be made first, since every joint refers to it.
 */
namespace Fernhallow.Content;

public static partial class Players
{
    /// <summary>The unseen doll that tumbles in a fallen player's place, with its body at the origin.</summary>
    public static Template Ragdoll => Template.Define("Ragdoll", doll =>
    {
        doll.Add(new PBArchoringMgr { qmwSkeleton = doll.Add<QMWSkeleton>(), autoConnectingAtStart = false });
        doll.Add<RagdollLeash>();
        var body = LimpBone(doll, "Body", Vector3.Zero, mass: 3, radius: 0.34f, centre: default).Require<Body>();
        LimpBone(doll, "Head", Figure.Neck, mass: 1.5f, Figure.HeadRadius, Figure.Head).Add(Joint.Socket(body, swing: 30));
        foreach (var side in Figure.Sides)
        {
            // The doll's origin is the body. Hands are measured from there already, but feet are
            // measured from the soles, so the body's height is taken off: the right foot lands at
            // (0.2, -0.8, 0).
            var (hand, foot) = (side.Of(Figure.Hand), side.Of(Figure.Foot) - Figure.Body);
            // The anchor is given from the hand, so the hand swings about the shoulder: (-0.25,
            // 0.37, -0.06) on the right. The foot does likewise about the hip.
            LimpBone(doll, side.Letter + "Hand", hand, mass: 0.3f, radius: 0.11f, centre: default)
                .Add(Joint.Socket(body, side.Of(Figure.Shoulder) - hand));
            LimpBone(doll, side.Letter + "Foot", foot, mass: 0.5f, radius: 0.14f, centre: new(0, 0.16f, 0.08f))
                .Add(Joint.Socket(body, side.Of(Figure.Hip) - foot, swing: 75));
        }
    });

    private static SceneObject LimpBone(SceneObject doll, string name, Vector3 at, float mass, float radius, Vector3 centre)
    {
        var bone = doll.AddBone(name, at);
        bone.Layer = Layers.Bones;
        return bone.With(new Body { Mass = mass, AngularDamping = 2.5f }, new SphereCollider { Radius = radius, Center = centre });
    }
}
