namespace Plinkaroo.Engine;

/// <summary>What the game may know of the machine.</summary>
/// <param name="Id">Stays the same from one run to the next.</param>
/// <param name="System">"Linux", "Windows" or "macOS".</param>
public sealed record DeviceInfo(string Id, string Model, string System, Language Language);
