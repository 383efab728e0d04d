namespace Plinkaroo.Online;

/// <summary>What the real-name form sends, as JSON inside an <see cref="AuthenticationSeal"/>.</summary>
public sealed class AuthenticationRequest
{
    public string? ai { get; init; }
    public string? name { get; init; }
    public string? idNum { get; init; }
}
