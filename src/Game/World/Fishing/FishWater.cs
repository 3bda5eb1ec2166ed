namespace Fernhallow.Game;

/// <summary>Names the fisher that belongs to a stretch of water.</summary>
public class FishWater : Component
{
    public SceneObject? fisherPrefab, fisher;
}
