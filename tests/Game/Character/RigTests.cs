/*
 * Exercises the character rig: mirrored key frames, the passing of bones between walk, pose and
 * anchor, the stepping of feet, and the older layers of QMWHuman. Most tests take a human rig from
 * Rig, let frames run so that its managers start, then give orders and look at bone positions or
 * ownership after a set time. A bone has one owner at a time, so the order in which walk, pose and
 * anchor ask for it and release it decides where it ends up.
 */
namespace Fernhallow.Tests;

/// <summary>Key frames, the lending of bones, and the older pose layers.</summary>
public class RigTests : Sandbox
{
    private static SceneObject Rig() => Scene.Add(new SceneObject("Walker").AddHumanRig().Root).Child("Rig")!;

    [Fact]
    public void AMirroredFrameAnswersWithTheOtherSideWhetherReadFromDataOrFromATemplate()
    {
        var template = new SceneObject("Step");
        template.AddChild("RFoot", new(0.2f, 0, 0.1f), yaw: 30);
        template.AddChild("Body", new(0.05f, 1, 0));
        var data = new QMWKeyFrame
        {
            boneItemList = [new BonePose(0.2f, 0, 0.1f, yaw: 30).Named("RFoot"), new BonePose(0.05f, 1, 0).Named("Body")],
        };
        var reader = new QMWAnimReader(new QMWAnim
        {
            keyFrameList = [new("Data", data, mirror: true), new("Template", null, true, template)],
        });

        // Both readers must give the same answers. Mirroring moves the RFoot entry to LFoot,
        // negates X (0.2 becomes -0.2) and turns yaw 30 into 330. Body has no side, so it keeps
        // its name and only its X flips. Asking for RFoot throws because the source holds no LFoot
        // to mirror.
        Assert.All(reader.keyFrameDict.Values, frame =>
        {
            Assert.Equal(new Vector3(-0.2f, 0, 0.1f), frame.GetBoneInfo("LFoot").localPosition);
            Assert.Equal(330, frame.GetBoneInfo("LFoot").localEuler.Y, 0.01f);
            Assert.Equal(-0.05f, frame.GetBoneInfo("Body").localPosition.X);
            Assert.Throws<KeyNotFoundException>(() => frame.GetBoneInfo("RFoot"));
        });
    }

    [Fact]
    public void AHandGoesFromTheWalkToAPoseToAnAnchorAndBackInReverse()
    {
        var rig = Rig();
        var (hand, pose, anchors) = (rig.Bone("LHand"), rig.Require<QMWPoseMgr>(), rig.Require<QMWArchoringMgr>());
        var holding = rig.Require<QMWAnimator>().GetAnimReader("HoldingBox").GetKeyFrameReader("Idle");
        Frames();
        // Only the left hand is lent to the pose. The walk asks for its hands back on the next
        // statement, yet the left one must still reach the pose, while the right one stays at
        // Figure.Hand.
        pose.FadeToKeyFrame(holding, ctlBody: false, ctlLHand: true, ctlRHand: false, ctlLFoot: false, ctlRFoot: false);
        rig.Require<QMWWalkMgr>().DriveHandToKF();
        Seconds(0.3f);
        Assert.Equal(holding.GetBoneInfo("LHand").localPosition, hand.LocalPosition);
        Assert.Equal(Figure.Hand, rig.Bone("RHand").LocalPosition);

        var handle = Scene.Create("Handle", new(1, 1, 1));
        anchors.BoneArchoringToTransform("LHand", handle, 0.5f);
        // Released while the anchor holds the hand, the pose does not drop out of the line of
        // owners: it gets the hand back below when the anchor lets go. Only the second ReleasePose
        // passes the hand on to the walk.
        pose.ReleasePose();
        // Longer than the transition of 0.5, so the hand has arrived at the handle.
        Seconds(0.6f);
        Assert.Equal(0, Vector3.Distance(handle.Position, hand.Position), 1e-4f);

        anchors.ResetBoneFromArchoring("LHand");
        Assert.True(pose.lHand.CheckBoneOwnership() && !anchors.isArchoring);
        pose.ReleasePose();
        Assert.True(rig.Require<QMWWalkMgr>().lHandDriver!.CheckBoneOwnership());
    }

    [Fact]
    public void ARigWithOneFootAndNothingElseRunsAndLendsNoBoneThatItLacks()
    {
        // This rig has a Root and a left foot but no body, hands or right foot. The pose is told
        // to control five parts and the anchor a missing hand, and none of it may throw; asking
        // for the absent body has to answer false even when forced.
        var rig = new SceneObject("Stump").AddRig(Vector3.Zero, Poses.People).With(new QMWPoseMgr(), new QMWArchoringMgr());
        rig.Bone("Root").AddBone("LFoot", Vector3.Zero);
        Scene.Add(rig.Root).Position = new Vector3(10, 0, 0);
        Frames();

        rig.Require<QMWPoseMgr>().FadeToKeyFrame(rig.Require<QMWWalkMgr>().curKFReader, true, true, true, true, true);
        rig.Require<QMWArchoringMgr>().BoneArchoringToTransform("RHand", rig, 0);
        Seconds(0.5f);
        Assert.False(rig.Require<QMWPoseMgr>().body.TryGetOwnership(true));
    }

