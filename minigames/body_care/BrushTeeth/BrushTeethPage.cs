namespace Plinkaroo.Levels.BrushTeeth;

/// <summary>Scrub the stains off the teeth with brisk strokes of the toothbrush. Won once the last stain has gone.</summary>
sealed class BrushTeethPage : UILevel;
