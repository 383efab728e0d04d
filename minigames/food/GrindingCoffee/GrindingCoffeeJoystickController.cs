/*
 * Turns the crank after the finger and tells the page when to grind. A press stores the finger's
 * angle round the axle, each drag adds the change since the last one to the crank's rotation, and
 * a release clears the flags. The page's own routine reads page.isDrag to kick the beans and drop
 * grains, while SFXCor reads canSFX to time the clicks.
 */
namespace Plinkaroo.Levels.GrindingCoffee;

/// <summary>The grinder's crank: dragged round its axle, it grinds while it turns more than a little between moves.</summary>
sealed class GrindingCoffeeJoystickController : Controller<GrindingCoffeePage>
{
    /// <summary>Degrees a move must turn the crank to grind, and to rattle the beans.</summary>
    public const float GrindTurn = 1.5f, RattleTurn = 3;

    public float lastAngle;
    public float currentRotate;
    public Vector2 lastDir;
    public Node fadeBeam = null!;
    public float lastActiveTime;
    public bool canSFX;

    protected override void OnCreate() => fadeBeam = page.Node["fadeBeam"];

    protected override void OnStart() => StartRoutine(nameof(SFXCor));

    /// <summary>
    /// Points from the finger to the axle, not outwards; only differences between its angles turn
    /// the crank, so the half turn cancels out.
    /// </summary>
    Vector2 DirectionFrom(PointerEvent e) => ((Vector2)Node.Position - (Vector2)e.World).Normalized;

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.isOk)
            return;
        var d = DirectionFrom(e);
        lastAngle = Vector2.SignedAngle(Vector2.Up, d);
        lastDir = d;
        currentRotate = Node.Angle;
    }

    public override void OnDrag(PointerEvent e)
    {
        // The jar can fill while the finger is still down, so the drag ends itself here to stop
        // the clicks.
        if (page.isOk)
        {
            OnPointerUp(e);
            return;
        }
        var d = DirectionFrom(e);
        float angle = Vector2.SignedAngle(Vector2.Up, d);
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        float s = MathF.Abs(angle - lastAngle);
        if (s > GrindTurn)
        {
            fadeBeam.Active = true;
            page.isDrag = true;
            canSFX = true;
            lastActiveTime = Time.Now;
            if (s > RattleTurn)
                _CheckSFX("douzihuangdong", pitch: 0.6f, volume: page.GetProgressVolume());
        }
        else
        {
            fadeBeam.Active = false;
            page.isDrag = false;
            canSFX = false;
        }
        lastDir = d;
        // Past the half turn the signed angle flips, say from 179 to -179: this adds -358, which
        // leaves the crank pointing the same way as adding 2.
        currentRotate += angle - lastAngle;
        lastAngle = angle;
        Node.Euler = (0, 0, currentRotate);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        fadeBeam.Active = false;
        canSFX = false;
        page.isDrag = false;
    }

    IEnumerator SFXCor()
    {
        while (true)
        {
            if (canSFX)
            {
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
                _PlaySFX("ka01").SetPitch(Rand.Float(0.8f, 1));
            }
            yield return Rand.Float(0.1f, 0.3f);
        }
    }
}
