/*
 * Defines two animals as templates and sends them round in circles. Dog and Frog each get a
 * walking capsule, then two-legged rigs from AddLegs, whose settings they adjust before hanging
 * shapes on the rig's bones. An animal's origin is the centre of its capsule, so its rigs are set
 * that much lower to bring the soles to the ground. Roams places such a template and gives it a
 * moving target, taking speed and capsule height from the template itself.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>Animals that step on the same rig as people. Each one's object is half its capsule above the ground.</summary>
public static class Animals
{
    /// <summary>
    /// Each is the capsule's radius and, doubled, its height, which makes the capsule a ball: 0.9
    /// high for the dog and 0.7 for the frog.
    /// </summary>
    public const float DogCentre = 0.45f, FrogCentre = 0.35f;

    /// <summary>A sausage dog: its hind legs copy the steps of its front legs, crosswise.</summary>
    public static Template Dog => Template.Define("Dog", dog =>
    {
        var coat = Color.Hex(0xC9803F);
        dog.Walks(new QMWNPCMovementInput(), speed: 3.4f, radius: DogCentre, height: 2 * DogCentre);
        var front = dog.AddLegs("Front legs", new(0, -DogCentre, 0.32f), height: 0.46f, stance: 0.13f, coat, Paw(Cream));
        // The front legs must exist first, since the hind rig takes them as its attendWalkMgr and
        // has its own step loop switched off.
        var hind = dog.AddLegs("Hind legs", new(0, -DogCentre, -0.36f), height: 0.44f, stance: 0.14f, coat, Paw(Cream));
        (hind.attendWalkMgr, hind.autoDriveStepLoop, hind.inverseAttendStepFoot) = (front, false, true);

        var chest = front.Object.Bone("Body").Looks(Ball(0.24f, coat), Torus(0.16f, 0.04f, Red).Turned(x: 35).At(0, 0.16f, 0.1f));
        var rump = hind.Object.Bone("Body").Looks(
            Ball(0.23f, coat),
            Tube(0.06f, 0.035f, coat, new(0, 0.1f, -0.18f), new(0, 0.25f, -0.34f), new(0, 0.44f, -0.33f)).Above(0.36f, Cream));
        // The trunk is strung between the two bones themselves, because front and hind bodies
        // belong to separate rigs and move apart.
        dog.Add(new TubeView { Points = [chest, rump], Radius = 0.225f, Material = new Material(coat) });
        chest.AddBone("Head", new(0, 0.32f, 0.18f)).Looks(
            Ball(0.24f, coat),
            Blob(0.22f, 0.18f, 0.34f, Cream).At(0, -0.06f, 0.22f),
            Ball(0.05f, Ink).At(0, -0.01f, 0.38f),
            Blob(0.08f, 0.03f, 0.12f, Pink).Turned(x: 30).At(0, -0.15f, 0.3f),
            Group(
                Ball(0.037f, Ink).At(0.11f, 0.08f, 0.19f),
                Blob(0.09f, 0.36f, 0.2f, WoodDark).Turned(z: 18).At(0.26f, -0.03f, -0.03f)).Paired());
    });

    /// <summary>It hops with both feet at once.</summary>
    public static Template Frog => Template.Define("Frog", frog =>
    {
        frog.Walks(new QMWNPCMovementInput(), speed: 2.6f, radius: FrogCentre, height: 2 * FrogCentre);
        // Turned comes after At, so it swings the offset round as well; with the mirrored twin,
        // each foot becomes two toes splayed 22 degrees to either side.
        var flipper = Blob(0.1f, 0.06f, 0.24f, Palette.Leaf).At(0, 0.03f, 0.08f).Turned(y: 22).Paired();
        var legs = frog.AddLegs("Legs", Vector3.Down * FrogCentre, height: 0.3f, stance: 0.24f, Palette.Leaf, flipper);
        (legs.enableJumpWalk, legs.bodyYMult, legs.stepYMult, legs.footOffsetYRot) = (true, 3.2f, 1.2f, 25);
        // This replaces the whole setting that AddLegs made, so a field left out here gets its
        // type's default, not the value from AddLegs.
        legs.stepSetting = new() { stepDuration = 0.26f, stickDurationInStep = 0.06f, stepOffsetDis = 0.3f, stepTriggerDis = 0.3f };
        legs.Object.Bone("Body").Looks(
            Blob(0.62f, 0.46f, 0.62f, LeafLight).Below(-0.06f, Cream),
            Arch(0.22f, 0.014f, LeafDark, 100).Turned(x: 100).At(0, 0.05f, 0.085f),
            Group(
                Ball(0.11f, LeafLight),
                Ball(0.08f, White).At(z: 0.05f),
                Ball(0.042f, Ink).At(z: 0.105f)).At(0.15f, 0.22f, 0.12f).Paired(),
            Rod(new(0.16f, -0.08f, 0.18f), new(0.15f, -0.23f, 0.26f), 0.045f, Palette.Leaf).Paired());
    });

    /// <summary>Places an animal that trots round a spot after a point that circles it.</summary>
    public static SceneObject Roams(this SceneObject parent, Template animal, Vector3 spot, float radius)
    {
        var round = parent.AddChild(animal.Name + "'s round", spot);
        // The lure moves at 85% of walking speed, so the animal can keep up. Speed over radius
        // gives radians, turned here into degrees: a walkSpeed of 3.4 and a radius of 2 give 2.89
        // / 2 = 1.445 radians, about 83 degrees a second. The radius must not be zero.
        var lapSpeed = float.RadiansToDegrees(animal.Require<QMWMovementMgr>().walkSpeed * 0.85f / radius);
        round.Add(new QMWRotationAnim { rotateSpeed = new(0, lapSpeed, 0), playOnStart = true });
        return parent.Place(animal, spot + Vector3.Up * animal.Require<CapsuleCollider>().Height / 2)
            .With(new SimpleMoveAI { target = round.AddChild("Lure", new(0, 0, radius)) });
    }

    /// <summary>A rig of a body on two short legs.</summary>
    public static QMWWalkMgr AddLegs(
        this SceneObject animal, string name, Vector3 soles, float height, float stance, Color color, Shape foot)
    {
        var idle = KeyPose.Blank with { Body = new(0, height, 0), LFoot = new(-stance, 0, 0), RFoot = new(stance, 0, 0) };
        var step = idle with { Body = new(0, height, 0, roll: -5), LFoot = new(-stance, 0, 0.06f) };
        // The pose drives bones by name, so the Body, LFoot and RFoot added below must keep the
        // names that KeyPose writes. The hands stay blank, as this rig has none.
        var rig = animal.AddRig(soles, [Poses.Walk("Walk", idle, step)], name);
        var body = rig.Bone("Root").AddBone("Body", idle.Body.At);
        foreach (var side in Figure.Sides)
        {
            // Positions are given for the right and mirrored for the left, which puts the feet at
            // -stance and +stance, just where the idle pose has them.
            var sole = rig.Bone("Root").AddBone(side.Letter + "Foot", side.Of(idle.RFoot.At)).Looks(foot);
            var hip = body.AddChild(side.Letter + "Hip", side.Of(new Vector3(stance * 0.8f, -0.08f, 0)));
            // Hip and ankle are about height - 0.15 apart at rest, so height - 0.1 leaves the leg
            // some slack to bend: 0.36 against 0.31 for the dog's front legs.
            rig.AddLimb(side.Letter + "Leg", hip, sole.AddChild("Ankle", new(0, 0.07f, 0)), height - 0.1f, thickness: 0.12f, color);
        }

        // These are starting values. A caller may change them on the returned manager, as Frog
        // does with both multipliers and the step setting.
        var walk = rig.Require<QMWWalkMgr>();
        (walk.stepYMult, walk.bodyYMult, walk.baseSpeed) = (0.45f, 0.35f, 3);
        walk.stepSetting = new() { stepDuration = 0.16f, stepOffsetDis = 0.2f, stepTriggerDis = 0.18f };
        return walk;
    }

    /// <summary>
    /// Raised by half its height of 0.12, so that its underside rests at the level of the sole.
    /// </summary>
    private static Shape Paw(Color color) => Blob(0.16f, 0.12f, 0.2f, color).At(0, 0.06f, 0.03f);
}
