/*
 * Puts areas, hints and first person into situations where something they rely on is gone or was
 * never there. Each test builds a scene, takes the object, icon or saved state away, and checks
 * that the rest still works. The hint test hands its actions to the shared QMWPlayerActionManager
 * and reads them back from the hint body one frame later.
 */
using Fernhallow.Game.Torvel;

namespace Fernhallow.Tests;

/// <summary>Areas, hints and first person, when what they count on is missing.</summary>
public class ControlFaultTests : Sandbox
{
    [Fact]
    public void AnAreaForgetsABodyThatIsSwitchedOffOrDestroyedInsideIt()
    {
        Scene.Create("Updraught").With(new BoxCollider { Size = new(10), IsTrigger = true }, new GravityArea());
        var balls = ((float[])[-2, 0, 2])
            .Select(x => Scene.Create("Ball", Vector3.Right * x).With(new SphereCollider()).Add(new Body { UseGravity = false })).ToList();
        Frames(4);

        balls[0].Object.Destroy();
        // Neither ball leaves the area by moving: one is destroyed, the other switched off. The
        // area must drop both, or it would go on pushing the second after its return.
        balls[1].Object.SetActive(false);
        Frames(2);
        (balls[1].Object.Position, balls[1].Velocity) = (Vector3.Right * 50, Vector3.Zero);
        balls[1].Object.SetActive(true);
        Frames(4);

        Assert.Equal((0, 1.37f), (balls[1].Velocity.Y, balls[2].Velocity.Y));
    }

    [Fact]
    public void AHintWithoutAnIconShowsItsLabelAndOneTooManyIsReported()
    {
        var body = new SceneObject("Hint");
        var label = body.AddLabel("");
        body.Add(new HintTypeSelector { mouseLeftObj = body.AddChild("L"), mouseRightObj = body.AddChild("R"), keyFObj = body.AddChild("F") });
        Scene.Add(body).Add(new QMWHintManager { hintBodyList = [body] });
        // ItemInteract has no icon here, so its text goes into the label. There is one hint body
        // for two actions, so the second is reported as an error and not shown.
        QMWPlayerActionManager.Instance.AddPendingAction(new(0, null, new("P1", Actions.ItemInteract, InputDesc.Down, "Talk")));
        QMWPlayerActionManager.Instance.AddPendingAction(new(0, null, new("P1", Actions.FirstInteract, InputDesc.Down, "Pick")));
        ExpectError("Can't show more than 1 hints!");

        Frames();

        Assert.Equal([label.Object], body.Children.Where(child => child.IsActive));
        Assert.True(label.Text == "Talk" && HasLogged("Can't show more than 1 hints!"));
    }

    [Fact]
    public void FirstPersonRestoresOnlyWhatItSavedAndIsRefusedWithoutEyes()
    {
        var switcher = Players.Player.Spawn().Require<QMWFPSSwitcher>();
        // Claims to be in first person although nothing was saved on entering. The first switch
        // therefore leaves without a saved state and must keep the walk setting; the second tries
        // to enter and is refused. Had both gone through, isFPS would end up true.
        switcher.isFPS = true;

        switcher.SwitchFPSState();
        switcher.SwitchFPSState();

        Assert.Equal((false, Poses.Bouncy), (switcher.isFPS, switcher.walkMgr.walkSetting));
        Assert.True(switcher.characterManager.stopRotateWhenStopMovement && !switcher.fpsCharaController!.Enabled);
    }
}
