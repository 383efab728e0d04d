namespace Plinkaroo.LevelPlay;

/// <summary>Keeps a sound, a shake or a buzz from repeating too often. Keep it in a field that is not read-only.</summary>
public struct Cooldown
{
    float? last;

    /// <summary>True the first time, and when more than that much game time has passed since it was last true.</summary>
    public bool Ready(float seconds)
    {
        if (Time.Now - last <= seconds)
            return false;
        last = Time.Now;
        return true;
    }
}
