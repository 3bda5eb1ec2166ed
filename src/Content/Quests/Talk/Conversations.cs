using Fernhallow.Game.QMW.Narrative;

namespace Fernhallow.Content;

/// <summary>What a scene needs for anyone in it to hold a conversation.</summary>
public static class Conversations
{
    /// <summary>How far above a rabbit's middle the tail of its bubble is, in canvas units.</summary>
    private static readonly Vector3 OverTheEars = new(0, 205, 0);

    public static void Build(SceneObject scene)
    {
        // From one side, or the player would stand in front of whoever speaks.
        scene.AddChild("ChatCamera").Add(new VirtualCamera { Offset = new(5.5f, 7, -11), AimOffset = new(0, 1, 0), FieldOfView = 36 });

        var managers = scene.AddChild("Conversations").OnEveryPeer().With(
            new ChatBubbleMgr { chatBubblePrefab = Bubbles.Speech, choiceBubblePrefab = Bubbles.Choices },
            new BubbleChatMgr(),
            new ChatCameraMgr());
        managers.Add(new WakeWithLocalPlayer { sleeper = managers.AddChild("Bridge").Inactive().With(new ChatManager()) });

        var hint = scene.AddScreen("Focused item", ScreenLayer.Markers).AddRect("Name").Pin(Anchor.Bottom, y: 60);
        hint.With(new UIGroup(), new YieldsToNameTip());
        hint.Add(new QMWEasyFocusHint { chatBubble = Bubbles.Caption(hint) });
    }

    /// <summary>Gives a character a name and a voice in dialogue trees.</summary>
    public static SceneObject Acts(this SceneObject character, string name) =>
        character.With(new DialogueActor { ActorName = name, DialogueOffset = OverTheEars }, new DialogueController());

    /// <summary>Lets the player strike up a conversation with an islander.</summary>
    public static T Converses<T>(this SceneObject islander, string name, T partner) where T : ConversationPartner
    {
        (partner.interactAction, partner.interactDesc, partner.interactHint) = (Actions.ItemInteract, "交谈", name);
        return islander.Acts(name).With(new QMWFocusable()).Add(partner);
    }
}
