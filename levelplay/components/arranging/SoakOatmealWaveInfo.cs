namespace Plinkaroo.LevelPlay;

/// <summary>One point of a spline wave as it was at first, for animating and restoring the wave.</summary>
public sealed record SoakOatmealWaveInfo(int index, Vector2 originLocalPos, Vector2 originInTangent, Vector2 originOutTangent);
