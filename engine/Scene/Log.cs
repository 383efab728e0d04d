namespace Plinkaroo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. An error is a fault of ours and fails tests and checks; trouble outside the game is a warning.</summary>
public static class Log
{
    const int MostErrorsKept = 200;

    /// <summary>Receives the lines of threads that run no game.</summary>
    public static Action<LogLevel, string>? WorkerSink { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception with the thing that was running: a component, an object or a few words.</summary>
    public static void Exception(Exception error, object? source = null) => Error(source is null ? error.ToString() : $"{source}: {error}");

    /// <summary>Runs a callback so that its failure ends only itself.</summary>
    public static void Guard(Action? callback, object? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error, source);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (Game.CurrentOrNull is not { } game)
        {
            WorkerSink?.Invoke(level, message);
            return;
        }
        if (level == LogLevel.Error && game.Errors.Count < MostErrorsKept)
            game.Errors.Add(message);
        game.Options.LogSink?.Invoke(level, message);
    }
}
