using System.Diagnostics;

namespace Fernhallow.Tests;

/// <summary>Another process of this test program, for whatever needs a game of its own. Disposing kills it.</summary>
public sealed class TestProcess : IDisposable
{
    /// <summary>Begins a line that is meant for <see cref="NextAnswer"/>.</summary>
    public const char AnswerMark = '\u0001';

    private readonly System.Collections.Concurrent.BlockingCollection<string> answers = [];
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

    /// <summary>Waits for the next marked line, and fails if the process ends or stalls first.</summary>
    public string NextAnswer()
    {
        for (int waited = 0; waited < 1200 && !HasExited; waited++)
        {
            if (answers.TryTake(out string? answer, millisecondsTimeout: 250))
                return answer;
        }
        Succeeds(within: TimeSpan.Zero);
        return answers.TryTake(out string? last) ? last
            : throw new InvalidOperationException($"In another process:\n{string.Join('\n', Lines)}");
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
        {
            if (received.Data.StartsWith(AnswerMark))
                answers.Add(received.Data[1..]);
            else
                lines.Add(received.Data);
        }
    }
}
