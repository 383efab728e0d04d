namespace Plinkaroo.Levels.NewScrew;

/// <summary>
/// Grandpa's plant shelf, hanging by a chain from each screw. It hangs as low as its chains let it, so it takes the line of the two
/// that are taut; the others sag. Each screw driven in lifts its chain, until all four are taut and the shelf hangs level.
/// </summary>
sealed class NewScrewShelf : Controller<NewScrewPage>
{
    /// <summary>Every chain's length, in page units.</summary>
    public const float ChainLength = 620;

    /// <summary>Where on the shelf's picture its eye bolts lie: the chains' lower ends, from the left.</summary>
    public static readonly float[] BoltsX = [-440, -180, 180, 440];

    public const float BoltsY = -110;

    /// <summary>Where on each screw its chain hangs: beside the head, on the side away from the middle.</summary>
    public static Vector2 EyeOn(float screwX, float headY) => (screwX < 0 ? -50 : 50, headY);

    public List<Node> eyes = [], bolts = [], sags = [];

    protected override void OnStart() => Hang();

    protected override void OnFrame() => Hang();

    void Hang()
    {
        var top = eyes.Select(eye => page.Node.ToLocal(eye.Position).XY - (0, ChainLength)).ToArray();
        var (height, slope) = Lowest(top);
        float degrees = MathF.Atan(slope) * Maths.Rad2Deg;
        Node.Anchored = new Vector2(0, height) - new Vector2(0, BoltsY).Rotated(degrees);
        Node.LocalAngle = degrees;
        for (int i = 0; i < eyes.Count; i++)
            sags[i].Anchored = Sag(page.Node.ToLocal(eyes[i].Position).XY, page.Node.ToLocal(bolts[i].Position).XY);
    }

    /// <summary>
    /// The lowest line, as its height at the middle and its slope, that stays at or above every chain's reach: the one through a
    /// reach on each side of the middle that no other reach lies above.
    /// </summary>
    static (float Height, float Slope) Lowest(Vector2[] reach)
    {
        var best = (Height: float.MaxValue, Slope: 0f);
        for (int left = 0; left < BoltsX.Length; left++)
        {
            for (int right = 0; right < BoltsX.Length; right++)
            {
                if (BoltsX[left] >= 0 || BoltsX[right] <= 0)
                    continue;
                float slope = (reach[right].y - reach[left].y) / (BoltsX[right] - BoltsX[left]);
                float height = reach[left].y - slope * BoltsX[left];
                bool clear = BoltsX.Index().All(bolt => height + slope * bolt.Item - reach[bolt.Index].y > -0.5f);
                if (clear && height < best.Height)
                    best = (height, slope);
            }
        }
        return best.Height < float.MaxValue ? best : (reach.Max(point => point.y), 0);
    }

    /// <summary>The middle of a chain between two ends: halfway when taut, lower by its slack when not.</summary>
    static Vector2 Sag(Vector2 eye, Vector2 bolt)
    {
        float span = Vector2.Distance(eye, bolt);
        float slack = MathF.Max(0, ChainLength - span);
        return (eye + bolt) / 2 - new Vector2(0, MathF.Sqrt(3 * span * slack / 8));
    }
}
