namespace Fernhallow.Game;

/// <summary>Names a plant in the ground after what it yields.</summary>
public class KiboPullableIDComp : Component
{
    public KiboObjectIdentifier kiboObjectIdentifier = null!;
    public PullableObject? pullableObject;

    protected override void OnStart()
    {
        if (pullableObject?.pulloutPickOPrefab?.Get<KiboObjectIdentifier>() is { } yield)
        {
            kiboObjectIdentifier.objectName = "在土里的" + yield.objectName;
        }
    }
}
