/*
 * Turns the requests of dialogue trees into speech bubbles while the component is enabled. The
 * first line or choice, or the Show event, enters the chat, which locks the player and narrows the
 * allowed actions to the three for choosing; OnChatExit undoes both. RegisterActionOnUpdate takes
 * the player's presses and passes them to the pending choice or, without one, to the pending line.
 * The local player must exist before OnCreate runs.
 */
namespace Fernhallow.Game.QMW.Narrative;

/// <summary>Who plays a role in the trees.</summary>
public readonly record struct ChatActorConfig(string actorName, DialogueActor actorObject);

/// <summary>Shows what dialogue trees say in speech bubbles, holds the player still meanwhile and takes their answers.</summary>
public sealed class ChatManager : SingletonMono<ChatManager>, IQMWActionHandler
{
    public ChatActorConfig[] actorConfig = [];

    /// <summary>A speaker's bubble stays while another speaks or a choice is shown.</summary>
    public bool staySays;

    /// <summary>Whoever said the last line.</summary>
    public DialogueActor? sayingActor;
    /// <summary>
    /// Guards entering and leaving, so that the locks and the action condition are added once and
    /// removed once however many requests a chat has.
    /// </summary>
    public bool isChatting;

    private static string PlayerName => PlayerIdentifier.Player!.Require<QMWPlayerInteractionManager>().playerName;

    /// <summary>
    /// A named static method, because delegates made from it compare equal when the condition is
    /// added and later removed; two separate lambdas would not.
    /// </summary>
    public static bool OnlyChooseAllowed(PendingAction action) =>
        action.desc.keyName is Actions.ChooseUp or Actions.ChooseDown or Actions.ChooseDone;

    public void SetupChatActor(DialogueController controller)
    {
        foreach (var role in actorConfig)
        {
            controller.SetActor(role.actorName, role.actorObject);
        }
    }

    public void OnSubtitlesRequest(SubtitleRequest request)
    {
        OnChatEnter();
        var speaker = InScene(request.Actor);
        // A speaker who goes on talking is not stopped first. For a change of speaker this must
        // come before sayingActor is replaced, since StopSayingActor reads the old value.
        if (speaker != sayingActor && !staySays)
        {
            StopSayingActor();
        }

        // The dialogue panel may have answered the choice before this line.
        ChatBubbleMgr.PendingChoice?.Dismiss();
        sayingActor = speaker;
        ChatBubbleMgr.ActorSay(speaker, EasyLocalText.Localized(request.Text), continueNextCallback: request.Continue);
    }

    public void OnMultipleChoiceRequest(ChoiceRequest request)
    {
        OnChatEnter();
        if (!staySays)
        {
            StopSayingActor();
        }

        // Sorting by Index makes the display order independent of the order in the request.
        var texts = request.Options.OrderBy(option => option.Index).Select(option => EasyLocalText.Localized(option.Text));
        ChatBubbleMgr.ActorChoices(InScene(request.Actor), [.. texts], request.Select);
    }

    public void StopSayingActor()
    {
        if (sayingActor is not null)
        {
            ChatBubbleMgr.ActorStopSay(sayingActor);
        }
    }

    public void OnChatEnter()
    {
        if (!isChatting)
        {
            isChatting = true;
            SetPlayerLocker(true);
            QMWPlayerActionManager.AddActionCondition(PlayerName, OnlyChooseAllowed);
        }
    }

    public void OnChatExit()
    {
        // A Hide event outside a chat does nothing, so it cannot remove locks that were not added.
        if (isChatting)
        {
            isChatting = false;
            StopSayingActor();
            // A choice left open would otherwise still be pending when the next chat takes input.
            ChatBubbleMgr.PendingChoice?.Dismiss();
            SetPlayerLocker(false);
            QMWPlayerActionManager.RemoveActionCondition(PlayerName, OnlyChooseAllowed);
        }
    }

    public void SetPlayerLocker(bool isLock)
    {
        // Without a player, or without a locker on the player, the call does nothing.
        if (PlayerIdentifier.Player?.Get<QMWActLocker>() is not { } locker)
        {
            return;
        }

        foreach (var list in new[] { locker.attackLockers, locker.interactionLockers, locker.movementLockers })
        {
            if (isLock)
            {
                locker.AddLocker(list, this);
            }
            else
            {
                locker.RemoveLocker(list, this);
            }
        }
    }

    public void RegisterActionOnUpdate()
    {
        // Returns before Pressed can offer an action, so the choosing actions are offered only
        // during a chat.
        if (!isChatting)
        {
            return;
        }

        // A pending choice comes first: a line that staySays has left standing gets no presses
        // until the choice is gone.
        if (ChatBubbleMgr.PendingChoice is { } choice)
        {
            TakeAnswer(choice);
        }
        else if (ChatBubbleMgr.PendingLine is { } line && Pressed(Actions.ChooseDone, "继续") && !line.TrySkipText())
        {
            // Reached only when TrySkipText returned false, so one press either skips the text or
            // moves on, not both.
            line.TryShowNextText();
        }
    }

    protected override void OnCreate()
    {
        // Stops before anything is registered, because the chat handlers read the local player's
        // name.
        if (PlayerIdentifier.Player.IsGone())
        {
            Log.Info(ColorStr.FH5_Yellow("No player assigned"));
            throw new InvalidOperationException("Player of ChatManager is null!");
        }

        EasyEvent.RegisterCallback(ChatEvents.Show, OnChatEnter);
        EasyEvent.RegisterCallback(ChatEvents.Hide, OnChatExit);
        QMWPlayerActionManager.Instance.RegisterActionHandler(this);
    }

    protected override void OnEnable()
    {
        DialogueRequests.Subtitle += OnSubtitlesRequest;
        DialogueRequests.Choice += OnMultipleChoiceRequest;
        DialogueRequests.Failed += OnDialogueFailed;
    }

    /// <summary>
    /// Mirrors OnEnable; without it, enabling again would subscribe twice and handle each request
    /// twice.
    /// </summary>
    protected override void OnDisable()
    {
        DialogueRequests.Subtitle -= OnSubtitlesRequest;
        DialogueRequests.Choice -= OnMultipleChoiceRequest;
        DialogueRequests.Failed -= OnDialogueFailed;
    }

    private static void OnDialogueFailed(DialogueController controller) => BubbleChatMgr.Instance.BreakOffChat();

    /// <summary>
    /// An actor that is missing or destroyed fails here, before a bubble is asked for.
    /// </summary>
    private static DialogueActor InScene(DialogueActor? actor) =>
        actor.IfAlive() ?? throw new InvalidOperationException("A bubble needs a dialogue actor to stand over.");

    private static void TakeAnswer(ChoiceBubble choice)
    {
        // All three actions are offered and their presses used up before one is chosen. Confirming
        // wins over moving, and up over down: if up and down are pressed together, the choice
        // moves up and the down press is spent too.
        bool done = Pressed(Actions.ChooseDone, "确定");
        bool up = Pressed(Actions.ChooseUp, "上一项"), down = Pressed(Actions.ChooseDown, "下一项");
        if (done)
        {
            choice.OnChoseDone();
        }
        else if (up)
        {
            choice.OnChoseUp();
        }
        else if (down)
        {
            choice.OnChoseDown();
        }
    }

    /// <summary>A press that the conversation takes is used up, so the last one does not also pick something up.</summary>
    private static bool Pressed(string action, string label)
    {
        bool pressed = QMWPlayerActionManager.Offer(PlayerName, action, label).Pressed;
        if (pressed)
        {
            QMWPlayerActionManager.Consume(PlayerName, action);
        }

        return pressed;
    }
}
