/*
 * Each press of U calls CatHideChat or CatShowChat according to isActive, then flips that flag.
 * Both are static and reach the actor and its text through Instance, so they need a live
 * singleton.
 */
namespace Fernhallow.Game;

/// <summary>Shows and hides one actor's bubble on the key U.</summary>
public class CatChatTest : SingletonMono<CatChatTest>
{
    /// <summary>Carried only.</summary>
    public SceneObject? player;

    public DialogueActor catActor = null!;
    public string testText = "<sprite name=emoji_u1f60d>";
    public int fontSize = 50;
    public SpriteSet? spriteAsset;
    public bool isActive;

    public static void CatShowChat() =>
        ChatBubbleMgr.ActorSay(Instance.catActor, Instance.testText, Instance.fontSize, Instance.spriteAsset);

    public static void CatHideChat() => ChatBubbleMgr.ActorStopSay(Instance.catActor);

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.U))
            return;
        if (isActive)
            CatHideChat();
        else
            CatShowChat();
        // The static methods leave this flag alone, so it follows key presses and not calls from
        // elsewhere.
        isActive = !isActive;
    }
}
