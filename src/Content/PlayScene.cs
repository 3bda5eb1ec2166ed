namespace Fernhallow.Content;

/// <summary>What every scene with a player in it needs: the island and the development scenes alike.</summary>
public static class PlayScene
{
    /// <param name="start">The spot of the ground on which players appear.</param>
    public static void Build(SceneObject scene, Vector3 start)
    {
        Hosting.Build(scene);
        Daylight.Build(scene);
        FollowCamera.Build(scene, start);
        Hud.Build(scene);
        Conversations.Build(scene);
        QuestList.Build(scene);

        var spawner = scene.AddChild("Player spawner", start + Vector3.Up * Figure.Centre, yaw: 180);
        spawner.Add(new NetworkPlayerHandler { playerPrefab = Players.Player, skeletonPrefab = Players.Skeleton, spawnPoint = spawner });

        scene.AddChild("Actions").OnEveryPeer().Add(new QMWPlayerActionManager());
        scene.AddChild("Device input").OnEveryPeer().Add(new QMWPlayerInput());
        scene.AddChild("Cursors").OnEveryPeer().With(new PlayerCursorMgr(), new PlayerCursorHandler { focusLayer = Layers.Ground });
    }
}
