namespace Plinkaroo.Levels.NewScrew;

/// <summary>
/// Grandpa's plant shelf, hanging by a chain from each screw. Every screw still loose pulls its end of the shelf down, so the shelf
/// tips and sits low until all four are driven in; only then does it hang level, up under the beam.
/// </summary>
sealed class NewScrewShelf : Controller<NewScrewPage>
{
    /// <summary>How far below its screw each chain holds the shelf, in page units.</summary>
    public const float ChainLength = 560;

    /// <summary>The shelf is stiffer than its chains: it tips by this share of the slope they pull it to.</summary>
    const float Tip = 0.6f;

    /// <summary>Where on the shelf's picture its eye bolts lie: the chains' lower ends, from the left.</summary>
    public static readonly float[] BoltsX = [-440, -180, 180, 440];

    public const float BoltsY = -110;

    /// <summary>Where on each screw its chain hangs: beside the head, on the side away from the middle.</summary>
    public static Vector2 EyeOn(float screwX, float headY) => (screwX < 0 ? -100 : 100, headY);

    public List<Node> eyes = [], bolts = [], sags = [];

    protected override void OnStart() => Hang();

    protected override void OnFrame() => Hang();

    void Hang()
    {
        var top = eyes.Select(eye => page.Node.ToLocal(eye.Position).XY - (0, ChainLength)).ToArray();
        var (height, slope) = Fit(top);
        float degrees = MathF.Atan(slope) * Maths.Rad2Deg;
        Node.Anchored = new Vector2(0, height) - new Vector2(0, BoltsY).Rotated(degrees);
        Node.LocalAngle = degrees;
        for (int i = 0; i < eyes.Count; i++)
            sags[i].Anchored = Sag(page.Node.ToLocal(eyes[i].Position).XY, page.Node.ToLocal(bolts[i].Position).XY);
    }

    /// <summary>
    /// The line, as its height at the middle and its slope, that best meets every chain's reach: each chain pulls its bolt towards
    /// its own reach, so a single loose screw keeps the shelf from lying level.
    /// </summary>
    static (float Height, float Slope) Fit(Vector2[] reach)
    {
        float meanX = BoltsX.Average(), meanY = reach.Average(point => point.y);
        float spread = BoltsX.Sum(x => (x - meanX) * (x - meanX));
        float slope = BoltsX.Index().Sum(bolt => (bolt.Item - meanX) * (reach[bolt.Index].y - meanY)) / spread;
        slope *= Tip;
        return (meanY - slope * meanX, slope);
    }

    /// <summary>The middle of a chain between two ends; it hangs taut.</summary>
    static Vector2 Sag(Vector2 eye, Vector2 bolt) => (eye + bolt) / 2;
}
