namespace Fernhallow.Game;

/// <summary>Scatters copies of a template through the box collider beside it.</summary>
public class CubeGenerator : Component
{
    public SceneObject prefab = null!;

    /// <summary>Counts down as the copies are made.</summary>
    public int amount;

    /// <summary>Set it to scatter; it clears itself.</summary>
    public bool generate;

    protected override void OnUpdate()
    {
        if (!generate)
            return;
        generate = false;
        var bounds = Require<BoxCollider>().Bounds;
        while (amount > 0)
        {
            var point = bounds.Center + Dice.InsideSphere * bounds.Extents * 1.5f;
            if (!bounds.Contains(point))
                continue;
            SpawnMgr.SpawnGameObject(prefab, point, Dice.Rotation);
            amount--;
        }
    }
}
