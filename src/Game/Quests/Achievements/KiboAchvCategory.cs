/*
 * Groups achievement configs under a name and description, with data only.
 */
namespace Fernhallow.Game;

/// <summary>A group of achievements.</summary>
public sealed class KiboAchvCategory : Asset
{
    public string categoryName = "";
    public string categoryDesc = "";
    public List<KiboAchvConfig> achvs = [];
}
