namespace Fernhallow.Game;

/// <summary>A shared list of templates or assets, such as a pot's recipes.</summary>
public class StaticObjectList : Asset
{
    public List<object> managedItems = [];
}
