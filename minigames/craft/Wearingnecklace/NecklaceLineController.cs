namespace Plinkaroo.Levels.Wearingnecklace;

/// <summary>
/// The string. Its outline for the beads to slide on is a band of <see cref="width"/> along its points; at the close its two ends
/// bend in towards each other, and the band follows them.
/// </summary>
sealed class NecklaceLineController : Controller<WearingnecklacePage>
{
    /// <summary>How far each point of an end turns as the necklace closes, in degrees.</summary>
    const float RightBend = 4.645f;
    const float LeftBend = -4.701f;

    public List<Node> rightPoints = [];
    public List<Node> leftPoints = [];

    /// <summary>Every point of the string, from its left end to its right end.</summary>
    public List<Node> points = [];

    PolygonCollider polygonCollider = null!;

    /// <summary>The string's thickness, in world units.</summary>
    public float width = 0.5f;

    public bool needUpdatepolygon;

    protected override void OnCreate()
    {
        polygonCollider = Node.Get<PolygonCollider>();
        UpdateRope();
    }

    protected override void OnFrame()
    {
        if (needUpdatepolygon)
            UpdateRope();
    }

    /// <summary>The string comes alive: it is drawn, and beads can slide on it.</summary>
    public void GoLive()
    {
        Node.Get<Line>().Enabled = true;
        polygonCollider.Enabled = true;
        Node["collider"].Get<Collider>().Enabled = true;
    }

    /// <summary>The two ends bend in and the necklace closes; then every bead is fixed on it and it goes into its box.</summary>
    public void RotateRope()
    {
        needUpdatepolygon = true;
        foreach (var point in rightPoints)
            point.LocalTurnTo(point.LocalAngle + RightBend, 0.3f);
        foreach (var point in leftPoints)
            point.LocalTurnTo(point.LocalAngle + LeftBend, 0.3f);
        _PlaySFX("shenzilianjie");
        Node.After(0.5f, () =>
        {
            foreach (var bead in page.beads)
            {
                bead.Node.SetParent(Node, keepWorldPose: true);
                bead.Node.Get<Body>().Type = BodyType.Kinematic;
            }
            page.WinAnim();
        });
    }

    /// <summary>Rebuilds the band round the string's points.</summary>
    public void UpdateRope()
    {
        if (points.Count < 2)
            return;
        float h = width / 2;
        var upper = new Vector2[points.Count];
        var lower = new Vector2[points.Count];
        for (int i = 0; i < points.Count; i++)
        {
            var at = points[i].Position.XY;
            var previous = points[Math.Max(0, i - 1)].Position.XY;
            var next = points[Math.Min(points.Count - 1, i + 1)].Position.XY;
            var n = (next - previous).Normalized;
            upper[i] = Node.ToLocal(new Vector3(at.x - h * n.y, at.y + h * n.x, 0)).XY;
            lower[i] = Node.ToLocal(new Vector3(at.x + h * n.y, at.y - h * n.x, 0)).XY;
        }
        polygonCollider.Paths = [[.. upper, .. lower.Reverse()]];
    }
}
