namespace Plinkaroo.Engine;

public sealed partial record GameOptions
{
    /// <summary>Stays the giver's to dispose, so that a second game can start on what the first one stored.</summary>
    public IPlatform? Platform { get; init; }
}
