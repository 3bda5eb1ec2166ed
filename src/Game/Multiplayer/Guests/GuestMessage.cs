namespace Fernhallow.Game;

/// <summary>The messages by which a guest plays: its input one way, and its screen the other.</summary>
public enum GuestMessage : byte
{
    /// <summary>To the host: the actions held and tapped. Sent reliably on every change, so that no press is lost.</summary>
    Buttons = MessageKind.FirstOfTheGame,

    /// <summary>To the host: both sticks, the camera's rotation and the aim point. Only the latest counts.</summary>
    Axes,

    /// <summary>To the host: whether the backpack is open, and what is selected in it.</summary>
    BackpackPanel,

    /// <summary>Every player's name, body and skeleton.</summary>
    Roster,
    Offers,

    /// <summary>The name of the item in focus, or none.</summary>
    FocusName,

    /// <summary>The hint of the thing in focus, or none.</summary>
    FocusTip,
    PullPrompt,
    Toast,
    Power,
    Backpack,
}

public static class GuestMessages
{
    public static NetWriter Begin(this GuestMessage kind) => Network.Begin((byte)kind);

    public static void Listen(this GuestMessage kind, Action<Connection, NetReader> read) => Network.Listen((byte)kind, read);

    public static void Listen(this GuestMessage kind, Action<NetReader> read) => kind.Listen((_, reader) => read(reader));
}
