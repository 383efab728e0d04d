namespace Plinkaroo.Engine;

/// <summary>What a game is given from outside.</summary>
public sealed partial record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Receives every log line; null discards them. Errors are kept in <see cref="Game.Errors"/> either way.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }
}
