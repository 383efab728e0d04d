namespace Plinkaroo.Levels.BrushTheCarpet;

/// <summary>A layer of dirt that the nozzle, the squeegee or the brush takes off.</summary>
sealed class BrushTheCarpetErasableController : ErasableLayer;

/// <summary>The ground-in grime, which is covered with foam before it is scrubbed.</summary>
sealed class BrushTheCarperErasableMaskBaseController : ErasableLayer;
