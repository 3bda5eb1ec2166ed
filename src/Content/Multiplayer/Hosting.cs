/*
 * Adds to a scene the objects that networking, saving and player spawning rely on. Build sets the
 * template library, then creates the network object with its connection panels, the room host, the
 * handlers, the save manager, the player spawner and the screen for name tags. AddHandlers and
 * AddSaving only fill the objects that Build passes them.
 */
using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Content;

/// <summary>What a scene needs in order to be hosted, joined and saved.</summary>
public static class Hosting
{
    /// <summary>
    /// A property, not a stored field, so each read calls Template.Define again.
    /// </summary>
    public static Template NameTag => Template.Define("Name tag", tag => tag.AsPill().With(new UIFollow()).AddCaption("", 28));

    public static Template PreviewPlaceholder => Template.Define("Preview", placeholder => placeholder.Networked());

    /// <param name="start">The spot of the ground on which players appear.</param>
    public static void Build(SceneObject scene, Vector3 start)
    {
        Template.Library = TemplateCatalog.All;

        // The network version is taken from the save manager, so raising that number changes both
        // together.
        SceneObject network = scene.AddChild("Network").OnEveryPeer().Networked().With(
            new NetworkManager { Version = KiboNetworkSaveMgr.Version },
            new KiboNetworkAutoLaunch(),
            new ArbitraryConnectionHandler(),
            new KiboConnectionHelper(),
            new GuestSeats(),
            new GuestInput(),
            new GuestScreen(),
            new KiboNetworkEasyEventEmitterHelper());
        // The manager is attached to the network object first, and the same instance then receives
        // its panels.
        ConnectionPanels.Build(scene, network.Add(new KiboConnectionMgr()));
        // Uses the scene's name as it is now, so the scene must be named before Build runs.
        scene.AddChild("Room").OnEveryPeer().Add(new LANRoomHost { roomName = "Fernhallow", mainScenename = scene.Name });

        AddHandlers(scene.AddChild("Handlers").OnEveryPeer().Networked());
        // The object's name comes from QMWSaveMgr itself, so the two cannot drift apart.
        AddSaving(scene.AddChild(QMWSaveMgr.ManagerObjectName).OnEveryPeer());

        // The start lies on the ground, so it is raised by Figure.Centre to where the middle of a
        // figure belongs.
        SceneObject spawner = scene.AddChild("Player spawner", start + Vector3.Up * Figure.Centre, yaw: 180).OnEveryPeer();
        // The spawner is its own spawn point, so moving this object moves where players appear.
        spawner.Add(new NetworkPlayerHandler
        {
            playerPrefab = Players.Player,
            skeletonPrefab = Players.Skeleton,
            guestSkeletonPrefabs = [.. Players.GuestSkeletons],
            spawnPoint = spawner,
            playerShowName = Network.HostName,
        });

        SceneObject names = scene.AddScreen("Player names", ScreenLayer.Markers);
        names.Add(new PlayerNameTextMgr { playerNameTextParent = names, playerNameTextPrefab = NameTag });
    }

    /// <summary>Each handler takes the place of its base class, which must therefore not be in the scene.</summary>
    private static void AddHandlers(SceneObject handlers) => handlers.With(
        new NetworkSpawnMgr(), new NetworkSpawnHelper(),
        new NetworkMethodHandler(), new NetworkMethodHelper(),
        new NetworkPopupNotificationHandler(), new NetworkPopupNotificationHelper(),
        new NetworkCameraHandler(), new NetworkCameraHelper(),
        new NetworkCameraRotationHandler(), new NetworkCameraRotationHelper(),
        new NetworkPlayerInputHandler(), new NetworkPlayerInputHelper(),
        new NetworkEasyChatHandler(), new NetworkEasyChatHelper(),
        new NetworkEasyHintHandler(), new NetworkEasyHintHelper(),
        new NetworkPowerUIMgr(), new NetworkPowerUIHelper(),
        new NetworkPreviewHandler { previewPlaceholder = PreviewPlaceholder }, new NetworkPreviewHelper(),
        new NetworkKiboAchvHandler(), new NetworkKiboAchvHelper(),
        new NetworkKiboToolBackpackHandler(), new NetworkKiboToolBackpackHelper(),
        new NetworkKiboWorkshopHandler(), new NetworkKiboWorkshopHelper(),
        new NetworkCursorHelper(),
        new NetworkActionManager());

    /// <summary>
    /// Arguments are evaluated before With is called, so the backpack component is already on the
    /// manager when the others are added, and the load process manager gets that same instance.
    /// </summary>
    private static void AddSaving(SceneObject manager) => manager.With(
        new KiboSaveReferenceMgr(),
        new QMWSaveMgr
        {
            saveKey = "World",
            useEncryption = Settings.DefaultFilePassword != "",
            encryptionPassword = Settings.DefaultFilePassword,
        },
        new KiboNetworkSaveMgr(),
        new KiboSimpleVarMap(),
        new KiboLoadProcessMgr { backpackComponent = manager.Add(new KiboBackpackComponent()) });
}
