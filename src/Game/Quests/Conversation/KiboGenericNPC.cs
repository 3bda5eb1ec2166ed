/*
 * An interaction starts one of three conversations, and Converse wraps each: it stages the scene,
 * awaits the body and cleans up after an exception. The bodies await helpers that turn the
 * callbacks of chat bubbles and dialogue trees into tasks, so a talk reads from top to bottom. A
 * body that runs through must finish the stage itself, since Converse does that only on failure.
 */
using Fernhallow.Game.InteractSystem;

namespace Fernhallow.Game;

/// <summary>A quest in an islander's menu.</summary>
public sealed class KiboGenericNPCQuestItem
{
    public bool isActive = true;
    public KiboQuest? quest;
}

/// <summary>An islander who, when spoken to, offers quests, says a fixed line or two, or runs a dialogue tree.</summary>
public class KiboGenericNPC : ConversationPartner
{
    private const string Decline = "没事";

    /// <summary>
    /// Decides whether staging calls the chat camera. A fixed or tree dialogue also ends by it,
    /// whereas the quest menu returns to the normal camera either way.
    /// </summary>
    public bool switchCamera;

    /// <summary>The conversation is the quest menu.</summary>
    public bool handleQuests;

    /// <summary>The conversation is the fixed lines below instead of the tree.</summary>
    public bool simpleChat;
    public bool playerFirst;
    public string playerSay = "";
    public string npcSay = "";
    public DialogueTree? dialogueTree;

    /// <summary>A menu of one quest is skipped.</summary>
    public bool quickStart = true;
    public List<KiboGenericNPCQuestItem> questItemList = [];

    private static BubbleChatMgr Stage => BubbleChatMgr.Instance;

    private static DialogueActor PlayerActor => PlayerIdentifier.Player!.Require<DialogueActor>();

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        HandleNPCChat(interactor);
        return true;
    }

    public virtual void HandleNPCChat(InteractComp interactor)
    {
        if (handleQuests)
        {
            HandleQuestChat();
        }
        else
        {
            HandleDialogueChat();
        }
    }

    public void HandleDialogueChat() => Converse(async () =>
    {
        if (simpleChat)
        {
            await (playerFirst ? Say(PlayerActor, playerSay) : Say(actor, npcSay));
            await (playerFirst ? Say(actor, npcSay) : Say(PlayerActor, playerSay));
        }
        else
        {
            await Play(dialogueTree!);
        }

        await (switchCamera ? Stage.FinishChatWithNPCAndWait() : Stage.FinishChatWithNPCWithoutCameraAndWait());
    });

    public void HandleQuestChat() => Converse(async () =>
    {
        // OfType drops empty entries and quests without a dialogue tree. An empty choice text
        // keeps a quest out of the menu.
        var offered = questItemList.Where(item => item.isActive).Select(item => item.quest).OfType<IDialogueTreeQuest>()
            .Where(quest => !string.IsNullOrEmpty(quest.GetQuestCanvasChoice())).ToList();
        // The refusal stands last, so its index equals the number of quests: with two offered, 0
        // and 1 are quests and 2 skips to the farewell.
        List<string> menu = [.. offered.Select(quest => quest.GetQuestCanvasChoice()), Decline];
        // With nothing on offer the menu still opens, holding only the refusal.
        int answer = offered.Count == 1 && quickStart ? 0 : await Ask(menu);
        if (answer < offered.Count)
        {
            var quest = offered[answer];
            // Not awaited yet, because the two blackboard values must be set while the dialogue is
            // running, not after it has ended.
            var played = Play(quest.GetQuestDialogueTree());
            // The cast holds because the quests come from a field of type KiboQuest.
            controller.Blackboard.Set("questName", ((KiboQuest)quest).questName);
            controller.Blackboard.Set("questState", quest.GetQuestCanvasState(actor));
            await played;
        }

        await Stage.FinishChatWithNPCAndWait();
    });

    public void SetQuestActive(string questName, bool isActive) =>
        questItemList.Find(item => item.quest?.questName == questName)?.isActive = isActive;

    protected override void OnCreate() => interactAction = Actions.ItemInteract;

    private static async Task Say(DialogueActor speaker, string line)
    {
        // An empty line is skipped without a bubble or a click, so a simple chat can be one-sided.
        if (line.Length > 0)
        {
            // Completed by the bubble's continue callback. A second SetResult on the same source
            // would throw, so each line gets its own.
            var read = new TaskCompletionSource();
            ChatBubbleMgr.ActorSay(speaker, EasyLocalText.Localized(line), continueNextCallback: read.SetResult);
            await read.Task;
            ChatBubbleMgr.ActorStopSay(speaker);
        }
    }

    private Task<int> Ask(List<string> choices)
    {
        var answered = new TaskCompletionSource<int>();
        ChatBubbleMgr.ActorChoices(actor, choices.ConvertAll(EasyLocalText.Localized), answered.SetResult);
        return answered.Task;
    }

    /// <summary>
    /// Returns as soon as the tree has started; the task completes when it ends, whatever result
    /// the callback reports.
    /// </summary>
    private Task Play(DialogueTree tree)
    {
        var ended = new TaskCompletionSource();
        controller.StartDialogue(tree, actor, _ => ended.SetResult());
        controller.SetActor("Player", PlayerActor);
        controller.SetActor("NPC", actor);
        return ended.Task;
    }

    /// <summary>Stages a conversation and holds it. Whatever goes wrong in it, the player is let go.</summary>
    private async void Converse(Func<Task> conversation)
    {
        // Nobody can await an async void method, so an exception has to be caught here, or the
        // player would stay locked in the conversation.
        try
        {
            await (switchCamera ? Stage.StartChatWithNPCAndWait(Object) : Stage.StartChatWithNPCWithoutCameraAndWait(Object));
            await conversation();
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
            // Looked up as optional, so that an islander without a controller still gets to
            // BreakOffChat.
            Get<DialogueController>()?.Stop();
            Stage.BreakOffChat();
        }
    }
}
