using System.Diagnostics;

namespace Fernhallow.Engine;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Links
{
    /// <summary>Only web addresses are opened: the system would run anything else as a program.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Log.Guard(() => Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose());
        else
            Log.Warning($"Not a web address: {url}");
    }
}
