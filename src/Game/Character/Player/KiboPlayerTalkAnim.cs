namespace Fernhallow.Game;

/// <summary>Bounces the player whenever their speech bubble starts typing.</summary>
public class KiboPlayerTalkAnim : Component
{
    public PBPlayerTalkAnim? pbPlayerTalkAnim;
    public ChatBubble? chatBubble;

    protected override void OnCreate()
    {
        pbPlayerTalkAnim ??= Get<PBPlayerTalkAnim>();
        chatBubble ??= GetInChildren<ChatBubble>(includeInactive: true);
        chatBubble?.typeWriter.Started.AddListener(Bounce);
    }

    private void Bounce()
    {
        // The skeleton is attached only after the body has been created.
        pbPlayerTalkAnim?.pbSkeleton ??= Get<KiboPlayer>()?.pbSkeleton;
        pbPlayerTalkAnim?.PlayAnim();
    }
}
