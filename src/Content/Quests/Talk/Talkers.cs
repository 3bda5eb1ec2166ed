namespace Fernhallow.Content;

/// <summary>Recipes for things that say fixed lines.</summary>
public static class Talkers
{
    /// <summary>
    /// Makes an object with a collider speak its first line when a player comes near, and the next ones as it is used.
    /// </summary>
    /// <param name="height">Where the bubble's tail is, above the object's origin.</param>
    public static QMWEasyChatInstance Talks(this SceneObject talker, float height, params string[] lines)
    {
        talker.GetOrAdd<QMWFocusable>();
        return talker.Add(new QMWEasyChatInstance
        {
            chatBubble = talker.Bubble(height),
            chatContentList = [.. lines],
            onEnterContent = [.. lines.Select(_ => new BoundEvent())],
            interactAction = Actions.ItemInteract,
            interactDesc = "继续",
        });
    }

    /// <summary>Raises a bus event whenever a line is shown; <c>^1</c> is the last.</summary>
    public static QMWEasyChatInstance Emits(this QMWEasyChatInstance talker, Index line, string eventName)
    {
        talker.onEnterContent[line].Bind(talker.Object.GetOrAdd<KiboEasyEventEmitter>().EmitEasyEvent, eventName);
        return talker;
    }

    /// <summary>Lets a carried item be read, page by page, by whoever holds it.</summary>
    public static QMWEasyChatProp Reads(this SceneObject item, params string[] pages) => item.Add(new QMWEasyChatProp
    {
        chatBubble = item.Bubble(0).Floating(1.5f),
        chatContentList = [.. pages],
        interactAction = Actions.ItemInteract,
        interactDesc = "阅读",
    });

    /// <summary>Keeps the bubble of something that tumbles straight above it.</summary>
    private static ChatBubble Floating(this ChatBubble bubble, float height)
    {
        bubble.gfxBody.Require<BubbleFloat>().lift = height;
        return bubble;
    }
}
