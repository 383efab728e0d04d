namespace Plinkaroo.LevelPlay;

/// <summary>Adds up travel, for things that happen every so far. Keep it in a field that is not read-only.</summary>
public struct Odometer
{
    public float Travelled { get; set; }

    /// <summary>Adds the distance. When the sum reaches <paramref name="every"/>, it starts again from 0 and this is true.</summary>
    public bool Passed(float distance, float every)
    {
        Travelled += MathF.Abs(distance);
        if (Travelled < every)
            return false;
        Travelled = 0;
        return true;
    }
}
