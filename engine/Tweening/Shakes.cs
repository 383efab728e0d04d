/*
 * Swings a node's position, rotation or scale about the value it has when the tween begins, and
 * ends on that value. Shake and Punch work out an array of offsets as soon as the tween is made,
 * so repeated legs use the same ones. Swing then eases from one offset to the next, adding each to
 * the start value rather than to the last result, so nothing accumulates.
 */
namespace Plinkaroo.Engine;

/// <summary>Shakes and punches: swings about the start value that end on it. The vibrato is swings a second; there are at least two.</summary>
public static class Shakes
{
    /// <summary>Shakes the local position in the plane. The randomness, in degrees, is how far a swing may stray from straight back.</summary>
    public static Tween ShakePosition(
        this Node node, float seconds, float strength = 1, int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true, bool harmonic = false) =>
        node.ShakePosition(seconds, new Vector3(strength, strength), vibrato, randomness, snapping, fadeOut, harmonic);

    /// <summary>
    /// The fade also sets the rhythm: a shake that fades has ever longer swings, one that does not
    /// has equal ones.
    /// </summary>
    public static Tween ShakePosition(
        this Node node, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true, bool harmonic = false) =>
        Swing(node, seconds, () => node.LocalPosition, v => node.LocalPosition = v, Shake(seconds, strength, vibrato, randomness, fadeOut, harmonic, snapping), fadeOut);

    /// <summary>A plain number shakes the turn about z.</summary>
    public static Tween ShakeRotation(
        this Node node, float seconds, float strength = 90, int vibrato = 10, float randomness = 90, bool fadeOut = true, bool harmonic = false) =>
        node.ShakeRotation(seconds, new Vector3(0, 0, strength), vibrato, randomness, fadeOut, harmonic);

    public static Tween ShakeRotation(
        this Node node, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true, bool harmonic = false) =>
        Swing(node, seconds, () => node.LocalEuler, v => node.LocalEuler = v, Shake(seconds, strength, vibrato, randomness, fadeOut, harmonic), fadeOut);

    /// <summary>
    /// A plain number shakes x and y; the z scale stays, because its strength is 0.
    /// </summary>
    public static Tween ShakeScale(
        this Node node, float seconds, float strength = 1, int vibrato = 10, float randomness = 90, bool fadeOut = true, bool harmonic = false) =>
        node.ShakeScale(seconds, new Vector3(strength, strength), vibrato, randomness, fadeOut, harmonic);

    /// <summary>
    /// The strength is added to the scale, not multiplied: at scale 2, a strength of 1 stays
    /// between 1 and 3.
    /// </summary>
    public static Tween ShakeScale(
        this Node node, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true, bool harmonic = false) =>
        Swing(node, seconds, () => node.Scale, v => node.Scale = v, Shake(seconds, strength, vibrato, randomness, fadeOut, harmonic), fadeOut);

    /// <summary>The elasticity, 0 to 1, is how far it swings back past the start.</summary>
    public static Tween PunchPosition(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Swing(node, seconds, () => node.LocalPosition, v => node.LocalPosition = v, Punch(seconds, punch, vibrato, elasticity), slowing: true);

    public static Tween PunchRotation(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Swing(node, seconds, () => node.LocalEuler, v => node.LocalEuler = v, Punch(seconds, punch, vibrato, elasticity), slowing: true);

    /// <summary>
    /// At scale 1, a punch of 0.2 over one second with the defaults goes to 1.2, then to 0.82, and
    /// on in shrinking swings to 1.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Swing(node, seconds, () => node.Scale, v => node.Scale = v, Punch(seconds, punch, vibrato, elasticity), slowing: true);

    /// <summary>Offsets for the start, the end of every swing and, as the last, the start again.</summary>
    static Vector3[] Stops(float seconds, int vibrato) => new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];

    static Vector3[] Shake(float seconds, Vector3 strength, int vibrato, float randomness, bool fadeOut, bool harmonic, bool snapping = false)
    {
        var stops = Stops(seconds, vibrato);
        // Strengths may be negative; the limits below need their absolute values.
        var reach = Vector3.Max(strength, -strength);
        float heading = Rand.Float(0, 360);
        // Leaves the first and last stops at zero, which is what makes the shake begin and end on
        // the start value.
        for (int i = 1; i < stops.Length - 1; i++)
        {
            // Half a turn leads straight back across the start. A harmonic shake strays only to
            // one side of that, others to both.
            heading += 180 + Rand.Float(harmonic ? 0 : -randomness, randomness);
            var way = Vector2.FromAngle(heading).WithZ(i % 2 == 1 ? 1 : -1) * strength;
            // The longest axis sets the length, and the fade lowers it evenly: with 5 swings the
            // four stops get 1, 0.8, 0.6 and 0.4 of it.
            var stop = way.Normalized * MathF.Max(reach.x, MathF.Max(reach.y, reach.z)) * (fadeOut ? 1 - (i - 1f) / (stops.Length - 1) : 1);
            // The length may be too much for a weaker axis, so each is held within its own
            // strength.
            stop = Vector3.Max(-reach, Vector3.Min(reach, stop));
            stops[i] = snapping ? new Vector3(MathF.Round(stop.x), MathF.Round(stop.y), MathF.Round(stop.z)) : stop;
        }
        return stops;
    }

    static Vector3[] Punch(float seconds, Vector3 punch, int vibrato, float elasticity)
    {
        var stops = Stops(seconds, vibrato);
        // Odd stops go the way of the punch, even ones back past the start. A punch of 10 with 5
        // swings and elasticity 0.5 gives 10, -4, 6, -2; with elasticity 0 the even stops are the
        // start itself.
        for (int i = 1; i < stops.Length - 1; i++)
            stops[i] = punch * (1 - (i - 1f) / (stops.Length - 1)) * (i % 2 == 1 ? 1 : -Maths.Clamp01(elasticity));
        return stops;
    }

    /// <summary>Runs through the stops; when it is slowing, each swing takes longer than the one before.</summary>
    static Tween Swing(Node node, float seconds, Func<Vector3> get, Action<Vector3> set, Vector3[] stops, bool slowing) =>
        new ProgressTween(node, seconds, _ =>
        {
            // Read when the tween begins, so a move made during a delay is respected.
            var start = get();
            int swings = stops.Length - 1;
            return progress =>
            {
                float share = Maths.Clamp01(progress);
                // Solves place * (place + 1) = share * swings * (swings + 1), which makes swing
                // lengths grow as 1, 2, 3 and so on. With 5 swings, a share of 0.2 gives place 2:
                // two swings are done in a fifth of the time.
                float place = slowing ? (MathF.Sqrt(1 + 4f * share * swings * (swings + 1)) - 1) / 2 : share * swings;
                // At the very end place reaches the number of swings, which would put swing + 1
                // outside the array.
                int swing = Math.Min((int)place, swings - 1);
                set(share == 1 ? start : start + Vector3.Lerp(stops[swing], stops[swing + 1], Ease.OutQuad.At(place - swing)));
            };
        }).Linear();
}
