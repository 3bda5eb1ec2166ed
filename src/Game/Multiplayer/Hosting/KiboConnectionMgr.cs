/*
 * Switches between the panels for connecting, failure and a closed server as the network reports
 * events. OnCreate subscribes to Network.Joined and Network.Parted, whose handlers take down the
 * connecting panel and, on a parting, choose the next one. Retrying puts the connecting panel back
 * and starts the client again, so the same two events decide once more.
 */
namespace Fernhallow.Game;

/// <summary>Tells the player how the connection stands: being made, failed, or closed by the host.</summary>
public class KiboConnectionMgr : SingletonMono<KiboConnectionMgr>
{
    public SceneObject? createServerUI, connectingUI, connectingFailedUI, serverClosedUI;

    /// <summary>Says on the failure panel why it failed.</summary>
    public Label? failureText;

    public string hostSteamId = "";
    public bool isConnecting;

    /// <summary>
    /// Runs once, before the first instance is made, so the wire forms are registered before this
    /// object can start a client.
    /// </summary>
    static KiboConnectionMgr() => GeneratedNetworkCode.Register();

    public void OnSceneInitAsServer()
    {
    }

    public void OnSceneInitAsClient() => ShowConnectingUI(true);

    public void OnClickRetryConnection()
    {
        ShowConnectionFailedUI(false);
        ShowConnectingUI(true);
        // StartClient comes last, so that a result it reports at once would find the connecting
        // panel already up and replace it.
        Require<NetworkManager>().StartClient();
    }

    public void OnClickExit() => Scene.Load(EscMenu.MainMenuScene);

    public void OnClientConnected() => ShowConnectingUI(false);

    public void OnClientDisconnected(Parting reason)
    {
        ShowConnectingUI(false);
        // A game closed by the host is no failed attempt: it gets its own panel and leaves
        // failureText alone.
        if (reason == Parting.Closed)
        {
            ShowServerClosedUI(true);
            return;
        }

        // A full room and a different game version have their own texts; any other reason is told
        // as the host being out of reach.
        failureText?.Text = reason switch
        {
            Parting.Full => "房间已满，最多四人同时游玩。",
            Parting.OtherVersion => "房主的游戏版本和你的不一样。",
            _ => "联系不上房主。请确认你们在同一个网络里。",
        };
        ShowConnectionFailedUI(true);
    }

    public void ShowCreateServerUI(bool isActive) => createServerUI?.SetActive(isActive);

    public void ShowConnectingUI(bool isActive) => connectingUI?.SetActive(isConnecting = isActive);

    public void ShowConnectionFailedUI(bool isActive) => ShowWithPointer(connectingFailedUI, isActive);

    public void ShowServerClosedUI(bool isActive) => ShowWithPointer(serverClosedUI, isActive);

    protected override void OnCreate()
    {
        Network.Joined += OnClientConnected;
        Network.Parted += OnClientDisconnected;
    }

    protected override void OnStart()
    {
        // Port 0 on a host means that others can't join for now. The game goes on, and the player
        // is only told.
        if (Network.IsServer && Network.Port == 0)
        {
            EasyNotification.ShowNotification("联机端口被占用，其他人暂时无法加入。");
        }
    }

    private static void ShowWithPointer(SceneObject? panel, bool isActive)
    {
        // The panel may be unset; the pointer is freed all the same.
        panel?.SetActive(isActive);
        Pointer.Free();
    }
}
