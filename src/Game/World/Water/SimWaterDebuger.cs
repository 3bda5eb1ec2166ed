namespace Fernhallow.Game;

/// <summary>Pours blobs by mouse: a click or a notch of the wheel for one, the right button for a stream.</summary>
public class SimWaterDebuger : Component
{
    public SceneObject? waterPrefab;
    public SceneObject waterSpawnPoint = null!;
    public Vector3 spawnOffset = Vector3.Up;

    protected override void OnUpdate()
    {
        PourIf(Pointer.WasPressedInWorld(PointerButton.Left));
        PourIf(Pointer.IsDownInWorld(PointerButton.Right));
        PourIf(Pointer.Wheel != 0);
    }

    private void PourIf(bool asked) => SpawnMgr.SpawnAt(asked ? waterPrefab : null, waterSpawnPoint.Position + spawnOffset);
}
