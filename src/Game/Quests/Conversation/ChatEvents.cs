namespace Fernhallow.Game;

/// <summary>The two bus events that bracket every conversation.</summary>
public static class ChatEvents
{
    public const string Show = "ShowChatBox";
    public const string Hide = "HideChatBox";
}
