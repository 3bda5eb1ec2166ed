namespace Fernhallow.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where the game says what it is doing. The program, or a test, decides what becomes of the lines.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    /// <summary>Notes a failure that the game can outlive. One that it cannot goes on up to the program.</summary>
    public static void Exception(Exception error, object? source = null)
    {
        if (CannotRunException.Behind(error) is { } fatal)
            throw fatal;
        Error(source is null ? $"{error}" : $"{source}: {error}");
    }

    /// <summary>Runs an action whose failure must not stop its caller.</summary>
    public static void Guard(Action action, object? source = null)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error, source);
        }
    }
}
