namespace Plinkaroo.Online;

/// <summary>What one connection may cost, so that no peer can hold it for ever or fill memory.</summary>
public sealed class TcpLimits
{
    /// <summary>The longest text accepted from a peer.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>Real time allowed for the connect and for each write or read.</summary>
    public TimeSpan Step { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>Real time allowed for the whole exchange; this is what stops a peer that drips bytes.</summary>
    public TimeSpan Total { get; set; } = TimeSpan.FromSeconds(8);
}
