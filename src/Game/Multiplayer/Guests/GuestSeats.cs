/*
 * Keeps one GuestSeat per connection, from the joined event to the left event. Messages from a
 * guest are routed to its seat as they arrive; OnUpdate then lets the seats feed that input to the
 * game, and OnAfterCameras lets them report back what changed. Both joining and leaving end with a
 * full roster to all guests, from which GuestScreen finds its player.
 */
namespace Fernhallow.Game;

/// <summary>On the host: gives each guest a player, and takes it away again when the guest has gone.</summary>
public class GuestSeats : NetworkBehaviour
{
    private readonly Dictionary<Connection, GuestSeat> seats = [];

    // Before anything reads a player's input.
    protected override int StepOrder => -30;

    /// <summary>
    /// Null if the name belongs to no guest, if the scene has no GuestSeats, or if the guest has no
    /// seat yet.
    /// </summary>
    public static GuestSeat? Of(string? playerName) =>
        Network.GuestNamed(playerName) is { } guest ? Scene.Find<GuestSeats>()?.seats.GetValueOrDefault(guest) : null;

    /// <summary>Shows a toast to the named guest, or to all of them when it names nobody.</summary>
    public static void ShareToast(string message, string? playerName)
    {
        foreach (Connection guest in Network.Connections.Where(guest => string.IsNullOrEmpty(playerName) || guest.PlayerName == playerName))
        {
            GuestSeat.SendText(guest.PlayerName, GuestMessage.Toast, message);
        }
    }

    protected override void OnStartServer()
    {
        Network.GuestJoined += Seat;
        Network.GuestLeft += Unseat;
        // The seat is looked up without a check, here and for the axes, so Seat must have run for
        // a connection before its input is read.
        GuestMessage.Buttons.Listen((guest, message) => seats[guest].ReadButtons(message));
        GuestMessage.Axes.Listen((guest, message) => seats[guest].ReadAxes(message));
        GuestMessage.BackpackPanel.Listen(NetworkBackpackHandler.ReadPanel);
    }

    protected override void OnUpdate()
    {
        foreach (GuestSeat seat in seats.Values)
        {
            seat.BeginFrame();
        }
    }

    protected override void OnAfterCameras()
    {
        // Reports go out at the end of the frame, so they cover the offers and focus that this
        // frame produced.
        foreach (GuestSeat seat in seats.Values)
        {
            seat.EndFrame();
        }
    }

    private static void SendRoster()
    {
        List<string> names = PlayerDictionary.GetAllPlayers();
        Network.Announce();
        NetWriter message = GuestMessage.Roster.Begin();
        // The count comes first because the reader loops by it; each entry must then match the
        // reads in GuestScreen.ReadRoster.
        message.Int(names.Count);
        foreach (string name in names)
        {
            KiboPlayer player = PlayerDictionary.GetPlayer(name)!.Require<KiboPlayer>();
            message.Text(name);
            message.Object(player.Object);
            message.Object(player.pbSkeleton);
        }

        Network.SendToAll(message);
        PlayerNameTextMgr.TryGetInstance()?.Refresh();
    }

    private void Seat(Connection guest)
    {
        KiboPlayer player = Scene.Find<NetworkPlayerHandler>()!.SpawnGuest(guest.PlayerName, guest.Seat);
        // The skeleton's body bone is preferred, with the player object as the fallback if there
        // is no skeleton or no such bone.
        guest.Viewpoint = player.pbSkeleton?.Get<PBSkeleton>()?.GetBoneTransform("Body") ?? player.Object;
        // The seat is stored before the roster goes out, so the guest has one by the time it
        // learns which player is its own.
        seats[guest] = new GuestSeat(guest, player);
        SendRoster();
    }

    private void Unseat(Connection guest)
    {
        // A guest that never got a seat is passed over, and no roster is sent for it.
        if (seats.Remove(guest, out GuestSeat? seat))
        {
            // Vacating destroys the body at once, so it must come before the new roster is built.
            seat.Vacate();
            SendRoster();
        }
    }
}
