/*
 * Covers the parts that move by physics or by procedure: limbs strung between two bones, physics
 * bones that follow an anchor or a leader, timed buffs that raise a walker, and a loader that puts
 * a file's picture on a material. The tests build small scenes, let simulated time pass and
 * compare positions or state. The physics bone tests share the Bone helper, whose body has no
 * gravity, so a bone that nothing pulls stays where it is.
 */
namespace Fernhallow.Tests;

/// <summary>Limbs, physics bones, buffs and the texture loader.</summary>
public class SoftBodyTests : Sandbox
{
    [Theory]
    [InlineData(0.6f, 0.5f, 0.4f)]
    [InlineData(1f, 0.5f, 0)]
    [InlineData(0.6f, 0, 0)]
    public void AKneeIsLiftedForwardsByWhatTheLegHasToSpare(float span, float bendPoint, float lift)
    {
        var leg = new SceneObject("Leg");
        var limb = leg.AddLimb("Limb", leg.AddChild("Hip"), leg.AddChild("Foot", Vector3.Down * span), 1, 1, Color.White);
        (limb.joints, limb.midPointProp) = (limb.joints[..1], bendPoint);
        Scene.Add(leg);
        Frames();
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -span * bendPoint, lift), limb.joints[0].Position), 1e-4f);
    }

    [Fact]
    public void AStillLimbSleepsUntilABoneMoves()
    {
        var leg = new SceneObject("Leg");
        var limb = leg.AddLimb("Limb", leg.AddChild("Hip"), leg.AddChild("Foot", Vector3.Down), 1, 1, Color.White);
        Scene.Add(leg);
        // After more than a second without movement the limb stops updating, so the new jointScale
        // is not applied in the next frame. Moving the end bone by 0.02 is enough to wake it, and
        // the scale of 2 then appears.
        Seconds(1.1f);
        limb.jointScale = 2;
        Frames();
        Assert.Equal(1, limb.start.LocalScale.X);
        limb.endBone.Position += Vector3.Up * 0.02f;
        Frames();
        Assert.Equal(2, limb.start.LocalScale.X);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.2f, 0.5f)]
    public void AnAnchoredBoneBlendsToItsTargetAndThenFollowsIt(float transition, float shareAfterATenth)
    {
        var (bone, target) = (Bone(), Scene.Create("Target", Vector3.Right));
        bone.ArchoringTo(target, transition);
        // A transition of zero must not turn the progress into NaN through a division by zero.
        Assert.False(float.IsNaN(bone.archoringProcess));
        Seconds(0.1f);
        Assert.Equal(shareAfterATenth, bone.Object.Position.X, 0.01f);
        target.Position = Vector3.Up;
        // The target moved in the middle of the blend. By now 0.25 seconds have passed, more than
        // the longest transition of 0.2, so the bone sits exactly on the new position.
        Seconds(0.15f);
        Assert.Equal(Vector3.Up, bone.Object.Position);
        bone.ResetArchoring();
        Assert.True(!bone.rb.IsKinematic && bone.rb.Interpolate);
    }

    [Fact]
    public void ALimpBoneIsLeftBehindAndCatchesUpWhenItResumes()
    {
        var (bone, leader) = (Bone(), Scene.Create("Leader").Add(new Body { IsKinematic = true }));
        bone.ConnetTo(leader);
        // While paused, the bone must ignore the pull of its leader, which jumps one unit away.
        // Resuming closes that gap within a second.
        bone.PauseMotion();
        leader.Position = Vector3.Right;
        Seconds(0.5f);
        Assert.Equal(0, bone.Object.Position.X, 0.001f);
        bone.ResumeMotion();
        Seconds(1);
        Assert.Equal(1, bone.Object.Position.X, 0.01f);
    }

    [Fact]
    public void AnAnimatedBoneTakesOverThePoseOfItsNamesakeAndAFifthOfItsSpeed()
    {
        var doll = Players.Ragdoll.Spawn();
        var anchors = doll.Require<PBArchoringMgr>();
        // The animated skeleton spawns far from the ragdoll, so equal positions afterwards can
        // only come from the copy. A speed of 10 arrives as 2.
        anchors.pbSkeleton = Players.Skeleton.Spawn(new Vector3(5, 5, 5), Quaternion.Identity).Require<PBSkeleton>();
        var (animated, physical) = (anchors.GetQMWBone("Head")!, anchors.GetPBBone("Head")!);
        physical.rb.Velocity = Vector3.Right * 10;

        anchors.SetAllSameNameQMWBoneTransformToPBBone();

        Assert.Equal((physical.Object.Position, Vector3.Right * 2), (animated.Object.Position, animated.Require<Body>().Velocity));
    }

    [Fact]
    public void RisingBuffsStackAndWearOffOneByOne()
    {
        var walk = Scene.Add(new SceneObject("Walker").AddHumanRig().Root).GetInChildren<QMWWalkMgr>()!;
        // Two buffs lift the walker by 0.25 each, so it stands at 0.5, then 0.25 after the first
        // second, then 0 after the next. The third is put on an object without a walker and must
        // not last its nine seconds, since no buff may be left after 3.3.
        var buffs = ((SceneObject On, float Seconds)[])[(walk.Object, 1), (walk.Object, 2), (Scene.Create("No walker"), 9)];
        Array.ForEach(buffs, buff => Scene.Create("Buff").Add(new KiboBuffRiseBody()).InitBuff(buff.Seconds, buff.On));
        foreach (var height in (float[])[0.5f, 0.25f, 0])
        {
            Assert.Equal(height, walk.bodyYOffset);
            Seconds(1.1f);
        }

        Assert.Empty(Scene.FindAll<KiboBuff>());
    }

    [Theory]
    [InlineData("CustomTextures/", "无法找到文件：")]
    [InlineData("bindings.json", "Cannot load")]
    public void AFileThatIsNoPictureLeavesTheMaterialAlone(string file, string error)
    {
        var before = new Texture(1, 1);
        var material = new Material { Texture = before };
        // Announced before the loader is added, because the loader reports its error during Add,
        // with no frame in between. One path names a folder, the other a file that is not an
        // image.
        ExpectError(error);
        Scene.Create("Loader").Add(new QMWMatTextureLoader { targetMat = material, relativeTexturePath = file });
        Assert.Same(before, material.Texture);
        Assert.True(HasLogged(error));
    }

    private static PBBone Bone() =>
        Scene.Create("Bone").With(new Body { UseGravity = false }, new Joint { LinearDrive = Drive.Tuned(4) }).Add(new PBBone());
}
