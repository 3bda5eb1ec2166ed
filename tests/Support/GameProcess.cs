/*
 * Starts the desktop game as a separate process and lets a test follow what it prints. Both output
 * streams feed one queue, which WaitFor polls for a line and WaitForExit quotes on failure. The
 * data folder is made before the start and removed on disposal.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Fernhallow.Desktop;

namespace Fernhallow.Tests;

/// <summary>The game as a player starts it, with a data folder of its own. Disposing kills it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    private readonly string dataFolder = Directory.CreateTempSubdirectory("fernhallow-").FullName;
    /// <summary>
    /// The two streams report on background threads while the test reads, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> lines = [];
    private readonly Process process;

    public GameProcess(string[] arguments, params (string Name, string Value)[] environment)
        : this(AppContext.BaseDirectory, arguments, environment)
    {
    }

    /// <param name="installation">A folder with a copy of the game.</param>
    public GameProcess(string installation, string[] arguments, params (string Name, string Value)[] environment)
    {
        // The file name comes from the assembly that holds GameWindow, but the folder from the
        // caller, so a copy elsewhere can be started.
        string program = Path.Combine(installation, Path.GetFileName(typeof(GameWindow).Assembly.Location));
        var start = new ProcessStartInfo("dotnet", [program, "--data", dataFolder, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);
        process = Process.Start(start)!;
        // A stream's end is reported as null, which is stored as an empty line.
        process.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output => string.Join('\n', lines).Trim();

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(patience), Output);
        // The wait with a limit may return before the last output has been handled; this one
        // without a limit also waits for that.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void WaitFor(string line, Action? meanwhile = null)
    {
        // The whole line must match, not a part of it.
        for (var waited = Stopwatch.StartNew(); !lines.Contains(line); Thread.Sleep(50))
        {
            Assert.False(process.HasExited || waited.Elapsed > patience, $"The game never said \"{line}\":\n{Output}");
            meanwhile?.Invoke();
        }
    }

    public void Dispose()
    {
        // The process must be gone before its folder is deleted, as it may still hold files open
        // there.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}
