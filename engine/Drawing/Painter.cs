namespace Plinkaroo.Engine;

/// <summary>What a renderer draws with, in its object's own units.</summary>
public sealed partial class Painter;
