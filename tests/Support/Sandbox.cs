namespace Fernhallow.Tests;

/// <summary>
/// A fresh run with an empty scene, a seed and a data folder of its own. A unit test derives from it; any logged error that
/// the test did not expect fails it.
/// </summary>
public class Sandbox : IDisposable
{
    private readonly List<string> expectedErrors = [];
    private readonly string? temporaryFolder;
    private string? unexpectedError;

    public Sandbox() : this(seed: 1)
    {
    }

    /// <param name="dataFolder">A folder that outlives the run; without one, a temporary folder is used.</param>
    protected Sandbox(int seed, string? dataFolder = null)
    {
        Run.Begin(SceneCatalog.All, seed);
        DataFolder.Use(dataFolder ?? (temporaryFolder = Directory.CreateTempSubdirectory("fernhallow-").FullName));
        NetworkSettings.UseLoopback();
        Log.Written += Record;
    }

    /// <summary>Raised after every frame, for whatever keeps in step with this run.</summary>
    public event Action? Stepped;

    public float FramesPerSecond { get; set; } = 60;

    /// <summary>Every line logged so far.</summary>
    public List<(LogLevel Level, string Text)> Logged { get; } = [];

    /// <summary>From now on, errors that contain this text do not fail the test.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public bool HasLogged(string text) => Logged.Exists(line => line.Text.Contains(text));

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
            Stepped?.Invoke();
            FailOnUnexpectedError();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * FramesPerSecond - 1e-3f));

    /// <summary>Steps until the condition holds, and fails if it does not within the time.</summary>
    public void Until(Func<bool> condition, float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition))
            Fail($"After {seconds} s it is still not so: {what}");
    }

    /// <summary>Steps until the condition holds or the time is over, and tells which.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (float left = seconds * FramesPerSecond; left > 0; left--)
        {
            if (condition())
                return true;
            Frames();
        }
        return condition();
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    public virtual void Fail(string why) => Assert.Fail(why);

    public virtual void Dispose()
    {
        Run.End();
        Log.Written -= Record;
        if (temporaryFolder is not null)
            Directory.Delete(temporaryFolder, recursive: true);
        FailOnUnexpectedError();
    }

    protected virtual void Frame() => Run.Frame(1 / FramesPerSecond);

    private void Record(LogLevel level, string text)
    {
        lock (Logged)
        {
            Logged.Add((level, text));
            if (level == LogLevel.Error && !expectedErrors.Exists(text.Contains))
                unexpectedError ??= text;
        }
    }

    private void FailOnUnexpectedError()
    {
        if (Interlocked.Exchange(ref unexpectedError, null) is { } error)
            Assert.Fail($"Unexpected error at {Clock.Time:0.00} s: {error}");
    }
}
