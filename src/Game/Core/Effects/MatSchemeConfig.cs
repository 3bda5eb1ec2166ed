namespace Fernhallow.Game;

/// <summary>A set of materials that make one colour scheme.</summary>
public class MatSchemeConfig : Asset
{
    public List<Material> materials = [];
}
