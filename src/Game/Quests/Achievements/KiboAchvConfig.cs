namespace Fernhallow.Game;

/// <summary>The description of one achievement.</summary>
public sealed class KiboAchvConfig : Asset
{
    public KiboAchvCategory? category;
    public string achvName = "";
    public string achvDesc = "";
    public bool defaultHidden;
}
