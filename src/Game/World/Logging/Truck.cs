namespace Fernhallow.Game;

/// <summary>A log that can be split into branches.</summary>
public class Truck : Component
{
    public SceneObject branchPrefab = null!;

    public void TurnIntoBranch(int num)
    {
        for (int i = 0; i < num; i++)
            SpawnMgr.SpawnGameObject(branchPrefab, Object.Position, Quaternion.Euler(0, Dice.Range(0f, 360f), 0));
        Object.Destroy();
    }
}
