/*
 * Builds each player from two spawned objects, a body and a skeleton, and ties them together in
 * Join. On a peer that is no guest, OnStart spawns the local player and hands it to
 * SetLocalPlayer; SpawnGuest adds further bodies without touching the local one. On a guest
 * OnStart spawns nothing, so playerInstance stays null until SetLocalPlayer is called with a body.
 * Three routines wait for that before they show the help, hook the hints and sync the active
 * states.
 */
namespace Fernhallow.Game;

/// <summary>Spawns the host's player when the scene starts, and one for each guest who joins.</summary>
public class NetworkPlayerHandler : Component
{
    private const int CameraTargetChild = 3;

    public SceneObject? playerPrefab;

    /// <summary>The visible body, which is spawned apart from the player and attached to it.</summary>
    public SceneObject? skeletonPrefab;

    /// <summary>The skeletons of the second, third and fourth player, each in a shirt of its own.</summary>
    public List<Template> guestSkeletonPrefabs = [];

    public SceneObject? spawnPoint;
    public VirtualCamera? virtualCamera;
    public string playerName = "P1";
    public string playerShowName = "Player";

    private bool hasAttachedSkeleton;
    private bool hasAttachSkeleton;

    /// <summary>The local player's body. On a guest it is the copy of the one that the host has spawned.</summary>
    public SceneObject? playerInstance { get; private set; }

    public SceneObject? skeletonInstance { get; private set; }

    private Vector3 StartPosition => spawnPoint?.Position ?? Vector3.Zero;

    private Quaternion StartRotation => spawnPoint?.Rotation ?? Quaternion.Identity;

    /// <summary>On the host: a body for a guest, beside the spot where the host's own appeared.</summary>
    public KiboPlayer SpawnGuest(string name, int seat)
    {
        // Seats alternate right and left of the start, moving outwards by 1.4 for each pair: seat
        // 1 stands at +1.4, seat 2 at -1.4, seat 3 at +2.8. The integer division gives seats 1 and
        // 2 the same distance, and seat 0 would land on the host's own spot.
        Vector3 position = StartPosition + StartRotation * Vector3.Right * (1.4f * ((seat + 1) / 2) * (seat % 2 == 1 ? 1 : -1));
        SceneObject body = SpawnBody(name, position);
        // Seat 1 takes the first entry of the list. A seat beyond its end falls back to the host's
        // skeleton prefab.
        SceneObject skeleton = (guestSkeletonPrefabs.ElementAtOrDefault(seat - 1) ?? skeletonPrefab!).Spawn(position, StartRotation);
        // Join is called directly because AttachSkeleton works only once for this handler, and the
        // host's own player has normally used that up.
        Join(body, skeleton, name);
        HookFocusHint(body, name);
        return body.Require<KiboPlayer>();
    }

    /// <summary>Makes a body the one that this device plays and looks at.</summary>
    public void SetLocalPlayer(SceneObject body, string name)
    {
        (playerInstance, playerName) = (body, name);
        virtualCamera = Scene.Named("NormalCamera")?.Get<VirtualCamera>();
        if (virtualCamera is not null)
        {
            // The camera aims at the body's fourth child, or at the body itself when it has fewer
            // children.
            virtualCamera.Follow = virtualCamera.LookAt = body.Children.ElementAtOrDefault(CameraTargetChild) ?? body;
        }

        PlayerIdentifier.Instance.SetPlayer(body);
        Scene.Find<NetworkCameraRotationHelper>()?.localPlayerName = name;
    }

    public void AttachSkeleton(SceneObject? player, SceneObject? skeleton, string showName)
    {
        // A second call does nothing. The flag is set only after success, so a body refused for
        // lacking KiboPlayer does not block a later attempt.
        if (hasAttachedSkeleton || player.IsGone() || skeleton.IsGone())
        {
            return;
        }

        if (!player.Has<KiboPlayer>())
        {
            Log.Error("Player 预制体上缺少 KiboPlayer 组件");
            return;
        }

        AttachSkeletonImpl(player, skeleton, showName);
        hasAttachedSkeleton = true;
    }

    protected override void OnStart()
    {
        if (!Network.IsGuest)
        {
            SpawnPlayer(playerName, playerShowName);
        }

        StartRoutine(SetupPlayerInfo());
        StartRoutine(SetupPlayerEasyHint());
        StartRoutine(SyncAllNetworkActiveState());
    }

