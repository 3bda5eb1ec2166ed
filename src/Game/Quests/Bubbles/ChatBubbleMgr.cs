/*
 * Gives dialogue actors their bubbles and remembers which line or choice is waiting. ActorSay
 * takes the actor's remembered bubble, else one among the actor's children, else a spawned one,
 * then places it and starts the text. ActorStopSay hides that bubble but keeps it for the next
 * line. All choices share a single bubble, whoever the actor is.
 */
namespace Fernhallow.Game;

/// <summary>Keeps one speech bubble for each dialogue actor, and the scene's one choice bubble.</summary>
public sealed class ChatBubbleMgr : SingletonMono<ChatBubbleMgr>
{
    public SceneObject chatBubblePrefab = null!;
    public SceneObject choiceBubblePrefab = null!;

    private readonly Dictionary<DialogueActor, ChatBubble> bubbleDict = [];
    private ChoiceBubble? choiceBubble;
    private ChatBubble? lastSpoken;

    /// <summary>The choice that waits for an answer, if any.</summary>
    public static ChoiceBubble? PendingChoice =>
        TryGetInstance()?.choiceBubble.IfAlive() is { isActive: true } choice ? choice : null;

    /// <summary>The bubble of a line that waits for its reader, if any.</summary>
    public static ChatBubble? PendingLine => TryGetInstance()?.lastSpoken.IfAlive() is { IsRunning: true } line ? line : null;

    public static void ActorSay(
        DialogueActor actor, string text, int fontSize = ChatBubble.DefaultFontSize, SpriteSet? spriteAsset = null,
        Action? textShowedCallback = null, Action? continueNextCallback = null)
    {
        // A player has a bubble of their own, which makes them bounce as it types.
        var bubble = Instance.bubbleDict[actor] = Instance.bubbleDict.GetValueOrDefault(actor).IfAlive()
            ?? actor.GetInChildren<ChatBubble>() ?? Spawn<ChatBubble>(Instance.chatBubblePrefab);
        // A line without this callback waits for nobody, so it leaves the earlier waiting bubble
        // in place.
        if (continueNextCallback is not null)
        {
            Instance.lastSpoken = bubble;
        }

        Follow(bubble, actor);
        bubble.useContinueHint = continueNextCallback is not null;
        // Switched on before the text starts, because the bubble listens to its typewriter only
        // from OnEnable on.
        bubble.Object.SetActive(true);
        bubble.ShowText(text, fontSize, spriteAsset, textShowedCallback, continueNextCallback);
    }

    public static void ActorStopSay(DialogueActor actor)
    {
        if (Instance.bubbleDict.GetValueOrDefault(actor).IfAlive() is { } bubble)
        {
            // Also drops both callbacks without running them.
            bubble.HideText();
            bubble.Object.SetActive(false);
        }
    }

    public static void ActorChoices(DialogueActor actor, List<string> choices, Action<int> choiceCallback)
    {
        // A new choice reuses the living bubble, overwriting an unanswered one, whose callback
        // then never runs.
        var bubble = Instance.choiceBubble = Instance.choiceBubble.IfAlive() ?? Spawn<ChoiceBubble>(Instance.choiceBubblePrefab);
        Follow(bubble, actor);
        bubble.Initialize(choices, choiceCallback);
    }

    private static T Spawn<T>(SceneObject template) where T : class =>
        SpawnMgr.SpawnGameObject(template, null, false).GetInChildren<T>(includeInactive: true)!;

    private static void Follow(BubbleFrame bubble, DialogueActor actor)
    {
        if (bubble.Get<UIFollow>() is { } follow)
        {
            follow.target = actor.Object;
            // Stored in the actor's own space, and measured anew with each line or choice.
            follow.bias = actor.Object.ToLocalPoint(actor.DialoguePosition);
        }
    }
}
