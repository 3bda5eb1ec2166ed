/*
 * Subscribes to the host's messages when created on a guest, and passes them on to the local UI
 * and player objects. Most are applied as they arrive, but the focus tip is kept in a field and
 * shown again by OnUpdate until another message or a lost connection clears it. The roster ties
 * names to bodies and picks out the local player, on whose name the other handlers rely.
 */
namespace Fernhallow.Game;

/// <summary>On a guest: finds its own player among the host's, and shows what the host says is on that player's screen.</summary>
public class GuestScreen : Component
{
    private string? tip;

    protected override void OnCreate()
    {
        if (!Network.IsGuest)
        {
            return;
        }

        // The translation takes a text through the supported languages back to the source
        // language, and from there into the guest's own.
        Network.Translate = Translate;
        Network.Joined += () => QMWPlayerInput.Instance.playerName = Network.LocalPlayerName;
        // Without the host nothing would withdraw its last offers and tip, so both are cleared
        // here.
        Network.Parted += _ => (QMWPlayerActionManager.Instance.HostsOffers, tip) = ([], null);
        GuestMessage.Roster.Listen(ReadRoster);
        // A missing list becomes an empty one, so the action manager is not given null.
        GuestMessage.Offers.Listen(message => QMWPlayerActionManager.Instance.HostsOffers = message.Value<List<InputDesc>>() ?? []);
        GuestMessage.FocusName.Listen(message => ShowFocusName(message.Text()));
        // Translated once on arrival, as OnUpdate shows the result frame after frame.
        GuestMessage.FocusTip.Listen(message => tip = message.Text() is { } text ? Translate(text) : null);
        GuestMessage.PullPrompt.Listen(message => Scene.Find<PullPrompt>()?.isOfferedByHost = message.Bool());
        GuestMessage.Toast.Listen(message => EasyNotification.ShowNotification(Translate(message.Text() ?? "")));
        GuestMessage.Power.Listen(message => NetworkPowerUIMgr.Instance.OnPlayerPowerChange(PlayerIdentifier.LocalName, message.Int()));
        GuestMessage.Backpack.Listen(NetworkBackpackHandler.ReadBackpack);
    }

    protected override void OnUpdate()
    {
        if (!string.IsNullOrEmpty(tip))
        {
            UI_FocusObjectNameTips.Show(tip);
        }
    }

    /// <summary>From whichever language the host plays in. A text that was put together there stays as it is.</summary>
    private static string Translate(string text) => EasyLocalText.supportedLanguages
        .Aggregate(text, (known, language) => EasyLocalText.Localized(known, language, EasyLocalText.SourceLanguage))
        .Localized();

    private static void ShowFocusName(string? name)
    {
        // Null is the host's way of saying that nothing is in focus.
        if (name is null)
        {
            QMWEasyFocusHintHandler.Instance.HideHint(PlayerIdentifier.LocalName);
        }
        else
        {
            QMWEasyFocusHintHandler.Instance.ShowHint(PlayerIdentifier.LocalName, name);
        }
    }

    private static void ReadRoster(NetReader message)
    {
        // The reads must keep the order in which GuestSeats.SendRoster writes: a count, then name,
        // body and skeleton for each player.
        for (int left = message.Count(); left > 0; left--)
        {
            (string? name, SceneObject? body, SceneObject? skeleton) = (message.Text(), message.Object(), message.Object());
            // The skeleton may be null, but a name and a body with a KiboPlayer are required; an
            // entry without them ends the reading, with the entries before it already applied.
            if (name is null || body?.Get<KiboPlayer>() is not { } player)
            {
                throw new InvalidDataException("The list of players names something that is none.");
            }

            (player.playerName, player.playerShowName, player.pbSkeleton) = (name, name, skeleton);
            body.Get<QMWPlayerInteractionManager>()?.playerName = name;
            PlayerDictionary.RegisterPlayer(name, body);
            // The whole roster comes again whenever somebody joins or leaves, so the local player
            // is set up only while there is none.
            if (name == PlayerIdentifier.LocalName && PlayerIdentifier.Player is null)
            {
                Scene.Find<NetworkPlayerHandler>()!.SetLocalPlayer(body, name);
            }
        }

        // In the next frame, when a player who has left is gone.
        Clock.After(0, () => PlayerNameTextMgr.TryGetInstance()?.Refresh());
    }
}
