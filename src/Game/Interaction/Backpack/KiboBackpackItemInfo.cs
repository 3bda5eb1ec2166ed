namespace Fernhallow.Game;

/// <summary>One entry of a backpack: a kind of item, by its template's id, and how many there are.</summary>
public class KiboBackpackItemInfo(long prefabId, int quantity)
{
    /// <summary>The id that stands for no item.</summary>
    public const long None = -1;

    public long prefabId = prefabId;
    public int quantity = quantity;

    public KiboBackpackItemInfo() : this(None, 0)
    {
    }
}
