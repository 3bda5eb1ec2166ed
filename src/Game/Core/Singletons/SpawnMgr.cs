namespace Fernhallow.Game;

/// <summary>The one road by which game code copies templates. The copy exists on this peer only.</summary>
public class SpawnMgr : SingletonMono<SpawnMgr>
{
    /// <summary>A copy at a world pose, which it keeps under <paramref name="parent"/>.</summary>
    public static SceneObject SpawnGameObject(
        SceneObject template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Instance.SpawnGameObjectImpl(template, position, rotation, parent);

    /// <summary>A copy with the template's own local pose.</summary>
    public static SceneObject SpawnGameObject(SceneObject template, SceneObject? parent = null, bool isLocalOnly = false) =>
        Instance.SpawnGameObjectImpl(template, parent);

    /// <summary>Spawns an optional template, usually an effect, at the pose of <paramref name="place"/>.</summary>
    public static SceneObject? SpawnAt(SceneObject? template, SceneObject place) => SpawnAt(template, place.Position, place.Rotation);

    /// <summary>Spawns an optional template at a point, unrotated unless told otherwise.</summary>
    public static SceneObject? SpawnAt(SceneObject? template, Vector3 position, Quaternion? rotation = null) =>
        template.IsAlive() && !Scene.IsTearingDown ? SpawnGameObject(template, position, rotation ?? Quaternion.Identity) : null;

    protected SceneObject SpawnGameObjectImpl(SceneObject template, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        ArgumentNullException.ThrowIfNull(template);
        return template.Spawn(position, rotation, parent);
    }

    protected SceneObject SpawnGameObjectImpl(SceneObject template, SceneObject? parent)
    {
        ArgumentNullException.ThrowIfNull(template);
        return template.Spawn(parent);
    }
}
