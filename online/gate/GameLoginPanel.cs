namespace Plinkaroo.Online;

/// <summary>Marks an object as a login screen. It has no behaviour of its own.</summary>
public sealed class GameLoginPanel : Component;
