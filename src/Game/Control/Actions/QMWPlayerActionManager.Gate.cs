namespace Fernhallow.Game;

// The gate: input belongs to a player, and this is the one place where a player's input is read.
public partial class QMWPlayerActionManager
{
    private readonly Dictionary<string, InputState> guestInputs = [];
    private readonly Dictionary<string, Vector2> playerMoveAxisDict = [];
    private readonly Dictionary<string, Vector2> playerMoveAxisDict2 = [];
    private readonly List<InputDesc> offers = [];

    /// <summary>The name of the player who sits at this machine.</summary>
    public static string LocalPlayerName => QMWPlayerInput.TryGetInstance()?.playerName ?? QMWPlayerInput.FirstPlayerName;

    /// <summary>This machine's input, whoever it belongs to and whatever blocks them.</summary>
    public InputState player => Input.Device;

    /// <summary>The buttons lit in this frame, for every player. Of two on one action, the later label shows.</summary>
    public IReadOnlyList<InputDesc> Offers => offers;

    /// <summary>On a guest: what the host offers to this machine's player.</summary>
    [NotCopied] public List<InputDesc> HostsOffers { get; set; } = [];

    private static bool DeviceIsMuted => QMWPlayerInput.TryGetInstance()?.tempDisable == true;

    /// <summary>
    /// Offers an action to a player: asks the player's conditions, lights the player's button and reads the player's input.
    /// </summary>
    /// <param name="label">Untranslated. Empty keeps the button's own label; null only reads, and lights nothing.</param>
    public static ActionInput Offer(string playerName, string action, string? label = null)
    {
        var manager = Instance;
        bool alwaysAllowed = action == Actions.Esc;
        var desc = new InputDesc(playerName, action, InputDesc.Down, label);
        if (!alwaysAllowed && !manager.PassesConditions(new PendingAction(0, null, desc)))
            return default;

        if (action == Actions.DemolishInteract)
            action = Actions.FirstInteract;
        var input = InputOf(playerName);
        if (!alwaysAllowed && input == manager.player && DeviceIsMuted)
            return new ActionInput(Allowed: true, Pressed: false, Held: false, input.WasReleased(action));

        if (label is not null)
            manager.offers.Add(desc with { keyName = action });
        return new ActionInput(
            Allowed: true, input?.WasPressed(action) == true, input?.IsDown(action) == true, input?.WasReleased(action) == true);
    }

    /// <summary>Uses up a player's press, so that it does nothing else, under this name or another, until it is let go.</summary>
    public static void Consume(string playerName, string action) => InputOf(playerName)?.Consume(action);

    /// <summary>From now on the named player's input is whatever the caller writes into the result.</summary>
    public InputState AddGuest(string playerName) => guestInputs[playerName] = new InputState();

    public void RemoveGuest(string playerName)
    {
        guestInputs.Remove(playerName);
        actionConds.Remove(playerName);
    }

    /// <summary>The move axis of this machine's player.</summary>
    public Vector2 GetMoveAxis() => DeviceIsMuted ? Vector2.Zero : new Vector2(player.Axis("Horizontal"), player.Axis("Vertical"));

    /// <summary>A player's move axis; zero for a name that is no player's. Conditions do not apply to axes.</summary>
    public Vector2 GetMoveAxis(string playerName) =>
        playerName == LocalPlayerName ? GetMoveAxis() : InputOf(playerName)?.Move ?? Vector2.Zero;

    public Vector2 GetMoveAxis2(string playerName) =>
        guestInputs.TryGetValue(playerName, out var guest) ? guest.Look : playerMoveAxisDict2.GetValueOrDefault(playerName);

    public void SetMoveAxis(string playerName, Vector2 axis) => playerMoveAxisDict[playerName] = axis;

    public void SetMoveAxis2(string playerName, Vector2 axis) => playerMoveAxisDict2[playerName] = axis;

    private static InputState? InputOf(string playerName) =>
        playerName == LocalPlayerName ? Instance.player : Instance.guestInputs.GetValueOrDefault(playerName);
}
