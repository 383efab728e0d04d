namespace Plinkaroo.Core;

/// <summary>A fault in the settings or the level table. It stops the start, and its message is the one line that the player sees.</summary>
public sealed class StartupException(string message) : Exception(message);
