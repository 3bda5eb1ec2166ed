using System.Diagnostics;

namespace Fernhallow.Tests;

/// <summary>Another process of this test program, for whatever needs a game of its own. Disposing kills it.</summary>
public sealed class TestProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = [];

    public TestProcess(params IEnumerable<string> arguments)
    {
        process = Process.Start(new ProcessStartInfo("dotnet", [typeof(TestProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    public StreamWriter Input => process.StandardInput;

    /// <summary>What it has printed so far.</summary>
    public string[] Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>Waits for the end, kills a process that overstays, and tells whether it ended well.</summary>
    public bool Succeeds(TimeSpan within)
    {
        if (!process.WaitForExit(within))
            Kill();
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is null)
            return;
        lock (lines)
            lines.Add(received.Data);
    }
}
