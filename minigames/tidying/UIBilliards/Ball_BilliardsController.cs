namespace Plinkaroo.Levels.UIBilliards;

/// <summary>A billiard ball. Held, it lifts with a longer shadow and follows the finger through the rack's rails; let go, it rolls.</summary>
sealed class Ball_BilliardsController : Controller<UIBilliardsPage>
{
    /// <summary>The physics layers of a ball lying on the table and of one in the hand, which passes over the rack's rails.</summary>
    public const string RestLayer = "Ball", HeldLayer = "HeldBall";

    /// <summary>Seconds a ball must stay inside the rack before it can count.</summary>
    const float SettleSeconds = 0.5f;

    /// <summary>A racked ball counts once it rolls slower than this, in world units a second.</summary>
    const float RestSpeed = 1.5f;

    static readonly Vector2 LiftedShadow = (20, -20), RestingShadow = (10, -10);

    public bool isOk;
    public bool willWin;
    public Body rb = null!;
    public Node rt = null!;
    public Shadow shadow = null!;
    public Tween? shadowTween;
    public Vector3 posDelta;
    public bool isDown;
    public Vector2 currentPoint;
    public float time;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        shadow = Node.Get<Shadow>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        isDown = true;
        currentPoint = e.Position;
        posDelta = rt.Position - (Vector3)PointerWorld(e.Position);
        rt.KillTweens();
        rt.ScaleTo(1.1f, 0.15f);
        ShadowTo(LiftedShadow);
        Node.Layer = HeldLayer;
        Services.Sounds.PlayEFF("taiqiunaqi", 1, 1);
    }

    public override void OnDrag(PointerEvent e) => currentPoint = e.Position;

    public override void OnPointerUp(PointerEvent e)
    {
        isDown = false;
        currentPoint = e.Position;
        rt.KillTweens();
        rt.ScaleTo(1, 0.15f);
        ShadowTo(RestingShadow);
        Node.Layer = RestLayer;
        _PlaySFX("taiqiufangxia");
        Services.Plugin.Vibrate(18, 0, 1, 0.5f);
    }

    protected override void OnFixedStep()
    {
        if (isDown)
        {
            var to = PointerWorld(currentPoint) + posDelta.XY;
            rb.MovePosition(to);
            return;
        }
        if (rb.Velocity.Length < RestSpeed && willWin)
        {
            isOk = true;
            page.CheckWin();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (willWin || other.Node.Name != "trigger")
            return;
        time += Time.Delta;
        if (time > SettleSeconds)
        {
            time = 0;
            willWin = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != "trigger")
            return;
        time = 0;
        isOk = false;
        willWin = false;
    }

    /// <summary>Runs the shadow's distance from where it is now to <paramref name="to"/> in 0.1 s, replacing a running run.</summary>
    void ShadowTo(Vector2 to)
    {
        shadowTween?.Kill();
        var from = shadow.Distance;
        shadowTween = Tween.Value(0, 1, 0.1f, v => shadow.Distance = from + (to - from) * v).Link(Node);
    }

    static Vector2 PointerWorld(Vector2 screen) => Camera.Main.ScreenToWorld(screen).XY;
}
