namespace Fernhallow.Game;

/// <summary>Names a plant in the ground after what it yields.</summary>
public class KiboPullableIDComp : Component
{
    private const string InTheGround = "在土里的";

    public KiboObjectIdentifier kiboObjectIdentifier = null!;
    public PullableObject? pullableObject;

    /// <summary>Translates a resource name; that of a plant piece by piece.</summary>
    public static string LocalizedName(string resourceName) => resourceName.StartsWith(InTheGround, StringComparison.Ordinal)
        ? string.Format("在土里的{0}".Localized(), resourceName[InTheGround.Length..].Localized())
        : resourceName.Localized();

    protected override void OnStart()
    {
        if (pullableObject?.pulloutPickOPrefab?.Get<KiboObjectIdentifier>() is { } yield)
        {
            kiboObjectIdentifier.objectName = InTheGround + yield.objectName;
        }
    }
}
