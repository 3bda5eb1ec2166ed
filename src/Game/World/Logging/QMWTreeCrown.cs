namespace Fernhallow.Game;

/// <summary>The leaves on top of a stacked tree.</summary>
public class QMWTreeCrown : Component
{
    public SceneObject? leafFallEffectPrefab;

    /// <summary>Sheds leaves and shrinks, so that the last piece can be seen and reached.</summary>
    public void OnOneLastTruck()
    {
        SpawnMgr.SpawnAt(leafFallEffectPrefab, Object.Position);
        Object.LocalScale *= 0.7f;
    }
}
