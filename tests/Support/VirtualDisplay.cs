using System.Diagnostics;

namespace Fernhallow.Tests;

/// <summary>An X server of a test's own, to which it can send real key and pointer events.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -nolisten tcp -screen 0 1280x720x24")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public string Name => field ??= ":" + server.StandardOutput.ReadLine();

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(params string[] command)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
