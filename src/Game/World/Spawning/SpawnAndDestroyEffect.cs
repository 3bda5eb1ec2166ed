/*
 * Spawns up to three effects at the object's position: on creation, on start and on the first
 * update.
 */
namespace Fernhallow.Game;

/// <summary>Greets its object's arrival with effects of the object's own size.</summary>
public class SpawnAndDestroyEffect : Component
{
    public SceneObject? awakeEffect, startEffect, firstUpdateEffect;
    public bool updated;

    protected override void OnCreate() => Show(awakeEffect);

    protected override void OnStart() => Show(startEffect);

    protected override void OnUpdate()
    {
        if (!updated)
            Show(firstUpdateEffect);
        updated = true;
    }

    /// <summary>
    /// An unset effect is passed on as null, and the scale is set only if the spawner returns
    /// something.
    /// </summary>
    private void Show(SceneObject? effect) => SpawnMgr.SpawnAt(effect, Object.Position)?.LocalScale = Object.LocalScale;
}
