namespace Plinkaroo.Levels.NewScrew;

/// <summary>
/// One of grandpa's two plant shelves, hanging by a chain from each of its two screws. Each chain keeps its length, so the shelf
/// follows its screws: it tips towards the one that hangs lower and lies level only once both are driven in, up under the beam.
/// </summary>
sealed class NewScrewShelf : Controller<NewScrewPage>
{
    /// <summary>How far below its screw each chain holds the shelf, in page units.</summary>
    public const float ChainLength = 560;

    /// <summary>How far apart the shelf's two rings lie, the same as its two screws.</summary>
    public const float RingsApart = 260;

    /// <summary>How far below the middle of the shelf's picture its rings lie.</summary>
    public const float RingsY = -110;

    /// <summary>Where on each screw its chain hangs: at the head's left corner.</summary>
    public static Vector2 EyeOn(float headY) => (-100, headY);

    /// <summary>The left and right screw's hooks, and the chains that hang from them.</summary>
    public Node[] eyes = new Node[2], chains = new Node[2];

    protected override void OnStart() => Hang();

    protected override void OnFrame() => Hang();

    void Hang()
    {
        var top = eyes.Select(eye => page.Node.ToLocal(eye.Position).XY).ToArray();
        var (left, right) = Settle(top[0], top[1]);
        float degrees = MathF.Atan2(right.y - left.y, right.x - left.x) * Maths.Rad2Deg;
        Node.Anchored = (left + right) / 2 - new Vector2(0, RingsY).Rotated(degrees);
        Node.LocalAngle = degrees;
        foreach (var (i, ring) in new[] { left, right }.Index())
        {
            var along = ring - top[i];
            chains[i].Anchored = (ring + top[i]) / 2;
            chains[i].LocalAngle = MathF.Atan2(along.x, -along.y) * Maths.Rad2Deg;
        }
    }

    /// <summary>
    /// Where the two rings hang from two hooks: each chain at its full length, the rings their width apart, and the shelf as low as
    /// that lets it go, as a plank on two chains comes to rest.
    /// </summary>
    static (Vector2 Left, Vector2 Right) Settle(Vector2 leftEye, Vector2 rightEye)
    {
        (Vector2, Vector2)? best = null;
        float lowest = float.MaxValue;
        // The left chain's swing from straight down, tried in small steps and then about the best of them.
        float from = -0.8f, to = 0.8f;
        for (int round = 0; round < 3; round++)
        {
            float step = (to - from) / 40, bestSwing = from;
            for (float swing = from; swing <= to; swing += step)
            {
                var left = leftEye + ChainLength * new Vector2(MathF.Sin(swing), -MathF.Cos(swing));
                if (RightRing(left, rightEye) is not { } right || (left.y + right.y) / 2 >= lowest)
                    continue;
                lowest = (left.y + right.y) / 2;
                best = (left, right);
                bestSwing = swing;
            }
            (from, to) = (bestSwing - step, bestSwing + step);
        }
        return best ?? (leftEye - (0, ChainLength), rightEye - (0, ChainLength));
    }

    /// <summary>The lower point that lies the shelf's width from the left ring and a chain's length from the right hook, if any.</summary>
    static Vector2? RightRing(Vector2 left, Vector2 rightEye)
    {
        var gap = rightEye - left;
        float d = gap.Length;
        if (d > RingsApart + ChainLength || d < MathF.Abs(ChainLength - RingsApart) || d == 0)
            return null;
        float a = (RingsApart * RingsApart - ChainLength * ChainLength + d * d) / (2 * d);
        float h = MathF.Sqrt(MathF.Max(0, RingsApart * RingsApart - a * a));
        var foot = left + gap * (a / d);
        var across = new Vector2(-gap.y, gap.x) * (h / d);
        var (one, other) = (foot + across, foot - across);
        return one.y < other.y ? one : other;
    }
}
