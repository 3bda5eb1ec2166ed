namespace Fernhallow.Game;

/// <summary>A handful of seeds for the slot farm. It is gone with its last one.</summary>
public class Seed : PickableObject
{
    /// <summary>The seeds that one vegetable gives.</summary>
    public const int vegeToSeedNum = 3;

    /// <summary>The <see cref="GlowingSeed"/> that planting spawns.</summary>
    public SceneObject? glowingPrefab;

    public int num = vegeToSeedNum;

    public void OnPlantSuccess()
    {
        if (--num <= 0)
        {
            Object.Destroy();
        }
    }

    public void AddVegeSeed() => num += vegeToSeedNum;
}
