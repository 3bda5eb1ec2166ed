namespace Fernhallow.Game;

/// <summary>The good on show on a shelf.</summary>
public class Perchasable : Component
{
    public int price = 6;

    /// <summary>What the buyer gets.</summary>
    public SceneObject? pickablePrefab;
}
