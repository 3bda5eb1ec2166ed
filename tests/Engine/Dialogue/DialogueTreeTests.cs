/*
 * Runs small dialogue scripts through a real controller and plays the part of the user interface.
 * The constructor hooks onto the subtitle and choice requests and keeps what arrives, Start hands
 * over a script and notes how it ended, and the tests answer the kept requests between frames.
 */
using static Fernhallow.Engine.Script;

namespace Fernhallow.Tests;

public class DialogueTreeTests : Sandbox
{
    private readonly DialogueController controller;
    private readonly List<SubtitleRequest> lines = [];
    private ChoiceRequest? choice;
    /// <summary>
    /// Null while the tree still runs, then true for a proper end and false for a failure.
    /// </summary>
    private bool? reachedTheEnd;

    public DialogueTreeTests()
    {
        controller = Scene.Create("Speaker").Add(new DialogueController());
        DialogueRequests.Subtitle += lines.Add;
        DialogueRequests.Choice += request => choice = request;
    }

    [Fact]
    public void BranchesOnVariablesSetAfterTheStartAndFlowsTogetherAgain()
    {
        Start(
            Switch("mood", Case("glad", Say("NPC", "Hello, [name]")), Case("glum", Finish())),
            Mark("menu"),
            Choose("NPC", Option("again", Jump("menu")), Option("enough")),
            Say("NPC", "Bye"));
        // Set after Start but before the first frame, and still in time to pick the "glad" case.
        controller.Blackboard.Set("mood", "glad");
        controller.Blackboard.Set("name", "Fern");
        Assert.Empty(lines);

        Frames();
        lines[0].Continue();
        // Kept because "again" jumps to the menu and puts a new request into choice. A second
        // answer to the old request, or a second Continue on a spent line, must move nothing on.
        var first = choice!;
        first.Select(0);
        first.Select(1);
        lines[0].Continue();
        Assert.Single(lines);

        choice!.Select(1);
        lines[1].Continue();
        Assert.Equal(["Hello, Fern", "Bye"], lines.Select(line => line.Text));
        Assert.True(reachedTheEnd);
    }

    [Fact]
    public void AnActionThatFailsWhileItIsAwaitedEndsTheTree()
    {
        ExpectError("out of breath");
        var work = new TaskCompletionSource();
        Start(Do(new Awaiting(work.Task)), Say("NPC", "Never said"));
        Frames(2);
        Assert.Null(reachedTheEnd);

        work.SetException(new InvalidOperationException("out of breath"));
        Frames();
        Assert.False(reachedTheEnd);
        Assert.Empty(lines);
    }

    private void Start(params DialogueNode[] script) =>
        controller.StartDialogue(new DialogueTree(script), onFinish: success => reachedTheEnd = success);

    private sealed class Awaiting(Task work) : DialogueAction
    {
        public override void Start(DialogueStep step) => step.EndAfter(work);
    }
}
