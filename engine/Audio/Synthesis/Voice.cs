namespace Plinkaroo.Engine.Synthesis;

/// <summary>A way of making sound, with the settings it has unless a recipe gives others. A pitch or length of 0 is the substance's own.</summary>
sealed record Voice(Action<Take> Play, float Hz, float Seconds, float Rate = 1, float Glide = 1)
{
    /// <summary>An instrument keeps its exact pitch, so that jingles and music stay in tune with each other.</summary>
    public bool IsTuned { get; init; }
}
