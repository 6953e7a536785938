namespace TovikCafe.Engine;

public enum LogLevel
{
    Info,
    Error,
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The hook that every message and caught exception goes through.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public void Error(Exception error) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Runs one step of a frame. If it throws, that is logged and the frame goes on.</summary>
    internal void Guard<T>(Action<T> step, T argument)
    {
        try
        {
            step(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
