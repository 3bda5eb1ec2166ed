namespace Fernhallow.Game;

/// <summary>Brings the local player into the scene: a body and a physics skeleton, joined, followed by the camera and welcomed.</summary>
public class NetworkPlayerHandler : Component
{
    private const int CameraTargetChild = 3;

    public SceneObject? playerPrefab;
    public SceneObject? skeletonPrefab;

    /// <summary>Where the middle of the body appears; the origin when there is none.</summary>
    public SceneObject? spawnPoint;

    public string playerName = "P1";
    public string playerShowName = "Player";

    private bool hasAttachedSkeleton;
    private bool hasAttachSkeleton;

    public VirtualCamera? virtualCamera { get; private set; }

    public SceneObject? playerInstance { get; private set; }

    public SceneObject? skeletonInstance { get; private set; }

    public void SpawnPlayer(string name, string showName)
    {
        virtualCamera = Scene.Named("NormalCamera")?.Get<VirtualCamera>();
        if (playerPrefab is null || skeletonPrefab is null)
        {
            Log.Error("缺少 playerPrefab 或 skeletonPrefab");
            return;
        }

        var (position, rotation) = (spawnPoint?.Position ?? Vector3.Zero, spawnPoint?.Rotation ?? Quaternion.Identity);
        playerInstance = playerPrefab.Spawn(position, rotation);
        skeletonInstance = skeletonPrefab.Spawn(position, rotation);
        AttachSkeleton(playerInstance, skeletonInstance, showName);
        virtualCamera?.Follow = virtualCamera.LookAt = playerInstance.Children[CameraTargetChild];
        PlayerIdentifier.Instance.SetPlayer(playerInstance);
    }

    public void AttachSkeleton(SceneObject? player, SceneObject? skeleton, string showName)
    {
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

    public void AttachSkeletonImpl(SceneObject player, SceneObject skeleton, string playerShowName)
    {
        if (hasAttachSkeleton)
        {
            return;
        }

        var marker = player.Require<KiboPlayer>();
        marker.pbSkeleton = skeleton;
        if (player.GetInChildren<Damagable>() is { } health)
        {
            health.flashRendersParent = skeleton;
            health.InitFlashMeshUnderParent();
        }

        player.Require<QMWEquipmentManager>().InitEquipmentHandleBone(skeleton);
        skeleton.Require<PBArchoringMgr>().qmwSkeleton = player.GetInChildren<QMWSkeleton>();
        skeleton.Require<KiboNetworkSkeletonObject>().Initialize();
        marker.playerShowName = playerShowName;
        hasAttachSkeleton = true;
    }

    protected override void OnStart()
    {
        SpawnPlayer(playerName, playerShowName);
        if (playerInstance is not null)
        {
            SetupPlayerInfo(playerInstance);
            NetworkActiveMgr.Instance.SyncAllNetworkActiveState();
        }
    }

    private void SetupPlayerInfo(SceneObject player)
    {
        if (player.Get<KiboPlayer>() is { } marker)
        {
            (marker.playerName, marker.playerShowName) = (playerName, playerShowName);
        }

        var popups = PopupNotificationQueueMgr.Instance;
        popups.RegisterSimpleNotification("花菜传说", "据传在小岛的某个角落隐藏着神奇的花菜种子。\n探索小岛，尝试找到它吧！", "知道了");
        popups.RegisterSimpleNotification(
            "操作指南", "番茄可以去购买烹饪锅烹饪\n菜篮子可以通过自行车拉取\n请仔细观察按钮进行操作\n只有胡萝卜可以放进背包,其他请放进菜篮子\n", "知道了");
    }
}
