/*
 * Checks when components are created, started, stepped and destroyed, and what outlives a change
 * of scene. Tracer components write each call they get into the shared Trace list as
 * "object.step", and Traced hands the list over as one string and empties it. The tests compare
 * such strings, so the order of calls is part of what they check.
 */
namespace Fernhallow.Tests;

public class LifecycleTests : Sandbox
{
    /// <summary>
    /// Static so that the nested components can reach it; the constructor clears it because it
    /// outlives each test's instance.
    /// </summary>
    private static readonly List<string> Trace = [];

    public LifecycleTests() => Trace.Clear();

    [Fact]
    public void ALoadedSceneIsCreatedWholeBeforeAnythingStarts()
    {
        Scene.Open(new ScenePlan("test", scene =>
        {
            scene.AddChild("a").Add<Tracer>();
            scene.AddChild("b").Add<EarlyTracer>();
            scene.AddChild("c").Inactive().Add<Tracer>();
        }));
        // At this rate one frame holds one fixed step, so "fixed" shows up just once for each
        // object.
        FramesPerSecond = 50;
        Frames();

        // Each component is enabled right after its creation, and starting waits until both exist.
        // "b" goes first in each phase through its lower StepOrder, though it was added second;
        // the inactive "c" gets no call.
        Assert.Equal("b.create b.enable a.create a.enable b.start a.start b.fixed a.fixed b.update a.update b.late a.late", Traced());
        Scene.Named("c", includeInactive: true)!.SetActive(true);
        // No frame has run since, so creation and enabling happen inside SetActive.
        Assert.Equal("c.create c.enable", Traced());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndIsSeenThroughInterfaces()
    {
        var parent = Scene.Create("parent");
        // Held as an interface, where a plain null check would know nothing of destruction;
        // IsAlive and IsGone must still tell.
        IFormattable child = parent.AddChild("child").Add<Tracer>();
        Frames();
        Traced();

        parent.Destroy();
        // The second call must not lead to a second round of disable and destroy.
        parent.Destroy();
        Assert.True(child.IsAlive());
        Frames();

        // The child still gets its late update in the frame of its destruction and counts as alive
        // inside OnDestroy.
        Assert.EndsWith("child.late child.disable child.destroy(alive)", Traced());
        Assert.True(child.IsGone());
        Assert.Null(Scene.Find<IFormattable>(includeInactive: true));
    }

    [Fact]
    public void AFailingComponentIsLoggedAndTheFrameGoesOn()
    {
        ExpectError("on purpose");
        // The thrower comes first on the same object, so the tracer's update shows that the rest
        // still runs.
        Scene.Create("a").With(new Thrower(), new Tracer());
        Frames();

        Assert.Contains("a.update", Traced());
        Assert.True(HasLogged("on purpose"));
    }

    [Fact]
    public void WaitsEndWithTheirSceneOrTheirOwner()
    {
        var survivor = Scene.Create("survivor");
        Scene.Persist(survivor);
        var switchedOff = survivor.AddChild("switched off").Add<Plain>();
        switchedOff.StartRoutine(TraceLater());
        // Without an owner the wait belongs to the scene and ends when the next one opens. The one
        // below is owned by the persistent object and lives on.
        Clock.After(1, () => Trace.Add("scene"));
        Clock.After(1, () => Trace.Add("survivor"), survivor);

        // Switching off ends the routine, and switching on again does not bring it back: nothing
        // is traced at 0.5 s.
        switchedOff.Object.SetActive(false);
        switchedOff.Object.SetActive(true);
        Scene.Open(new ScenePlan("next", _ => { }));
        Seconds(0.9f);
        Assert.Equal("", Traced());
        Seconds(0.1f);
        Assert.Equal("survivor", Traced());

        static IEnumerable<Wait> TraceLater()
        {
            yield return Wait.Seconds(0.5f);
            Trace.Add("routine");
        }
    }

    [Fact]
    public void AuthoredIdsSurviveUnrelatedEdits()
    {
        // Returns the id of the last child, the second "tree", with or without a rock before it.
        // The ids must match, so they cannot depend on the place among the siblings.
        static long IdOfSecondTree(bool withRock) => new ScenePlan("test", scene =>
        {
            scene.AddChild("tree");
            if (withRock)
                scene.AddChild("rock");
            scene.AddChild("tree");
        }).Author().Children[^1].Id;

        Assert.Equal(IdOfSecondTree(false), IdOfSecondTree(true));
        Assert.True(ObjectIds.IsAuthored(IdOfSecondTree(true)));
        Assert.False(ObjectIds.IsAuthored(Scene.Create("made later").Id));
    }

    [Fact]
    public void ReparentingKeepsThePoseInTheWorld()
    {
        var parent = Scene.Create("parent", new(1, 2, 3));
        (parent.EulerAngles, parent.LocalScale) = (new(20, 90, 0), new(2));
        var child = Scene.Create("child", new(5, 0, 0));

        child.Parent = parent;

        Assert.Equal(0, Vector3.Distance(new(5, 0, 0), child.Position), 1e-4f);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, child.Rotation), 1e-2f);
        // Under a parent scaled by 2 a child has to take 0.5 to keep its size in the world.
        Assert.Equal(new Vector3(0.5f), child.LocalScale);
    }

    /// <summary>
    /// Empties the list as it reads, so the next call shows only what came after; a bare call
    /// throws away the calls so far.
    /// </summary>
    private static string Traced()
    {
        string all = string.Join(' ', Trace);
        Trace.Clear();
        return all;
    }

    private class Tracer : Component, IFormattable
    {
        public string ToString(string? format, IFormatProvider? provider) => Object.Name;

        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnFixedStep() => Note("fixed");
        protected override void OnUpdate() => Note("update");
        protected override void OnLateUpdate() => Note("late");
        protected override void OnDisable() => Note("disable");
        /// <summary>
        /// Records whether the object still counts as alive at this point.
        /// </summary>
        protected override void OnDestroy() => Note(Object.IsAlive() ? "destroy(alive)" : "destroy(gone)");

        private void Note(string step) => Trace.Add($"{Object.Name}.{step}");
    }

    private sealed class EarlyTracer : Tracer
    {
        protected internal override int StepOrder => -1;
    }

    /// <summary>
    /// Writes nothing itself, so only the waits can appear in that test's trace.
    /// </summary>
    private sealed class Plain : Component;

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("on purpose");
    }
}