    [Theory]
    [InlineData("LFoot", 0.5f)]
    [InlineData("LFoot", -0.5f)]
    [InlineData("RFoot", 0.5f)]
    public void AStandingFootThatHasStrayedComesBackInOneStep(string foot, float ahead)
    {
        var walk = Rig().Require<QMWWalkMgr>();
        walk.stepSetting.stepTriggerAngle = 90;
        Frames(2);
        // The names are strung together, so equality with a single name proves three things at
        // once: the strayed foot stepped, it did so once, and the other foot stayed put.
        var steps = "";
        walk.onStepLEvent.AddListener(() => steps += "LFoot");
        walk.onStepREvent.AddListener(() => steps += "RFoot");
        var driver = (foot == "LFoot" ? walk.lFootDriver : walk.rFootDriver)!;
        driver.SetFootPos(driver.curPos + Vector3.Forward * ahead);
        Seconds(3);
        Assert.Equal(foot, steps);
    }

    [Fact]
    public void AFootFollowsAnAnchorUntilItIsGoneAndTakesNoPoseMeanwhile()
    {
        var walk = Rig().Require<QMWWalkMgr>();
        var (foot, pedal) = (walk.lFootDriver!, Scene.Create("Pedal", Vector3.One));
        // With automatic stepping off, the foot moves only through the calls made below.
        walk.autoDriveStepLoop = false;
        Frames();
        var planted = foot.footBone.Position;

        foot.ArchoringAt(pedal, transition: 0.2f);
        // This pose request comes while the anchor has the foot and must not win. Halfway through
        // the transition of 0.2 the foot is midway between where it stood and the pedal.
        foot.DoPose();
        Seconds(0.1f);
        Assert.Equal(0, Vector3.Distance((planted + pedal.Position) / 2, foot.footBone.Position), 0.01f);

        pedal.Destroy();
        // Once its anchor is destroyed, the foot must return to the spot where it was planted.
        // Only then does DoPose take effect, with the target given by SetStepInfo.
        Frames(3);
        Assert.Equal(0, Vector3.Distance(planted, foot.footBone.Position), 1e-4f);

        foot.SetStepInfo(Vector3.Up, Quaternion.Identity);
        foot.DoPose();
        Frames();
        Assert.Equal(0, Vector3.Distance(Vector3.Up, foot.footBone.Position), 1e-4f);
    }

    [Fact]
    public void AFollowerStepsLateAndCrosswiseUntilItIsDestroyed()
    {
        var leader = Rig().Require<QMWWalkMgr>();
        var follower = new SceneObject("Follower").AddHumanRig().Require<QMWWalkMgr>();
        (follower.attendWalkMgr, follower.attendDelay, follower.inverseAttendStepFoot) = (leader, 0.15f, true);
        Scene.Add(follower.Object.Root);
        Frames(2);

        leader.Step(true, Vector3.Zero, Quaternion.Identity, "LStep");
        Seconds(0.1f);
        Assert.False(follower.rFootDriver!.isSteping);
        Seconds(0.1f);
        Assert.True(follower.rFootDriver.isSteping);

        leader.Step(false, Vector3.Zero, Quaternion.Identity, "RStep");
        // The follower is destroyed while its answer to this second step is still waiting, and
        // that answer must be dropped.
        follower.Object.Destroy();
        Seconds(0.3f);
        Assert.False(follower.lFootDriver!.isSteping);
    }

    [Fact]
    public void PoseLayersAreReadFromTheTreeAndGiveEachWholeLimbItsRestOffset()
    {
        var root = new SceneObject("Human");
        var layers = root.AddChild("Layers");
        var rest = layers.AddChild("Walk").AddChild("Rest");
        // The five bones share one name, so it cannot tell them apart. They are laid out as body,
        // left hand, right hand, left foot and right foot.
        foreach (var at in (Vector3[])[new(0, 1, 0), new(-1, 1, 0), new(1, 1, 0), new(-0.2f, 0, 0), new(0.2f, 0, 0)])
        {
            rest.AddChild("Bone", at);
        }

        layers.AddChild("Hold");
        var bones = new QMWHuman.QMWHumanBoneSetting { root = root, body = root, poseLayerParent = layers };
        (bones.lPelvis, bones.lFoot, bones.rPelvis, bones.rFoot) = (root, root, root, root.AddChild("Lame").Inactive());
        bones.Init();

        Assert.Equal(1, bones.poseNameToLayerMap["Hold"]);
        Assert.Equal((true, false, false), (bones.isLLegActive, bones.isRLegActive, bones.isLArmActive));
        // The left offset is the foot relative to the body: (-0.2, 0, 0) - (0, 1, 0) = (-0.2, -1,
        // 0).
        Assert.Equal((new Vector3(-0.2f, -1, 0), Vector3.Zero), (bones.lPelvisOriPosLocal, bones.rPelvisOriPosLocal));
        // Layers are looked up by name, so a second Hold makes Init throw instead of replacing the
        // first.
        layers.AddChild("Hold");
        Assert.Throws<ArgumentException>(bones.Init);
        Assert.False(Scene.Create("Bodiless").Add(new QMWHumanController()).Enabled);
    }
}
