namespace Fernhallow.Engine;

/// <summary>Data that copies share instead of duplicating: meshes, curves, recipes, settings.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";
}
