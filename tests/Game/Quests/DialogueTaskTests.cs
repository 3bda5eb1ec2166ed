/*
 * Plays one dialogue tree of waiting tasks and feeds it the awaited events from outside. Before
 * each trigger the loop checks that the tree is still talking, and after the last one the rest of
 * the tree must finish within that same call, as no frame follows. The blackboard and the nested
 * component then show what the tail of the tree did.
 */
using static Fernhallow.Engine.Script;

namespace Fernhallow.Tests;

public class DialogueTaskTests : Sandbox
{
    [Fact]
    public void WaitingTasksHoldTheTreeUntilTheirOwnEventComesAfterThem()
    {
        var speaker = Scene.Create("Speaker").With(new GlobalBlackboard("Island"), new Riddler());
        var controller = speaker.Add(new DialogueController());
        // Finished before the tree starts, yet the tree must still wait for Quest[Tea]Boil: an
        // earlier event does not satisfy the task.
        EasyQuest.FinishQuestPhase("Tea", "Boil");
        controller.StartDialogue(new DialogueTree(
            Set("QuestName", "Tea"),
            Do(new EasyEventAction(triggerEvent: "Echo", waitForEvent: "Echo")),
            Do(new WaitEasyQuestPhaseAction(BoardValue<string>.Variable("QuestName"), "Boil")),
            Do(new WaitForTalkWithNPC("Bear")),
            Do(new WaitForNarrQuestFinish()),
            Do(new EasyReflectionMethod(typeof(Riddler).FullName!, nameof(Riddler.PonderForEver), waitFinishIfAsync: false)),
            If(new EasyReflectionCheck(typeof(Riddler).FullName!, nameof(Riddler.IsPondering)),
                [Do(new FindGameObjectOfSingletonComponent(nameof(EasyQuest), BoardValue<SceneObject>.Variable("Registry")))])));

        // Echo is absent because that task triggers the very event it waits for.
        foreach (string awaited in (string[])["Quest[Tea]Boil", "TalkWithNPC[Bear]", "Quest[Tea]Finish"])
        {
            Frames();
            Assert.True(controller.IsTalking, $"The tree did not wait for {awaited}.");
            EasyEvent.TriggerEvent(awaited);
        }

        Assert.False(controller.IsTalking);
        Assert.Same(EasyQuest.Instance.Object, controller.Blackboard.Get<SceneObject>("Registry"));
        Assert.Same(speaker, GlobalBlackboardExt.GetOrCreateGlobalBlackboard("Island").Object);
    }

    public sealed class Riddler : Component
    {
        private TaskCompletionSource? thought;

        /// <summary>
        /// The task stays incomplete, so the tree gets past it only through waitFinishIfAsync:
        /// false; the non-null field then opens the If branch that fills Registry.
        /// </summary>
        public Task PonderForEver() => (thought = new()).Task;

        public bool IsPondering() => thought is not null;
    }
}
