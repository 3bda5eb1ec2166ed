using Fernhallow.Game.Torvel;

namespace Fernhallow.Content;

/// <summary>Recipes for whatever walks: the capsule that moves, the skeleton that steps, and the limbs in between.</summary>
public static class Rigs
{
    /// <summary>A capsule round the object's own position, driven by the given input.</summary>
    public static SceneObject Walks(
        this SceneObject character, QMWMovementInput input, float speed, float radius = 0.5f, float height = 2)
    {
        character.Layer = Layers.Player;

        // The controller's extra pull to the ground is a force: a light body could hardly drag itself along under it.
        return character.With(
            new Body { Mass = 10, Frozen = Freeze.Tilt },
            new CapsuleCollider { Radius = radius, Height = height },
            new CharacterManager { characterModel = character, dampSpeedUp = 0.12f },
            input,
            new QMWMovementMgr { walkSpeed = speed },
            new QMWActLocker());
    }

    /// <summary>A child that walks procedurally with the character's body. Its bones go under its "Root", at sole level.</summary>
    public static SceneObject AddRig(this SceneObject character, Vector3 soles, IEnumerable<AnimItem> animations, string name = "Rig")
    {
        var rig = character.AddChild(name, soles).With(
            new QMWSkeleton(),
            new QMWAnimator { animList = [.. animations] },
            new QMWParameter(),
            new RBVelocitySyncer { rb = character.Get<Body>() },
            new QMWWalkMgr
            {
                walkSetting = Poses.Bouncy,
                stepSetting = { stepDuration = 0.21f, stepOffsetDis = 0.42f, stepTriggerDis = 0.22f },
            },
            new QMWHumanMgr());
        rig.AddBone("Root", Vector3.Zero);
        return rig;
    }

    /// <summary>The rig of a person or a rabbit, under a character whose object stands at the middle of its capsule.</summary>
    public static SceneObject AddHumanRig(this SceneObject character)
    {
        var rig = character.AddRig(Vector3.Down * Figure.Centre, Poses.People).With(new QMWPoseMgr(), new QMWArchoringMgr());
        var walk = rig.Require<QMWWalkMgr>();

        // At a walk a foot then lands as far ahead of the body as it leaves the ground behind it.
        (walk.stepSetting.stepOffsetDis, walk.footOffsetYRot) = (0.55f, 10);
        var root = rig.Bone("Root");
        var body = root.AddBone("Body", Figure.Body);
        body.AddBone("Head", Figure.Neck);
        foreach (var side in Figure.Sides)
        {
            body.AddBone(side.Letter + "Shoulder", side.Of(Figure.Shoulder));
            body.AddBone(side.Letter + "Pelvis", side.Of(Figure.Hip));
            body.AddBone(side.Letter + "Hand", side.Of(Figure.Hand));
            root.AddBone(side.Letter + "Foot", side.Of(Figure.Foot));
        }

        return rig;
    }

    /// <summary>The bones at which things of each shape are carried, swung and dragged.</summary>
    public static SceneObject WithHoldBones(this SceneObject rig)
    {
        var body = rig.Bone("Body");
        body.AddBone("BoxBone", new(0, -0.22f, 0.82f));
        body.AddBone("SmallBoxBone", new(0, 0.1f, 0.66f));
        body.AddBone("StickBone", new(0.56f, 0.06f, 0.42f));
        body.AddBone("LongStickBone", new(0, 0.08f, 0.62f)).LocalEulerAngles = new Vector3(0, 0, 78);
        body.AddBone("ShovelBone", new(0.3f, 0, 0.55f));
        body.AddBone("LHandPickBoxTarget", new(-0.44f, 0.05f, 0.7f));
        body.AddBone("RHandPickBoxTarget", new(0.44f, 0.05f, 0.7f));
        body.AddBone("WeaponBone", new(0.52f, 0.08f, 0.38f));
        body.AddBone("WeaponAnimationBone", new(0.3f, 0.05f, 0.5f));
        body.AddBone("DraggingHandArchoringBone", new(0.55f, 0.02f, -0.25f));
        return rig;
    }