    private static void Join(SceneObject player, SceneObject skeleton, string showName)
    {
        KiboPlayer marker = player.Require<KiboPlayer>();
        marker.pbSkeleton = skeleton;
        if (player.GetInChildren<Damagable>() is { } health)
        {
            health.flashRendersParent = skeleton;
            health.InitFlashMeshUnderParent();
        }

        player.Get<QMWEquipmentManager>()?.InitEquipmentHandleBone(skeleton);
        // The animated skeleton has to be set before Initialize, which asks this same
        // PBArchoringMgr to match the bones by name.
        skeleton.Require<PBArchoringMgr>().qmwSkeleton = player.GetInChildren<QMWSkeleton>();
        skeleton.Get<KiboNetworkSkeletonObject>()?.Initialize();
        marker.playerShowName = showName;
    }

    private static void HookFocusHint(SceneObject body, string name)
    {
        if (body.Get<QMWPlayerInteractionManager>() is not { } manager)
        {
            return;
        }

        manager.OnFocusEnter.AddListener(focused =>
        {
            // Something without a ResourceItem, or with an empty resource name, shows no hint.
            if (focused.Get<ResourceItem>()?.resourceName is { Length: > 0 } resourceName)
            {
                QMWEasyFocusHintHandler.Instance.ShowHint(name, resourceName);
            }
        });
        manager.OnFocusExit.AddListener(_ => QMWEasyFocusHintHandler.Instance.HideHint(name));
    }

    private void SpawnPlayer(string name, string showName)
    {
        // Returning here leaves playerInstance null, so the waiting routines go on waiting unless
        // SetLocalPlayer is called later.
        if (playerPrefab is null || skeletonPrefab is null)
        {
            Log.Error("缺少 playerPrefab 或 skeletonPrefab");
            return;
        }

        SceneObject body = SpawnBody(name, StartPosition);
        skeletonInstance = skeletonPrefab.Spawn(StartPosition, StartRotation);
        AttachSkeleton(body, skeletonInstance, showName);
        SetLocalPlayer(body, name);
    }

    /// <summary>The body is named before it wakes, since that is when it registers itself.</summary>
    private SceneObject SpawnBody(string name, Vector3 position)
    {
        SceneObject body = playerPrefab!.Copy();
        body.SetPose(position, StartRotation);
        // These three components each keep their own copy of the name, so it has to be written to
        // all that are present.
        body.Get<KiboPlayer>()?.playerName = name;
        body.Get<QMWPlayerMovementInput>()?.playerName = name;
        body.Get<QMWPlayerInteractionManager>()?.playerName = name;
        return Scene.Add(body);
    }

    private void AttachSkeletonImpl(SceneObject player, SceneObject skeleton, string showName)
    {
        if (!hasAttachSkeleton)
        {
            Join(player, skeleton, showName);
            hasAttachSkeleton = true;
        }
    }

    private IEnumerable<Wait> UntilSpawned()
    {
        // On the host the body already exists when the routines start, so this ends without a
        // single wait. On a guest it checks again every frame.
        while (playerInstance is null)
        {
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> SetupPlayerInfo()
    {
        // An iterator runs only while it is enumerated, so calling UntilSpawned alone would wait
        // for nothing. Each of its waits has to be passed on to the routine's runner.
        foreach (Wait wait in UntilSpawned())
        {
            yield return wait;
        }

        PopupNotificationQueueMgr.Instance.RegisterSimpleNotification(
            "花菜传说", "据传在小岛的某个角落隐藏着神奇的花菜种子。\n探索小岛，尝试找到它吧！", "知道了");
        GameGuide.ShowControls();
    }

    private IEnumerable<Wait> SetupPlayerEasyHint()
    {
        foreach (Wait wait in UntilSpawned())
        {
            yield return wait;
        }

        // The name is read only after the wait, because SetLocalPlayer may have replaced the
        // default "P1".
        HookFocusHint(playerInstance!, playerName);
    }

    private IEnumerable<Wait> SyncAllNetworkActiveState()
    {
        foreach (Wait wait in UntilSpawned())
        {
            yield return wait;
        }

        NetworkActiveMgr.Instance.SyncAllNetworkActiveState();
    }
}
