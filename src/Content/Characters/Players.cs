namespace Fernhallow.Content;

/// <summary>A player is two objects: the body that moves and acts, and the skeleton of jointed bones that is seen.</summary>
public static partial class Players
{
    /// <summary>Its object stands at the middle of its capsule, <see cref="Figure.Centre"/> above the ground.</summary>
    public static Template Player => PlayerWith("Player", AddHands);

    private static Template PlayerWith(string template, Action<SceneObject, SceneObject> addHands) => Template.Define(template, player =>
    {
        player.With(new KiboPlayer { playerName = "P1" }, new QMWEquipmentManager(), new QMWPlayerStateComp(), new QMWPlayerPowerComp());
        player.Add(new MoneyManager());
        player.Networked().Add(new KiboNetworkPlayerObject());
        player.Walks(new QMWPlayerMovementInput(), speed: 6);
        player.With(new PBRider(), new PBRagDollSwitcher { oriObj = player, ragDollPrefab = Ragdoll });

        // First person looks for the rig in the first child, and the spawner for the camera's target in the fourth.
        var rig = player.AddHumanRig().WithHoldBones().With(new ClipAnimator { Enabled = false });
        player.AddChild("Reach");
        player.AddChild("Overhead", new(0, 1.2f, 0));
        player.AddChild("CameraFollowPoint");
        addHands(player, rig);
        AddHealth(player);
        player.Add(new PBFootBaller());
        AddVoice(player, rig);
        AddOutdoorLife(player, rig);
        AddFirstPerson(player, rig);
        player.Add(new KiboBuffDamageReciver
        {
            damageTagFilter = [RidesCorner.RiseTag],
            buffTargetObj = rig,
            buffPrefab = RidesCorner.RiseBuff,
        });
        KickUpDust(rig);
        foreach (var name in Followed)
        {
            rig.Bone(name).Add(new Body { IsKinematic = true, Interpolate = false });
        }
    });

    /// <summary>Spawned at the same pose as the body, and then attached to it.</summary>
    public static Template Skeleton => SkeletonIn("PlayerSkeleton", Palette.Yellow);

    /// <summary>The second, third and fourth player, each told apart by a shirt.</summary>
    public static Template[] GuestSkeletons =>
        [SkeletonIn("P2 skeleton", Palette.Pink), SkeletonIn("P3 skeleton", Palette.Mint), SkeletonIn("P4 skeleton", Palette.Purple)];

    private static Template SkeletonIn(string name, Color shirt) => Template.Define(name, skeleton =>
    {
        skeleton.Add(new PBArchoringMgr { pbSkeleton = skeleton.Add<PBSkeleton>() });
        skeleton.Networked().Add<KiboNetworkSkeletonObject>();
        var soles = Vector3.Down * Figure.Centre;

        // Their weight lies above where they are held, so body and head sway back at a start and nod at a stop.
        var body = PhysicsBone(skeleton, "Body", soles + Figure.Body, Drive.Tuned(4.5f, 0.6f), Drive.Tuned(4, 0.4f));
        var head = PhysicsBone(body.AddChild("Neck", Figure.Neck), "Head", Vector3.Zero, Drive.Tuned(4.5f, 0.6f), Drive.Tuned(5, 0.35f));
        body.Add(new SphereCollider { Radius = 0.34f, Center = new(0, 0.06f, 0) });
        head.Add(new SphereCollider { Radius = Figure.HeadRadius, Center = Figure.Head / 3 });
        foreach (var side in Figure.Sides)
        {
            body.AddChild(side.Letter + "Shoulder", side.Of(Figure.Shoulder));
            body.AddChild(side.Letter + "Pelvis", side.Of(Figure.Hip));
            PhysicsBone(
                skeleton, side.Letter + "Hand", soles + Figure.Body + side.Of(Figure.Hand), Drive.Tuned(7, 0.5f), Drive.Tuned(8));
            PhysicsBone(skeleton, side.Letter + "Foot", soles + side.Of(Figure.Foot), Drive.Tuned(25), Drive.Tuned(12));
        }

        // Its joint holds whatever the player carries, with a firm wrist: a stick is held by its end, and would flop over in a turn.
        PhysicsBone(skeleton, "PickOBone", Vector3.Zero, Drive.Tuned(6, 0.7f), Drive.Tuned(28)).Require<Body>().IsKinematic = true;

        skeleton.Bone("RHand").Ropes();
        skeleton.Dress(shirt, Palette.Blue);
        skeleton.AddEquipmentHandles();
        AddEyes(skeleton, body);
    });

    /// <summary>The bones that both skeletons have.</summary>
    private static string[] Followed => ["Body", "Head", "LHand", "RHand", "LFoot", "RFoot"];

    private static void KickUpDust(SceneObject rig)
    {
        var walk = rig.Require<QMWWalkMgr>();
        walk.onStepLEvent.Bind(rig.Bone("LFoot").Bursts(Bits.Dust(0.45f, Palette.Cream), 1).Play);
        walk.onStepREvent.Bind(rig.Bone("RFoot").Bursts(Bits.Dust(0.45f, Palette.Cream), 1).Play);
    }

    private static SceneObject PhysicsBone(SceneObject parent, string name, Vector3 at, Drive pull, Drive turn)
    {
        var bone = parent.AddChild(name, at);
        bone.Layer = Layers.Bones;
        return bone.With(
            new Body { UseGravity = false },
            new Joint { LinearDrive = pull, AngularDrive = turn },
            new PBBone { boneName = name });
    }
}
