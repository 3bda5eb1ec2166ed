/*
 * Each route loads the next scene and starts a routine that waits there for a NetworkManager
 * before it prepares to host or join. The routines belong to the menu object, which is kept across
 * the scene change. Creating a game here starts its routine directly, while useSteam makes
 * CreateNewGameHandler and ContinueGameHandler choose between these routines and the LAN ones.
 */
namespace Fernhallow.Game;

// Hosting and joining through a desktop game platform. This build has none, so these paths lead nowhere and get no button.
public partial class SaveFileUIMgr
{
    public TextField? steamIdInputField;
    public bool useSteam;
    public string hostSteamId = "";
    public PlatformTransport? clientSteamTransport;

    public void SwitchToSteam() => useSteam = true;

    public void SwitchToLAN() => useSteam = false;

    public void OnCreateNewSteamGame()
    {
        // The assignment shows "1" in the field and also passes it on as the world's name. When
        // the folder cannot be made, TryPrepareWorld has already notified the player, and the menu
        // stays open.
        if (TryPrepareWorld(inputField.Text = "1"))
        {
            LoadNextScene();
            StartRoutine(NewSteamGameStartHost());
        }
    }

    public void OnJoinSteamRoom() => JoinSteamRoom(steamIdInputField?.Text ?? "");

    public void JoinSteamRoom(string hostSteamId)
    {
        // Kept in the field because the routine reads it only once the next scene has its
        // NetworkManager.
        this.hostSteamId = hostSteamId;
        LoadNextScene();
        StartRoutine(JoinSteamGameRoom());
    }

    public IEnumerable<Wait> NewSteamGameStartHost() => SteamGameStartHost(loadSaveFile: false);

    public IEnumerable<Wait> ContinueSteamGameStartHost() => SteamGameStartHost(loadSaveFile: true);

    public void StartSteamHostImpl()
    {
    }

    public IEnumerable<Wait> JoinSteamGameRoom() => WhenSceneIsUp(manager =>
    {
        KiboConnectionMgr connection = manager.Require<KiboConnectionMgr>();
        connection.hostSteamId = hostSteamId;
        connection.OnSceneInitAsClient();
        Log.Error("Failed to join steam game room");
    });

    public void OnClientConnected() => Log.Info("Fernhallow Client Connected!");

    public void OnClientDisconnected()
    {
        Log.Info("Fernhallow Client Disconnected!");
        clientSteamTransport?.Connected -= OnClientConnected;
        clientSteamTransport?.Disconnected -= OnClientDisconnected;
    }

    private IEnumerable<Wait> SteamGameStartHost(bool loadSaveFile) => WhenSceneIsUp(manager =>
    {
        PrepareToHost(manager, loadSaveFile);
        StartSteamHostImpl();
    });

    /// <summary>What a platform's transport would report.</summary>
    public class PlatformTransport : Component
    {
        public Action? Connected, Disconnected;
    }
}
