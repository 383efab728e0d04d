/*
 * Samples one animated property at a given time, blending numeric keys through four curves but
 * stepping between sprite and active keys.
 */
using Vector4 = System.Numerics.Vector4;

namespace Plinkaroo.Engine;

/// <summary>The keys of one property of one object in a clip. Sprite keys are indices into <see cref="Sprites"/>.</summary>
sealed class ClipTrack(string path, PoseProperty property, float[] times, Vector4[] values, bool straight)
{
    /// <summary>
    /// One curve per vector component, all sharing the same key times.
    /// </summary>
    readonly Curve[] curves = [.. Enumerable.Range(0, 4).Select(axis => Shape(times, values, axis, straight))];

    public string Path => path;
    public PoseProperty Property => property;
    public string[] Sprites { get; init; } = [];

    public Vector4 Sample(float time) => property is PoseProperty.Sprite or PoseProperty.Active
        ? values[LastKeyAt(time)]
        : new(curves[0].Evaluate(time), curves[1].Evaluate(time), curves[2].Evaluate(time), curves[3].Evaluate(time));

    static Curve Shape(float[] times, Vector4[] values, int axis, bool straight)
    {
        var curve = new Curve(values.Select((value, i) => new CurveKey(times[i], value[axis])));
        return straight ? curve.Straightened() : curve;
    }

    /// <summary>
    /// Searches from the end, so the later of two keys at one time wins; times before the first key
    /// give key 0.
    /// </summary>
    int LastKeyAt(float time)
    {
        int key = times.Length - 1;
        while (key > 0 && times[key] > time)
            key--;
        return key;
    }
}
