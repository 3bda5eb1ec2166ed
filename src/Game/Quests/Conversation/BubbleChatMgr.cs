using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>Stages a conversation: announces it, turns the two to each other and calls the chat camera.</summary>
public sealed class BubbleChatMgr : SingletonMono<BubbleChatMgr>
{
    private const float FacingAngle = 5;

    /// <summary>Seconds after which the talk goes on even if someone is kept from turning.</summary>
    private const float LongestTurn = 2;

    /// <summary>Whoever was talked to last.</summary>
    public SceneObject? talkNPC;

    public async Task StartChatWithNPCAndWait(SceneObject target)
    {
        var turns = StartChatWithNPCWithoutCameraAndWait(target);
        await ChatCameraMgr.Instance.SwitchToChatCameraAndWait(target);
        await turns;
    }

    public async Task StartChatWithNPCWithoutCameraAndWait(SceneObject target)
    {
        talkNPC = target;
        EasyEvent.TriggerEvent(ChatEvents.Show);
        var playersTurn = CharacterFaceTo(PlayerIdentifier.Player!, target);
        await CharacterFaceTo(target, PlayerIdentifier.Player!);
        await playersTurn;
    }

    public async Task StartChatFaceScreenAndWait(SceneObject target)
    {
        StartChatWithNPCWithoutCameraAndWait(target).Forget();
        await ChatCameraMgr.Instance.SwitchToChatCameraAndWait(target);
    }

    public async Task FinishChatWithNPCAndWait()
    {
        FinishChatFaceScreen();
        await ChatCameraMgr.Instance.SwitchToNormalCameraAndWait();
    }

    public async Task FinishChatWithNPCWithoutCameraAndWait()
    {
        FinishChatFaceScreen();
        await Clock.NextFrame(this);
    }

    public void FinishChatFaceScreen() => EasyEvent.TriggerEvent(ChatEvents.Hide);

    /// <summary>Gives the player back their controls and their camera after a conversation has gone wrong.</summary>
    public void BreakOffChat() => FinishChatWithNPCAndWait().Forget();

    public async Task CharacterFaceTo(SceneObject character, SceneObject target)
    {
        var mover = character.Get<CharacterManager>();
        for (float waited = 0; waited < LongestTurn && mover.IsAlive() && target.IsAlive(); waited += Clock.DeltaTime)
        {
            // Asked for anew in every frame, because any last step that the character takes cancels the turn.
            var way = (target.Position - character.Position).Flat;
            mover.RotateToDirection(new Vector2(way.X, way.Z));
            if (Vector3.Angle(character.Forward.Flat, way) < FacingAngle)
            {
                return;
            }

            await Clock.NextFrame(this);
        }
    }
}
