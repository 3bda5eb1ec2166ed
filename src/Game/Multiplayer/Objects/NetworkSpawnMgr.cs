namespace Fernhallow.Game;

/// <summary>The spawn manager of a networked scene. The facade goes on using the steps of its base.</summary>
public class NetworkSpawnMgr : SpawnMgr
{
    public SceneObject? spawnPoint;

    public NetworkSpawnHelper? helper { get; private set; }

    public new SceneObject SpawnGameObjectImpl(SceneObject template, SceneObject? parent) => SpawnGameObjectImpl(
        template,
        parent?.ToWorldPoint(template.LocalPosition) ?? template.LocalPosition,
        (parent?.Rotation ?? Quaternion.Identity) * template.LocalRotation,
        parent);

    /// <summary>Only a networked copy is put under the parent.</summary>
    public new SceneObject SpawnGameObjectImpl(SceneObject template, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        SceneObject copy = template.Spawn(position, rotation);
        copy.Parent = template.GetInChildren<NetworkIdentity>() is null ? null : parent;
        return copy;
    }

    protected override void OnCreate() => helper = Scene.Find<NetworkSpawnHelper>(includeInactive: true);
}
