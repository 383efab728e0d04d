namespace Plinkaroo.Levels.PullPizza;

/// <summary>
/// One end of a cheese strand. Joined to its partner (the other end of the same name) it draws a sagging half-strand that
/// reaches half way to it and thins as they part; past <see cref="targetLimit"/> it snaps and shrinks back into its end.
/// </summary>
sealed class ViscosityController : Controller<PullPizzaPage>
{
    /// <summary>World distance within which an end finds its partner.</summary>
    const float LinkRadius = 5;
    /// <summary>Each following point of the strand: the share of the way to the partner it sits at, and how fast it catches up.</summary>
    static readonly (float share, float rate)[] Sag = [(0.15f, 30), (0.31f, 19), (0.41f, 17), (0.51f, 15)];
    /// <summary>How fast the points of a snapped strand run back into its end.</summary>
    static readonly float[] Recoil = [30, 29, 27, 25];

    public float currentDis;
    /// <summary>Stretch, in world units, at which the strand snaps.</summary>
    public float targetLimit = 17.5f;
    /// <summary>The strand's width at its end, in world units.</summary>
    public float maxWidth = 2;
    /// <summary>Share of the doubled width left at its thinnest.</summary>
    public float minendWidth = 0.05f;
    public Line lr = null!;
    public bool isConnect, isDisconnecting;
    public Node? connectTarget;

    float endWidth;

    protected override void OnCreate()
    {
        lr = Node.Get<Line>();
        lr.WorldSpace = true;
    }

    protected override void OnStart()
    {
        lr.Count = 5;
        ResetLine();
        lr.WorldWidth = maxWidth;
        Node.LocalPosition = Node.LocalPosition.WithZ(-100);
    }

    public void ResetLine()
    {
        var p = Here;
        for (int i = 0; i < 5; i++)
            lr[i] = p;
        SetEndWidth(0.5f);
    }

    Vector3 Here => Node.Position.WithZ(0);

    void SetEndWidth(float width)
    {
        endWidth = width;
        lr.WidthCurve = Curve.Linear(1, width / maxWidth);
    }

    protected override void OnFixedStep()
    {
        if (isConnect)
            return;
        foreach (var other in Physics.OverlapCircle(Here, LinkRadius))
            if (other.Node != Node && other.Node.Name == Node.Name)
            {
                connectTarget = other.Node;
                isConnect = true;
                return;
            }
    }

    protected override void OnFrame()
    {
        var p = Here;
        float dt = Time.Delta;
        if (isConnect && connectTarget is not null)
        {
            var to = connectTarget.Position.WithZ(0) - p;
            float d = ((Vector2)to).Length;
            var u = d > 0 ? to / d : Vector3.Zero;
            currentDis = d - maxWidth;
            float k = Maths.Clamp01(currentDis / targetLimit);
            SetEndWidth((1 - k) * 0.43f * (2 * maxWidth) + 2 * maxWidth * minendWidth);
            lr[0] = p;
            for (int i = 0; i < Sag.Length; i++)
                lr[i + 1] = Vector3.Lerp(lr[i + 1], p + u * d * Sag[i].share, Maths.Clamp01(dt * Sag[i].rate));
            if (currentDis > targetLimit)
            {
                isConnect = false;
                isDisconnecting = true;
                Node.After(0.5f, ResetLine);
                page.CheckWin();
            }
        }
        else if (isDisconnecting)
        {
            SetEndWidth(Maths.Lerp(endWidth, maxWidth, dt * 10));
            lr[0] = p;
            bool home = true;
            for (int i = 0; i < Recoil.Length; i++)
            {
                lr[i + 1] = Vector3.Lerp(lr[i + 1], p, Maths.Clamp01(dt * Recoil[i]));
                home &= ((Vector2)(lr[i + 1] - p)).Length <= 0.01f;
            }
            if (home)
                isDisconnecting = false;
        }
        else
            for (int i = 0; i < 5; i++)
                lr[i] = p;
    }
}
