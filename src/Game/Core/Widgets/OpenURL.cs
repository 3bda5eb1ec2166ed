namespace Fernhallow.Game;

/// <summary>Opens one fixed link.</summary>
public class OpenURL : Component
{
    public string url = "";

    public void Open() => Links.Open(url);
}
