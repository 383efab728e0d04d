using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>Lets a character glance about for ever. Its eyeballs are the first children of "eyeL" and "eyeR".</summary>
public sealed class EyeWander : Component
{
    public float radius = 8;

    /// <summary>Where each glance goes, from the eyes' rest; when unset, a point on the circle of <see cref="radius"/>.</summary>
    public Func<Vector2>? glance;

    /// <summary>Seconds before the first glance.</summary>
    public float delay;

    /// <summary>Gives a face "eyeL" and "eyeR", each with its eyeball, either side of a point.</summary>
    public static void BuildEyes(Node face, Vector2 between, float apart, float size)
    {
        foreach (var (name, side) in new[] { ("eyeL", -0.5f), ("eyeR", 0.5f) })
        {
            var eye = face.Image("eye").Named(name).Sized(size, size * 1.1f).At(between + (side * apart, 0));
            eye.Image("pupil").Sized(size * 0.62f, size * 0.72f);
            eye.NoHit();
        }
    }

    protected override void OnStart() => StartRoutine(EyeRandom());

    IEnumerator EyeRandom()
    {
        if (delay > 0)
            yield return delay;
        while (true)
        {
            var look = glance?.Invoke() ?? Rand.OnUnitCircle * radius;
            float seconds = Rand.Float(0.1f, 0.5f);
            Node["eyeL"][0].LocalMoveTo(look, seconds);
            Node["eyeR"][0].LocalMoveTo(look, seconds);
            yield return seconds + Rand.Float(1, 2);
        }
    }
}
