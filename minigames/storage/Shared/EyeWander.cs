namespace Plinkaroo.Levels;

/// <summary>Lets a character glance about for ever. Its eyeballs are the first children of "eyeL" and "eyeR".</summary>
sealed class EyeWander : Component
{
    public float radius = 8;

    /// <summary>Seconds before the first glance.</summary>
    public float delay;

    protected override void OnStart() => StartRoutine(EyeRandom());

    IEnumerator EyeRandom()
    {
        if (delay > 0)
            yield return delay;
        while (true)
        {
            var look = Rand.OnUnitCircle * radius;
            float seconds = Rand.Float(0.1f, 0.5f);
            Node["eyeL"][0].LocalMoveTo(look, seconds);
            Node["eyeR"][0].LocalMoveTo(look, seconds);
            yield return seconds + Rand.Float(1, 2);
        }
    }
}
