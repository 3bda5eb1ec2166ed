namespace Fernhallow.Game;

/// <summary>One prize of a capsule machine.</summary>
public class GashaponInfo : Asset
{
    /// <summary>The capsule; it carries a <see cref="KiboGiftBox"/>.</summary>
    public SceneObject gashaponPrefab = null!;

    public SceneObject giftPrefab = null!;
    public float randomWeight = 100;
}
