namespace Fernhallow.Content;

public static partial class Players
{
    /// <summary>A part in conversations, a bubble to speak it in, and the name by which zones know a player.</summary>
    private static void AddVoice(SceneObject player, SceneObject rig) => player.Acts("我").With(
        new PBPlayerTalkAnim { qmwHuumanModel = rig },
        new KiboPlayerTalkAnim { chatBubble = player.Bubble(1.3f) },
        new QMWTriggerIndentity { triggerName = "Player" });
}
