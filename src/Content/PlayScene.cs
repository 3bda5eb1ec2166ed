using Fernhallow.Game.QMW.EventSystem;

namespace Fernhallow.Content;

/// <summary>What every scene with a player in it needs: the island and the development scenes alike.</summary>
public static class PlayScene
{
    /// <param name="start">The spot of the ground on which players appear.</param>
    public static void Build(SceneObject scene, Vector3 start)
    {
        Hosting.Build(scene, start);
        Daylight.Build(scene);
        FollowCamera.Build(scene, start);
        Hud.Build(scene);
        PauseMenu.Build(scene);
        Backpack.Build(scene);
        Conversations.Build(scene);
        QuestList.Build(scene);
        WorldPlaces.AddServices(scene, start);
        EconomyServices.Build(scene);

        scene.AddChild("Interaction broadcasts").With(new InteractEventer(), new SimpleListenerManager());
        scene.AddChild("Actions").OnEveryPeer().Add(new QMWPlayerActionManager());
        scene.AddChild("Device input").OnEveryPeer().Add(new QMWPlayerInput());
        scene.AddChild("Cursors").OnEveryPeer().With(new PlayerCursorMgr(), new NetworkCursorHandler { focusLayer = Layers.Ground });
    }
}
