using Vector4 = System.Numerics.Vector4;

namespace Plinkaroo.Engine;

/// <summary>
/// A named animation over the objects below a <see cref="Skeleton"/>, each given by its path ("" is the skeleton's own object).
/// A track's keys are spread evenly over the clip, unless <see cref="During"/> or <see cref="Times"/> came before it.
/// </summary>
public sealed class Clip(string name, float duration)
{
    float[] keyTimes = [];
    (float From, float To) window = (0, duration);
    bool straight;

    public string Name => name;

    /// <summary>The length in seconds.</summary>
    public float Duration => duration;

    internal List<ClipTrack> Tracks { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Whether the skeleton starts with this clip: null if not, else whether it loops.</summary>
    internal bool? AutoplayLoop { get; private set; }

    /// <summary>Spreads the keys of the tracks that follow over these seconds of the clip. They hold their end values outside.</summary>
    public Clip During(float from, float to)
    {
        window = (from, to);
        keyTimes = [];
        return this;
    }

    /// <summary>Puts the keys of the tracks that follow at these seconds, one for each key.</summary>
    public Clip Times(params float[] seconds)
    {
        keyTimes = seconds;
        return this;
    }

    /// <summary>Joins the keys of the tracks that follow at constant speed, where they would otherwise ease.</summary>
    public Clip Linear(bool linear = true)
    {
        straight = linear;
        return this;
    }

    /// <summary>Offsets from the set-up position.</summary>
    public Clip Move(string path, params Vector3[] offsets) => Track(path, PoseProperty.Position, offsets.Select(PoseSlot.Pack));

    public Clip MoveX(string path, params float[] offsets) => Move(path, [.. offsets.Select(x => new Vector3(x, 0))]);

    public Clip MoveY(string path, params float[] offsets) => Move(path, [.. offsets.Select(y => new Vector3(0, y))]);

    /// <summary>Degrees counter-clockwise from the set-up angle.</summary>
    public Clip Turn(string path, params float[] degrees) => Turn(path, [.. degrees.Select(z => new Vector3(0, 0, z))]);

    /// <summary>Euler angles added to the set-up ones.</summary>
    public Clip Turn(string path, params Vector3[] angles) => Track(path, PoseProperty.Rotation, angles.Select(PoseSlot.Pack));

    /// <summary>Factors of the set-up scale.</summary>
    public Clip Scale(string path, params float[] factors) => Track(path, PoseProperty.Scale, factors.Select(factor => new Vector4(factor)));

    public Clip Scale(string path, params Vector2[] factors) => Track(path, PoseProperty.Scale, factors.Select(by => new Vector4(by.x, by.y, 1, 1)));

    /// <summary>The colour of the object's picture, apart from its opacity.</summary>
    public Clip Tint(string path, params Color[] colors) => Track(path, PoseProperty.Color, colors.Select(PoseSlot.Pack));

    /// <summary>The opacity of the object and of everything below it.</summary>
    public Clip Fade(string path, params float[] alphas) => Track(path, PoseProperty.Alpha, alphas.Select(alpha => new Vector4(alpha)));

    /// <summary>Sprite names, each shown for an equal share of the time.</summary>
    public Clip Sprites(string path, params string[] names) => Track(path, PoseProperty.Sprite, names.Select((_, i) => new Vector4(i)), names);

    /// <summary>Switches the object on and off, each state for an equal share of the time.</summary>
    public Clip Show(string path, params bool[] states) => Track(path, PoseProperty.Active, states.Select(on => new Vector4(on ? 1 : 0)));

    public Clip Event(float seconds, string eventName)
    {
        Events.Add((seconds, eventName));
        Events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Makes this the clip that plays when the skeleton is created.</summary>
    public Clip Autoplay(bool loop = true)
    {
        AutoplayLoop = loop;
        return this;
    }

    Clip Track(string path, PoseProperty property, IEnumerable<Vector4> keys, string[]? sprites = null)
    {
        Vector4[] values = [.. keys];
        if (values.Length == 0 || (keyTimes.Length > 0 && keyTimes.Length != values.Length))
            throw new ArgumentException($"Clip \"{name}\" has {values.Length} keys for \"{path}\" and {keyTimes.Length} times");
        if (Tracks.Exists(track => track.Path == path && track.Property == property))
            throw new ArgumentException($"Clip \"{name}\" keys the {property} of \"{path}\" twice; give all its keys in one call");
        int slots = values.Length + (property is PoseProperty.Sprite or PoseProperty.Active ? 1 : 0);
        float[] times = keyTimes.Length > 0 ? keyTimes : [.. values.Select((_, i) => Maths.Lerp(window.From, window.To, Curve.Share(i, slots)))];
        Tracks.Add(new ClipTrack(path, property, times, values, straight) { Sprites = sprites ?? [] });
        return this;
    }
}
