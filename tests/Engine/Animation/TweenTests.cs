/*
 * Moves objects with tweens, advances time by Seconds, and compares where they stand and which
 * callbacks ran. The thing starts each test at (1, 0, 0), on which the expected numbers rest. The
 * last test evaluates a curve alone.
 */
namespace Fernhallow.Tests;

public class TweenTests : Sandbox
{
    private readonly SceneObject thing;

    public TweenTests() => thing = Scene.Create("thing", new Vector3(1, 0, 0));

    /// <summary>
    /// The move begins at 0.5 seconds from the 8 set meanwhile, so at 1.0 it is halfway to 10, at
    /// 9; from the old 1 it would be at 5.5.
    /// </summary>
    [Fact]
    public void ADelayedTweenStartsFromWhereItsTargetIsThen()
    {
        var ends = 0;
        thing.MoveTo(new Vector3(10, 0, 0), 1).Eased(Ease.Linear).After(0.5f).Then(() => ends++);
        Seconds(0.4f);
        thing.Position = new Vector3(8, 0, 0);
        Seconds(0.6f);
        Assert.Equal(9, thing.Position.X, 0.05f);
        Seconds(1);
        Assert.Equal((10, 1), (thing.Position.X, ends));
    }

    [Fact]
    public void OnlyCompletingCallsBack()
    {
        List<string> ended = [];
        SceneObject killed = Scene.Create("killed"), destroyed = Scene.Create("destroyed");
        foreach (var target in new[] { thing, killed, destroyed })
        {
            target.JumpTo(Vector3.One, 2, 1).Then(() => ended.Add(target.Name));
        }

        thing.CompleteTweens();
        Assert.Equal(Vector3.One, thing.Position);
        Seconds(0.5f);
        killed.KillTweens();
        destroyed.Destroy();
        Seconds(1);
        // Halfway through a jump of height 2 from 0 to 1: 0.5 plus 2. A killed tween leaves its
        // target there.
        Assert.Equal(2.5f, killed.Position.Y, 0.05f);
        Assert.Equal(["thing"], ended);
    }

    [Fact]
    public void WobblesLeaveTheObjectAsItWas()
    {
        thing.ShakePosition(0.5f, 1);
        thing.ShakeRotation(0.5f, 30);
        thing.PunchScale(Vector3.One, 0.5f);
        Seconds(0.1f);
        Assert.True(thing.Position != Vector3.UnitX && thing.LocalScale.X > 1.5f && !thing.Rotation.IsIdentity);
        Seconds(0.5f);
        Assert.Equal((Vector3.UnitX, Vector3.One, Quaternion.Identity), (thing.Position, thing.LocalScale, thing.Rotation));
    }

    /// <summary>
    /// Each leg takes a second, so at 5.25 five are done and the sixth, from 2 back to 1, is a
    /// quarter through: 1.75.
    /// </summary>
    [Fact]
    public void AnEndlessLoopSwingsBackAndForth()
    {
        thing.MoveTo(new Vector3(2, 0, 0), 1).Eased(Ease.Linear).Looped(backAndForth: true);
        Seconds(5.25f);
        Assert.Equal(1.75f, thing.Position.X, 0.03f);
    }

    [Fact]
    public void ASmoothCurvePassesItsPointsWithoutOvershooting()
    {
        // The steep rise to 0.9 followed by a nearly flat stretch is where a plain cubic spline
        // would swing above 1. Outside 0 to 1 the end values hold.
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.5f, 1), (1, 0));
        Assert.Equal((0, 0.9f, 0), (curve.Evaluate(-1), curve.Evaluate(0.1f), curve.Evaluate(2)));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }
}
