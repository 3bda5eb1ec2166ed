namespace Fernhallow.Tests.Playthroughs;

/// <summary>Finding a room, and comparing what host and guest see.</summary>
public static class CoopSteps
{
    extension(Playtester player)
    {
        /// <summary>From the start menu: waits for a room to be listed, and asks to join it.</summary>
        public void JoinRoom(string name)
        {
            player.Click("加入房间");
            player.Until(() => Scene.Find<RoomListUIMgr>()!.btnList.Exists(room => room.Name == name), 8, $"the room {name} is listed");
            player.Click(Scene.Find<RoomListUIMgr>()!.listLayer.Children[0]);
            player.Snapshot("coop-rooms");
            player.Click(Scene.Find<RoomListUIMgr>()!.joinBtn.Object);
        }

        /// <summary>Waits for things to settle, and checks that each guest has what the host has, where the host has it.</summary>
        public void ExpectTheSameWorld(params Guest[] guests)
        {
            player.Seconds(2);
            Dictionary<uint, Sighting> before = Sightings();
            player.Seconds(2);
            Dictionary<uint, Sighting>[] seen = [.. guests.Select(guest => guest.Ask(_ => Sightings()))];
            Dictionary<uint, Sighting> now = Sightings();
            var resting = now.Where(pair => before.GetValueOrDefault(pair.Key)?.IsLike(pair.Value, 1e-4f) == true).ToList();

            Assert.InRange(resting.Count, now.Count * 0.7, now.Count);
            foreach (Dictionary<uint, Sighting> copy in seen)
            {
                Assert.All(resting, pair => Assert.True(
                    copy.GetValueOrDefault(pair.Key)?.IsLike(pair.Value, 0.01f), $"The guest has {copy.GetValueOrDefault(pair.Key)}"));
                Assert.Empty(copy.Where(pair => pair.Value.IsNetworked && !now.ContainsKey(pair.Key) && !before.ContainsKey(pair.Key)));
            }
        }
    }

    private static Dictionary<uint, Sighting> Sightings() => Scene.Objects()
        .Where(thing => thing.Mirror is not null && !MirrorNode.IsWithinLocal(thing))
        .Where(thing => thing.Has<NetworkIdentity>() || thing.Has<MeshView>())
        .Where(thing => !thing.IsDoomed && !IsPosedOnEachPeer(thing))
        .ToDictionary(thing => thing.Mirror!.Number, thing => new Sighting(
            thing.Name, thing.Has<NetworkIdentity>(), thing.IsActive, thing.Position, MeshCatalog.KeyOf(thing.Get<MeshView>()?.Mesh)));

    private static bool IsPosedOnEachPeer(SceneObject? thing) =>
        thing is not null && (MirrorNode.HostsParts(thing) != PoseParts.All || IsPosedOnEachPeer(thing.Parent));

    private sealed record Sighting(string Name, bool IsNetworked, bool IsActive, Vector3 At, int Mesh)
    {
        public bool IsLike(Sighting other, float within) =>
            IsActive == other.IsActive && Mesh == other.Mesh && Vector3.Distance(At, other.At) <= within;
    }
}
