namespace Fernhallow.Game;

/// <summary>Opens whichever link its button is bound to.</summary>
public class URLOpener : Component
{
    public void OpenURL(string url) => Links.Open(url);
}
