/*
 * Plays two short clips on a small rig and checks the pose of the arm and the events received. The
 * constructor builds the rig anew for each test, with the animator and the Listener on the root
 * and the moved Arm two levels below.
 */
namespace Fernhallow.Tests;

public class ClipAnimatorTests : Sandbox
{
    private static readonly Clip Rise =
        new Clip("Rise", 1).Moves("Arm", (0, Vector3.Zero), (1, new Vector3(0, 2, 0))).Sends(0.5f, nameof(Listener.Hear), "half");

    private static readonly Clip Rest = new Clip("Rest", 1).Looping()
        .Moves("Arm", (0, Vector3.Zero)).Sends(0, nameof(Listener.Hear), "lap");

    private readonly SceneObject arm;
    private readonly ClipAnimator animator;
    private readonly Listener listener;

    public ClipAnimatorTests()
    {
        var rig = Scene.Create("rig");
        arm = rig.AddChild("Shoulder").AddChild("Arm");
        listener = rig.Add<Listener>();
        animator = rig.Add(new ClipAnimator
        {
            Clips = [Rise, Rest],
            Transitions = [new("Rise", "Rest", a => a.GetBool("Tired"), 1)],
        });
    }

    /// <summary>
    /// Rise lifts the arm by 2 in one second, so its frame at 0.5 stands at 1; the event at that
    /// very moment must stay unsent.
    /// </summary>
    [Fact]
    public void AFrozenClipShowsItsFrameAtOnceAndSendsNothing()
    {
        animator.Speed = 0;
        animator.Play(Rise, 0.5f);
        Assert.Equal(1, arm.Position.Y, 0.001f);
        Seconds(1);
        Assert.Equal(1, arm.Position.Y, 0.001f);
        Assert.Empty(listener.Heard);
    }

    /// <summary>
    /// Rise holds its end at 2 until Tired starts the one-second fade; half a second in, 2 and 0
    /// mix to 1. By the end Rest has run for 1.5 laps, giving a lap event at 0 and at 1.
    /// </summary>
    [Fact]
    public void AParameterFadesIntoTheNextClipAndEventsComeOnceALap()
    {
        animator.Play("Rise");
        Seconds(2);
        animator.SetBool("Tired", true);
        Seconds(0.5f);
        Assert.Equal(1, arm.Position.Y, 0.05f);
        Seconds(1);
        Assert.Equal(["half", "lap", "lap"], listener.Heard);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard = [];

        public void Hear(string what) => Heard.Add(what);
    }
}
