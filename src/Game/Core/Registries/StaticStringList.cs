namespace Fernhallow.Game;

/// <summary>A shared list of texts.</summary>
public class StaticStringList : Asset
{
    public List<string> managedItems = [];
}
