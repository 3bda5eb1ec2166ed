/*
 * Covers the shared helpers the game is built on: singletons, calls by method name, weighted
 * draws, global variables, per-frame updaters, delayed shots and point layouts. Each test stands
 * alone and mostly visits the edges, such as a missing, doubled, destroyed or empty thing. Where a
 * helper works over time, the test runs frames before it looks.
 */
namespace Fernhallow.Tests;

public class FrameworkTests : Sandbox
{
    [Fact]
    public void ASingletonIsMadeOnDemandFoundWhenAsleepAndReportedWhenDoubled()
    {
        Assert.Null(GlobalVarMap.TryGetInstance());
        // TryGetInstance must not create anything, whereas Instance does. The created object is
        // removed at once so that the next lookup has to search the scene.
        GlobalVarMap.Instance.Object.DestroyNow();

        var asleep = Scene.Create("Asleep").Inactive().Add<GlobalVarMap>();
        Scene.Create("Double").Add<GlobalVarMap>();
        ExpectError("Multiple Singleton");
        // The sleeping instance is found although it is inactive, and it wins over the second one,
        // which is reported.
        Assert.Same(asleep, GlobalVarMap.Instance);
        Assert.True(HasLogged("Multiple Singleton of type Fernhallow.Game.GlobalVarMap found!"));
    }

    [Fact]
    public void OnlyCallsThatCanBeFoundAgainByNameAreInvoked()
    {
        var keyLock = Scene.Create("Lock").Add<EasyKeyLock>();
        // A call addressed to somebody else is ignored without an error, and lockNum stays at 3.
        EasyMethodHandler.InvokeMethod(keyLock, "somebody else", keyLock.UnLockNum, 2);
        Assert.Equal(3, keyLock.lockNum);

        Assert.Contains(
            "Anonymous", Assert.Throws<ArgumentException>(() => EasyMethodHandler.InvokeMethod(keyLock, () => { })).Message);
        // A lambda has no name to look up again, and a second component of the same type makes the
        // target ambiguous. Both are refused with an exception.
        keyLock.Object.Add<EasyKeyLock>();
        Assert.Contains("Duplicated", Assert.Throws<ArgumentException>(() => EasyMethodHandler.InvokeMethod(keyLock,
            keyLock.OnUnlock)).Message);
    }

    [Fact]
    public void AWeightedDrawFollowsItsWeights()
    {
        RandomWeightInfo<char>[] weights = [new('a', 1), new('b', 0), new('c', 3)];
        // ToList fixes the draws; without it each assertion would draw anew. A weight of 1 in 4
        // means about 500 of 2000, and the range leaves room for chance of more than three
        // standard deviations. Weight 0 must not come up.
        var draws = Enumerable.Range(0, 2000).Select(_ => RandomWeightChoose.Choose(weights)).ToList();
        Assert.InRange(draws.Count(draw => draw == 'a'), 430, 570);
        Assert.All(draws, draw => Assert.Contains(draw, "ac"));

        ExpectError("random failed");
        Assert.Null(RandomWeightChoose.Choose<string>([]));
    }

    [Fact]
    public void VariablesAndNamedObjectsAreFoundByNameAndType()
    {
        GlobalVarMap.SetGlobalVar("name", "Fern");
        Assert.Equal("Fern", GlobalVarMap.GetGlobalVar<string>("name"));
        // The type has to match exactly: a value stored as string is not found as object.
        Assert.Throws<KeyNotFoundException>(() => GlobalVarMap.GetGlobalVar<object>("name", raise: true));

        var beet = Scene.Create("Beet").Add(new KiboObjectIdentifier { objectName = "甜菜" });
        var set = new StaticObjectSet(new ManagedItem<object?>("", beet));
        Assert.Same(beet, set.GetObject<KiboObjectIdentifier>("甜菜"));
        beet.Object.DestroyNow();
        Assert.Null(set.GetObject<KiboObjectIdentifier>("甜菜"));
    }

    [Fact]
    public void AnUpdaterRunsUntilItIsDoneOrReplaced()
    {
        var (replaced, replacing) = (0, 0);
        // The condition is never true, so this updater would run for ever and counts 2 after two
        // frames. Its namesake stops it before another tick, then ends itself at 3 despite ten
        // frames.
        FuncUpdater.Create(() => ++replaced < 0, "reel");
        Frames(2);
        var updater = FuncUpdater.Create(() => ++replacing == 3, "reel", stopAllWithSameName: true);
        Frames(10);
        Assert.Equal((2, 3), (replaced, replacing));
        Assert.True(updater.gameObject.IsGone());
    }

    [Fact]
    public void ADelayedShotReplacesTheBodysMotionAndForgetsADestroyedOne()
    {
        var (ball, doomed) = (Ball(), Ball());
        // The direction has length 5, but only its heading counts, so the speed is 2. The ball's
        // earlier velocity of one per axis is replaced and not added to, and it starts from height
        // 10 without the drift of the wait.
        ObjectShooter.ShootObject(ball, Vector3.Up * 10, Vector3.Right * 5, 2, 0.5f);
        ObjectShooter.ShootObject(doomed, Vector3.Zero, Vector3.Right, 2, 0.5f);
        doomed.Destroy();

        Seconds(0.6f);
        Assert.Equal(new Vector3(2, 0, 0), ball.Require<Body>().Velocity);
        Assert.Equal(10, ball.Position.Y, 0.01f);

        static SceneObject Ball() =>
            Scene.Create("Ball").With(
                new SphereCollider { IsTrigger = true }, new Body { UseGravity = false, Velocity = Vector3.One });
    }

    [Fact]
    public void RingsFillFromTheInsideAndSmoothingFollowsTheFrameTime()
    {
        // Ten points fill the ring at 0.75 with seven and leave three for the ring at 1.5. CountBy
        // keeps the order of first appearance, so the expected list also proves that the inner
        // ring comes first.
        var rings = CirclePosHelper.GetPointsInCircle(Vector3.Zero, 3, 10).CountBy(point => MathF.Round(point.Length(), 2));
        Assert.Equal([new(0.75f, 7), new(1.5f, 3)], rings);

        Frames();
        Assert.Equal(0.19f, TimeLerp.NormalizedLerpProcess(12), 1e-4f);
    }
}
