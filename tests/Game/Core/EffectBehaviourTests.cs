/*
 * Checks small components that change how an object looks, moves or lives over time: flashes,
 * material swaps, delayed destruction, following and a rotary knob. Each test puts one on a fresh
 * object, lets time or a frame pass and compares the outcome. The recurring question is what
 * happens when an effect starts again or has to be undone.
 */
namespace Fernhallow.Tests;

public class EffectBehaviourTests : Sandbox
{
    [Fact]
    public void TwoQuickFlashesGiveTheOwnLookBack()
    {
        var own = new Material(Color.White);
        var view = Scene.Create("target").Add(new MeshView { Material = own });
        MeshFlasher.Instance.DoFlash(view, 0.2f);
        Seconds(0.1f);
        // Started while the first flash still shows, when the view's current material is flashMat.
        // Taking that for the look to give back would leave the view flashing for good.
        MeshFlasher.Instance.DoFlash(view, 0.2f);
        Assert.Same(MeshFlasher.Instance.flashMat, view.Material);
        Seconds(0.5f);
        Assert.Same(own, view.Material);
    }

    [Fact]
    public void AMaterialSwapReachesEverySlotAndCanBeUndone()
    {
        Material first = new(), second = new(), ghost = new();
        // Two slots on the object and one on its child, with second used twice. Undoing must put
        // the right material back in each slot, children included.
        var thing = Scene.Create("thing").With(new MeshView { Materials = [first, second] });
        var part = thing.AddChild("part").Add(new MeshView { Material = second });
        var swap = thing.Add(new MatModifier { mat = ghost });
        swap.ChangeIntoOtherMaterials();
        Assert.Equal([ghost, ghost, ghost], [.. thing.Require<MeshView>().Materials, part.Material]);
        swap.ChangeIntoOriginalMaterials();
        Assert.Equal([first, second, second], [.. thing.Require<MeshView>().Materials, part.Material]);
    }

    [Fact]
    public void EnablingAgainRestartsTheWaitForDestruction()
    {
        var effect = Scene.Create("effect").With(new DelayDestorySelf());
        Seconds(1.5f);
        // Switching off and on starts the wait anew. Three seconds after creation the effect is
        // still alive, as only 1.5 have passed since it was enabled; at 2.1 it is gone.
        effect.SetActive(false);
        effect.SetActive(true);
        Seconds(1.5f);
        Assert.True(effect.IsAlive());
        Seconds(0.6f);
        Assert.True(effect.IsGone());
    }

    [Fact]
    public void AFollowerIgnoresSmallErrorsAxisByAxis()
    {
        var follower = Scene.Create("follower");
        follower.Add(new QMWFollow
        {
            followTarget = Scene.Create("target", new(0.05f, 0.05f, 3)),
            useUpdate = true,
            allowedError = new(0.1f, 0, 0),
        });
        Frames();
        Assert.Equal(new Vector3(0, 0.05f, 3), follower.Position);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(0.01f, 0)]
    public void AKnobCountsTurnsOnlyWhenItHasMomentum(float acceleration, int expected)
    {
        var turns = 0;
        var thing = Scene.Create("knob");
        var knob = thing.Add(new QMWRotaryKnob { knob = thing, autoRotateBySpeed = true, rotateAngleSpeedAccel = acceleration });
        // Counts completed forward turns. The weak knob must not complete one in nine seconds.
        knob.onRotateOneRoundForward.AddListener(() => turns++);
        Seconds(9);
        Assert.Equal(expected, turns);
    }
}
