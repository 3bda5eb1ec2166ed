/*
 * Plays faulty or interrupted conversations and quests through a Playtester in the "quests" scene.
 * Tests swap in a broken dialogue tree, disable or destroy something halfway, or call the quest
 * system directly. They then check that the player is free again, that the camera has the expected
 * priority, or that quest and objects are in the right state.
 */
using Fernhallow.Game.QMW.Narrative;
using Fernhallow.Tests.Playthroughs;
using static Fernhallow.Engine.Script;

namespace Fernhallow.Tests;

/// <summary>Conversations and quests that are set up wrongly, or lose something on the way, on the real stage.</summary>
public sealed class ConversationFaultTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so every test gets its own stage
    /// and Dispose clears it away.
    /// </summary>
    private readonly Playtester player = Playtester.In("quests", new(-8, 0, 3.5f));

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("a task that throws")]
    [InlineData("a speaker who is gone")]
    [InlineData("no tree")]
    public void ABrokenConversationLetsThePlayerGo(string fault)
    {
        player.ExpectError("");
        var islander = player.Nearest<KiboGenericNPC>();
        islander.handleQuests = false;
        // The first tree names a method that can't be found, the second loses its speaker before
        // the line is said, and the third is missing altogether.
        islander.dialogueTree = fault switch
        {
            "a task that throws" => new(Do(new EasyReflectionMethod("Nobody", "Home"))),
            "a speaker who is gone" => new(Do(new Recast()), Say("NPC", "……")),
            _ => null,
        };
        player.Use(islander.Object, "交谈");
        // The chat begins even without a tree, so what follows tests its end: within four seconds
        // the player can walk and the camera is back at priority 0.
        Assert.True(player.IsChatting);

        player.Until(() => !player.IsChatting, 4);
        player.Walk(Vector3.Back, until: () => player.Position.Z < 2);
        Assert.Equal(0, Scene.Named("ChatCamera")!.Require<VirtualCamera>().Priority);
    }

    [Fact]
    public void APartnerWhoCannotTurnHoldsTheTalkUpForTwoSecondsOnly()
    {
        var islander = player.Nearest<KiboGenericNPC>().Object;
        islander.Forward = Vector3.Forward;
        // Facing away with its CharacterManager off, the islander can't turn to the player.
        // Options are still missing after 1.5 seconds and must appear within one more, so the wait
        // is given up at about two.
        islander.Require<Game.Torvel.CharacterManager>().Enabled = false;
        player.Use(islander, "交谈");
        player.Seconds(1.5f);
        Assert.Empty(player.Options);
        player.Until(() => player.Options.Count > 0, 1);
    }

    [Fact]
    public void ASecondChoiceOnThePanelReplacesTheFirstOnesButtons()
    {
        var panel = Scene.Find<ChatGUI>(includeInactive: true)!;
        panel.Object.SetActive(true);
        panel.OnMultipleChoiceRequest(new(null, [new("a", 0), new("b", 1)], _ => { }));
        // Asked while the first choice is still open; its buttons "a" and "b" must be gone, not
        // joined by "c".
        panel.OnMultipleChoiceRequest(new(null, [new("c", 0)], _ => { }));
        player.Frames();
        Assert.Equal(["c"], panel.optionsGroup.Object.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void TheSecretBaseOutlivesItsBasket()
    {
        var quest = Scene.Find<SecretBaseQuest>()!;
        var basket = player.Prepare(Buildings.Basket, new(0, 0, -15));
        EasyQuest.UnlockQuest("SecretBase");
        EasyEvent.TriggerEvent("Build[Basket]", basket);
        EasyQuest.FinishQuestPhase("SecretBase", "UnlockTask1");
        // The quest was given this basket by the build event, and loses it in the middle of a
        // phase.
        basket.Destroy();
        player.Frames(2);
        Assert.Equal("GatherResource", quest.GetQuestCanvasState(null!));
        // No assertion follows: the test passes if finishing the phase without the basket doesn't
        // throw.
        EasyQuest.FinishQuestPhase("SecretBase", "FinishTask1");
    }

    [Fact]
    public void TheBoxQuestTakesNothingFromEmptyHands()
    {
        EasyQuest.UnlockQuest("BoxQuest");
        var receiver = Scene.Find<BoxNPC>()!;
        receiver.dialogueTree = new();
        var stone = player.Pick(player.Prepare(Things.Stone, new(-8, 1, 2)));
        // The stone is in the player's hands during the talk but dropped before the quest
        // finishes. It must survive, so what was held earlier doesn't count.
        receiver.OnInteract(player.Body.Require<Game.InteractSystem.InteractComp>());
        player.Drop();
        EasyQuest.FinishQuest("BoxQuest");
        player.Frames();
        Assert.True(stone.IsAlive());
    }

    [Fact]
    public void ATalkThatFacesTheScreenEndsWithTheChatCameraStillOn()
    {
        var islander = player.Nearest<KiboGenericNPC>().Object;
        islander.Require<DialogueController>().StartDialogue(
            new(Do(new StartBubbleChatFaceScreen()), Say("NPC", "没事"), Do(new FinishBubbleChatFaceScreen())),
            islander.Require<DialogueActor>());
        player.Until(() => player.IsChatting, 1);
        Assert.Single(player.Converse());
        // Here priority 1 is the expected end, unlike the 0 after a broken conversation, even
        // though the last action finishes the bubble chat.
        Assert.Equal(1, Scene.Named("ChatCamera")!.Require<VirtualCamera>().Priority);
    }

    [Fact]
    public void EachFarmLevelClearsThePanelsAndAsksForMore()
    {
        // This is the quest system's own list, so it shows the clearing by LevelUp and the later
        // arrivals without being fetched again.
        var open = Game.QMW.QuestSystem.QuestSystem.Instance.questList;
        // Vegetables are the sum of all amounts, giants the number of lines with a giant kind. The
        // third level thus asks for three in all, with one giant line among them.
        foreach (var (vegetables, giants) in new[] { (4, 0), (6, 0), (3, 1) })
        {
            QuestGenerator.LevelUp();
            Assert.Empty(open);
            player.Until(() => open.Count > 0, 21);
            var lines = ((SellQuest)open[0]).trackList;
            Assert.Equal(vegetables, lines.Sum(line => line.amount));
            Assert.Equal(giants, lines.Count(line => line.vegetable.ToString().StartsWith("Giant")));
        }
    }

    /// <summary>
    /// Takes the speaker away in the middle of a tree and ends its step at once, so that the Say
    /// after it meets an actor that is null.
    /// </summary>
    private sealed class Recast : DialogueAction
    {
        public override void Start(DialogueStep step)
        {
            step.Controller.SetActor("NPC", null);
            step.End();
        }
    }
}
