namespace Fernhallow.Game;

/// <summary>A place among the action handlers for respawning on request. It offers nothing.</summary>
public class RespawnAction : Component, IQMWActionHandler
{
    public RespawnManager? respawnM;
    public SceneObject? respawnTarget;

    public void RegisterActionOnUpdate() { }

    protected override void OnStart() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnDestroy() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);
}
