/*
 * Steers the mother by physics in the fixed step and pulls the found ducklings along behind her
 * each frame. Move shifts her body, and the step's displacement sets isInMove, which the two
 * endless routines for ripples and water sounds wait on. The order of miniDucks is the order of
 * the line: each place is measured from the duck ahead, so ducklings are updated from front to
 * back.
 */
namespace Plinkaroo.Levels.FindMiniDuck;

/// <summary>The mother: she swims the way she faces, and her ducklings follow in single file.</summary>
sealed class DuckMumController : Controller<FindMiniDuckPage>
{
    static readonly Vector2[] RippleEnds = [(-2.073f, 0.489f), (-2.848f, -1.508f), (3.19f, -1.55f), (2.36f, 0.44f)];

    public float moveSpeed = 12;
    public float mumMoveSmoothing = 0.5f;
    public float mumRotateSmoothing = 3;

    /// <summary>Gaps in the line, in world units.</summary>
    public float firstDuckDistance = 4.5f, duckSpacing = 2.5f;

    /// <summary>How keenly the first duckling follows, and the share of that which each passes on to the next.</summary>
    public float baseSmoothing = 30, smoothingFalloff = 0.8f;

    public List<FindMiniDuckLeafController> miniDucks = [];

    bool isInMove;
    Vector2 lastPos;

    /// <summary>Where the duckling with this place in the line should be.</summary>
    public Vector2 PlaceInLine(int index) => Leader(index).Position - Leader(index).Up * (index == 0 ? firstDuckDistance : duckSpacing);

    /// <summary>The breathing of any duck.</summary>
    public static void IdleAnim(Node picture) => picture.ScaleTo(0.95f, 0.8f).Ease(Ease.InOutSine).Yoyo(-1);

    protected override void OnStart()
    {
        lastPos = Node.Position;
        IdleAnim(Node["Duck_mum"]);
        StartRoutine(LineAnim());
        StartRoutine(SFX());
    }

    protected override void OnFixedStep()
    {
        var rb = Node.Get<Body>();
        Move(rb);
        // This is distance per fixed step, not speed, so the threshold depends on the step length.
        // At a 0.02 s step and a stick strength of 1 she covers 0.02 * 0.5 * 12 = 0.12 units, just
        // enough to count.
        isInMove = Vector2.Distance(rb.Position, lastPos) > 0.1f;
        lastPos = rb.Position;
    }

    protected override void OnFrame() => UpdateDucksPosition();

    /// <summary>
    /// An index equal to miniDucks.Count is valid too: a duckling still on its way asks for the
    /// place behind the last one.
    /// </summary>
    Node Leader(int index) => index == 0 ? Node : miniDucks[index - 1].Node;

    void Move(Body rb)
    {
        var input = page.joystickCol.GetInput();
        float step = Maths.Clamp01(Time.FixedStep * mumMoveSmoothing) * page.joystickCol.GetInputStrength() * moveSpeed;
        rb.MovePosition(rb.Position + Node.Up.XY * step);
        // A stick at rest gives no usable direction, so she keeps her heading. The 90 is taken off
        // because a node faces along its Up: a stick angle of 90 means rotation 0.
        if (input.Length > 0.01f)
            rb.MoveRotation(Maths.LerpAngle(rb.Angle, input.Angle - 90, Time.FixedStep * mumRotateSmoothing));
    }

    void UpdateDucksPosition()
    {
        for (int i = 0; i < miniDucks.Count; i++)
        {
            var duck = miniDucks[i].Node;
            // The third duckling gets 30 * 0.8 * 0.8 = 19.2, which at 60 frames a second closes
            // 0.32 of its gap per frame. The clamp stops a long frame from overshooting the place.
            float share = Maths.Clamp01(Time.Delta * baseSmoothing * MathF.Pow(smoothingFalloff, i));
            duck.Position = Vector2.Lerp(duck.Position, PlaceInLine(i), share);
            duck.TurnTowards((Leader(i).Position - duck.Position).XY.Angle - 90, share);
        }
    }

    IEnumerator LineAnim()
    {
        Node[] lines = [Node["line01"], Node["line02"], Node["line03"], Node["line04"]];
        while (true)
        {
            // Moving and fading are over after 0.7 s, within the 0.8 s wait below, so this reset
            // doesn't cut them short.
            foreach (var line in lines)
                line.At(0, 0).Faded(1);
            yield return Wait.Until(() => isInMove);
            foreach (var (line, end) in lines.Zip(RippleEnds))
            {
                line.LocalMoveTo(end, 0.5f);
                line.FadeTo(0, 0.5f).Delay(0.2f);
            }
            yield return 0.8f;
        }
    }

    IEnumerator SFX()
    {
        while (true)
        {
            yield return Wait.Until(() => isInMove);
            yield return Rand.Float(2, 4);
            _CheckSFX(Rand.Pick("shuiliu03", "shuiliu04"));
        }
    }
}