    /// <summary>Lets a character carry and pull with the animated hands of a rig that has the hold bones.</summary>
    public static SceneObject WithRigHands(this SceneObject character, SceneObject rig)
    {
        var holding = new QMWHumanHoldAndAttackSM
        {
            boxObjFollowTarget = rig.Bone("BoxBone").AddChild("Box middle", new(0, 0.35f, 0)),
            smallBoxObjFollowTarget = rig.Bone("SmallBoxBone"),
            stickObjFollowTarget = rig.Bone("StickBone"),
            longStickObjFollowTarget = rig.Bone("LongStickBone"),
            dropPoint = character.AddChild("Drop point", new(0, 0.2f - Figure.Centre, 1.2f)),
        };
        var pulling = new QMWHumanPullSM { curPullingFollowTarget = character.AddChild("Pull point") };
        return character.With(
            new QMWHumanInteractSM { holdAndDropSM = holding, pullSM = pulling },
            new QMWInteractHandler(),
            new QMWPicker(),
            holding,
            pulling);
    }

    public static SceneObject AddBone(this SceneObject parent, string name, Vector3 at) =>
        parent.AddChild(name, at).With(new QMWBone { boneName = name });

    public static SceneObject Bone(this SceneObject skeleton, string name) =>
        skeleton.Descendant(name) ?? throw new ArgumentException($"{skeleton.Path} has no bone \"{name}\".");

    /// <summary>A noodle from one bone to another, which bows towards the end bone's front. Its joints' y axes run along it.</summary>
    public static QMWIK AddLimb(
        this SceneObject owner, string name, SceneObject from, SceneObject to, float length, float thickness, Color color)
    {
        var limb = owner.AddChild(name);
        SceneObject[] points = [limb.AddChild("Start"), limb.AddChild("Upper"), limb.AddChild("Lower"), limb.AddChild("End")];
        limb.Add(new TubeView { Points = points, Radius = 0.5f, Smoothness = 2, Material = new Material(color) });
        return limb.Add(new QMWIK
        {
            root = owner,
            startBone = from,
            endBone = to,
            start = points[0],
            joints = points[1..^1],
            end = points[^1],
            jointEulerOffset = new Vector3(90, 0, 0),
            bezierPointOffset = new Vector2(length * 0.15f),
            oriLength = length,
            jointScale = thickness,
        });
    }

    /// <summary>Arms and then legs between the standard bones of a skeleton, animated or physical.</summary>
    public static QMWLimbsMgr AddHumanLimbs(this SceneObject skeleton, Color arms, Color legs)
    {
        return skeleton.Add(new QMWLimbsMgr { limbs = [.. Figure.Sides.Select(Arm), .. Figure.Sides.Select(Leg)] });

        // A wrist that faces back and outwards makes its arm bow that way, like an elbow.
        QMWLimb Arm(Side side) => Tuning(skeleton.AddLimb(
            side.Letter + "Arm", Bone(side, "Shoulder"), Bone(side, "Hand").AddChild("Wrist", yaw: 140 * side.Sign),
            0.5f, 0.18f, arms));

        QMWLimb Leg(Side side) => Tuning(skeleton.AddLimb(
            side.Letter + "Leg", Bone(side, "Pelvis"), Bone(side, "Foot").AddChild("Ankle", new(0, 0.15f, 0)), 0.51f, 0.2f, legs));

        SceneObject Bone(Side side, string name) => skeleton.Bone(side.Letter + name);
    }

    private static QMWLimb Tuning(QMWIK limb) => new()
    {
        limbName = limb.Object.Name,
        qmwik = limb,
        length = limb.oriLength,
        jointScale = limb.jointScale,
        midPointProp = limb.midPointProp,
    };
}
