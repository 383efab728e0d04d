namespace Plinkaroo.Levels.ChewinggumInShoes;

/// <summary>One end of a strand of gum. It draws the half towards the end of the same name, until the strand snaps. Lengths are world units.</summary>
sealed class ChewinggumController : Controller
{
    const float ConnectRadius = 5;

    /// <summary>The length at which the strand snaps.</summary>
    const float TargetLimit = 17.5f;

    /// <summary>For each point after the first: its share of the way to the partner, and how briskly it follows and shrinks back.</summary>
    static readonly (float Share, float Follow, float Retract)[] Points = [(0.15f, 30, 30), (0.31f, 19, 29), (0.41f, 17, 27), (0.51f, 15, 25)];

    public float maxWidth = 2;
    public float minendWidth = 0.05f;
    public Line lr = null!;

    bool isConnect;
    bool isDisconnecting;
    Node? connectTarget;
    float endWidth;

    protected override void OnStart()
    {
        lr.WorldSpace = true;
        lr.Count = Points.Length + 1;
        lr.WorldWidth = maxWidth;
        ResetLine();
    }

    protected override void OnFixedStep()
    {
        if (isConnect)
            return;
        connectTarget = Physics.OverlapCircle(Node.Position, ConnectRadius).Select(other => other.Node).FirstOrDefault(IsPartner);
        isConnect = connectTarget is not null;
    }

    protected override void OnFrame()
    {
        lr[0] = Node.Position;
        if (isConnect && connectTarget.IsAlive())
            Reach(connectTarget!.Position - Node.Position);
        else if (isDisconnecting)
            Retract();
        else
            ResetLine();
        // A strand that is shorter than it is wide would show as a block.
        lr.Enabled = Vector2.Distance(lr[0], lr[Points.Length]) > 0.8f;
        if (lr.Enabled)
            lr.WidthCurve = Curve.Linear(1, endWidth / lr.WorldWidth);
    }

    bool IsPartner(Node other) => other != Node && other.Name == Node.Name;

    void Reach(Vector3 toPartner)
    {
        float currentDis = toPartner.Length - lr.WorldWidth;
        endWidth = 2 * maxWidth * (0.43f * (1 - Maths.Clamp01(currentDis / TargetLimit)) + minendWidth);
        for (int i = 0; i < Points.Length; i++)
            Approach(i + 1, Node.Position + toPartner * Points[i].Share, Points[i].Follow);
        if (currentDis <= TargetLimit)
            return;
        isConnect = false;
        isDisconnecting = true;
        CallAfter(0.5f, ResetLine);
    }

    void Retract()
    {
        endWidth = Maths.Lerp(endWidth, maxWidth, Time.Delta * 10);
        for (int i = 0; i < Points.Length; i++)
            Approach(i + 1, Node.Position, Points[i].Retract);
        isDisconnecting = lr.Points.Any(point => Vector2.Distance(point, Node.Position) > 0.01f);
    }

    void Approach(int point, Vector3 target, float rate) => lr[point] = Vector3.Lerp(lr[point], target, Maths.Clamp01(Time.Delta * rate));

    void ResetLine()
    {
        for (int i = 0; i < lr.Count; i++)
            lr[i] = Node.Position;
        endWidth = 0.5f;
    }
}
