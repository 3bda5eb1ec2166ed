namespace Fernhallow.Game;

/// <summary>One line of a grow table.</summary>
public class KiboVegeInfo : Asset
{
    public GrowInfo growInfo = new();
}

/// <summary>A crop and the environment in which it comes up.</summary>
public class GrowInfo
{
    public const string DefaultEnvType = "Default";

    public string envType = DefaultEnvType;
    public VegeInfo vegeInfo = new();
}

/// <summary>A crop, its chance and the wet seconds it needs.</summary>
public class VegeInfo
{
    public SceneObject vegePrefab = null!;
    public float randomWeight = 100;
    public float growUpTime = 2;
}
