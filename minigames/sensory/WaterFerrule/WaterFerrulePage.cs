namespace Plinkaroo.Levels.WaterFerrule;

/// <summary>
/// A water ring-toss toy: seven rings float in the tank. Press the left or the right button to pump a jet of water from that
/// outlet: bubbles rise from it and every ring near one of the tank's flow points is pushed that flow point's way for the
/// side. Won when exactly seven rings lie in the basket at once and all of them have nearly come to rest there.
/// </summary>
sealed class WaterFerrulePage : UILevel
{
    /// <summary>The number of rings that must lie in the basket together.</summary>
    public const int GoalCount = 7;
    /// <summary>No ring in the basket may move faster than this, in world units a second, for the win.</summary>
    public const float RestSpeed = 0.8f;

    public List<Node> detectors = [];
    public List<Node> balls = [];
    public List<Node> bubbles = [];
    public List<Node> goal = [];
    public List<Node> traces = [];
    /// <summary>Reach of a flow point, in world units.</summary>
    public float threshold = 5;
    /// <summary>Base strength of a bubble's launch impulse.</summary>
    public float bubbleForce = 500;
    public Vector2 bubblePos;
    public Vector2 tracePos;
    public Vector2 traceVelocity;

    protected override void OnCreate()
    {
        detectors = [.. Node["Detectors"].Children];
        balls = [.. Node["Balls"].Children];
        bubbles = [.. Node["Bubbles"].Children];
        traces = [.. Node["Traces"].Children];
    }

    /// <summary>One pump on the side <paramref name="dir"/>: 0 is left, anything else right.</summary>
    public void onButtonTrigger(int dir)
    {
        bubblePos = Node[dir == 0 ? "WaterExit/LeftExit" : "WaterExit/RightExit"].Position.XY;
        createBubble();
        foreach (var ball in balls)
            CalcForce(ball, dir);
    }

    /// <summary>The weighted mean of the pushes of the flow points within reach of the ring; none within reach, no push.</summary>
    public void CalcForce(Node ball, int dir)
    {
        var sum = Vector2.Zero;
        int count = 0;
        foreach (var detector in detectors)
        {
            float d = Vector2.Distance(ball.Position.XY, detector.Position.XY);
            if (d >= threshold)
                continue;
            var flow = detector.Get<WaterFerruleDetectorController>();
            count++;
            sum += (1 - d / threshold) * (dir != 0 ? flow.rightVelocity : flow.leftVelocity);
        }
        if (count > 0)
            ball.Get<Body>().Velocity += sum / count;
    }

    /// <summary>A burst of two to six bubbles from the outlet of the last press.</summary>
    public void createBubble()
    {
        int n = Rand.Int(2, 7);
        for (int i = 0; i < n; i++)
        {
            var bubble = FreeOrNew(bubbles);
            bubble.Active = true;
            bubble.Position = bubblePos.WithZ(0);
            float s = Rand.Float(50, 80);
            bubble.Scale = new Vector3(s, s, 0);
            var body = bubble.Get<Body>();
            body.Stop();
            float r = Rand.Float(-0.5f, 0.5f), f = Rand.Float(bubbleForce, 2 * bubbleForce);
            body.AddImpulse((new Vector2(0, 1) + new Vector2(1, 0) * r) * f);
            bubble.KillFades();
            bubble.FadeTo(1, 0.3f).Delay(Rand.Float(0.7f, 1.5f)).OnComplete(() => bubble.Active = false);
        }
    }

    /// <summary>Stores the place and velocity of a trail and lays it.</summary>
    public void createTrace(Vector2 pos, Vector2 velocity)
    {
        tracePos = pos;
        traceVelocity = velocity;
        IcreateTrace();
    }

    /// <summary>Every other time or so, a short streak of water at <see cref="tracePos"/>, thrown with <see cref="traceVelocity"/>.</summary>
    public void IcreateTrace()
    {
        if (Rand.Int(0, 2) != 1)
            return;
        var trace = FreeOrNew(traces);
        trace.Active = true;
        trace.Position = tracePos.WithZ(0);
        if (traceVelocity.x > traceVelocity.y)
        {
            traceVelocity.x += Rand.Int(-5, 5);
            traceVelocity.y += Rand.Int(-10, 10);
        }
        else
        {
            traceVelocity.y += Rand.Int(-5, 5);
            traceVelocity.x += Rand.Int(-10, 10);
        }
        trace.Get<Body>().Velocity = traceVelocity;
        trace.KillFades();
        trace.FadeTo(1, 0.3f).Delay(Rand.Float(0.8f, 1.5f)).OnComplete(() => trace.Active = false);
    }

    /// <summary>The first free object of a list, or a copy of its first entry under the page when all are busy.</summary>
    Node FreeOrNew(List<Node> list)
    {
        foreach (var item in list)
            if (!item.Active)
                return item;
        var copy = list[0].Clone(Node);
        list.Add(copy);
        return copy;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var ring = other.Node;
        if (!ring.Name.StartsWith("Ball"))
            return;
        if (!goal.Contains(ring))
            goal.Add(ring);
        if (goal.Count == GoalCount && goal.All(g => g.Get<Body>().Velocity.Length <= RestSpeed))
            Win();
    }

    protected override void OnTriggerExit(Collider other) => goal.Remove(other.Node);
}

/// <summary>One of the two pump buttons: each press pumps once on its side.</summary>
sealed class WaterFerruleButtonController : Controller
{
    public Node image = null!;
    public Sprite activeSprite = null!;
    public Sprite unactiveSprite = null!;

    public override void OnPointerDown(PointerEvent e)
    {
        image.Sprite = activeSprite;
        Node.Squash(0.92f, 0.05f, 0.1f, rest: Node.Scale.XY);
        Services.Sounds.PlayEFF("taoquanshuisheng0" + Rand.Int(1, 3), 1, 1);
        Services.Plugin.Vibrate(40, 0, 0.8f, 0.4f);
        var page = Node.Parent!.Parent!.Get<WaterFerrulePage>();
        if (Node.Name.EndsWith("Left"))
            page.onButtonTrigger(0);
        else if (Node.Name.EndsWith("Right"))
            page.onButtonTrigger(1);
    }

    public override void OnPointerUp(PointerEvent e) => image.Sprite = unactiveSprite;
}

/// <summary>A ring: fast in the water, it leaves short trails.</summary>
sealed class WaterFerruleBallController : Controller
{
    public WaterFerrulePage waterFerrulePage = null!;
    /// <summary>Seconds between two trail tests.</summary>
    public float traceCoolDown = 0.2f;
    /// <summary>Speed, in world units a second, above which the ring leaves trails.</summary>
    public float threshold = 10;
    float time;

    protected override void OnFixedStep()
    {
        time += Time.FixedStep;
        if (time < traceCoolDown)
            return;
        time = 0;
        var body = Node.Get<Body>();
        if (body.Velocity.Length <= threshold)
            return;
        waterFerrulePage.tracePos = Node.Position.XY;
        waterFerrulePage.traceVelocity = body.Velocity;
        waterFerrulePage.IcreateTrace();
    }
}

/// <summary>A hidden flow point: the velocity it gives a ring in its reach for each button.</summary>
sealed class WaterFerruleDetectorController : Component
{
    public Vector2 leftVelocity;
    public Vector2 rightVelocity;
}
