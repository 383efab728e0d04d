namespace Plinkaroo.Levels.PullPizza;

/// <summary>
/// The slice. It follows the finger less the further it is from the pizza, never rises above its place in the pizza nor leaves
/// the screen sideways, and springs back a little towards the pizza when let go.
/// </summary>
sealed class PizzaClipController : Controller<PullPizzaPage>
{
    public Node rt = null!;
    public Node LimitPos = null!, targetTrans = null!;
    public Vector2 initialPointerPos, currentPos;
    public Vector2 direction;
    public float sensitivity = 0.8f;
    /// <summary>Distance from the pizza at which the slice stops following.</summary>
    public float maxDistance = 3000;
    /// <summary>How much of the finger's travel the slice follows right next to the pizza.</summary>
    public float delta = 0.8f;
    /// <summary>Spring back when the slice follows fully, and when it no longer follows.</summary>
    public float minReboundDistance = 0, maxReboundDistance = 300;
    public Vector2 targetPos;
    public Vector2 lastReboundDirection;

    /// <summary>The following share used for the spring back once the level is won.</summary>
    const float WonFollow = 0.85f;

    protected override void OnCreate()
    {
        rt = Node;
        LimitPos = page.Node["pizzaStatic/pos"];
        targetTrans = page.Node["pizzaStatic"];
        SetOriginPos();
    }

    void SetOriginPos()
    {
        float y = LimitY;
        Node.AnchorTo((Node.Anchored.x, y), 0);
        Node.Anchored = (Node.Anchored.x, y);
    }

    /// <summary>The limit point's height in the slice's parent.</summary>
    float LimitY => Node.Parent!.ScreenToLocal(LimitPos.ScreenPosition).y;

    /// <summary>Laid on the plate after the win: it no longer springs back.</summary>
    bool served;

    /// <summary>Carries the freed slice onto the plate, to rest there.</summary>
    public void Serve(Vector2 onPlate)
    {
        served = true;
        Node.KillTweens();
        Node.AnchorTo(onPlate, 0.45f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            Node.Squash(1.06f, 0.08f, 0.15f);
            // The puppy hops for joy at its dinner.
            var puppy = page.Node["puppy"];
            puppy.AnchorYTo(puppy.Anchored.y + 70, 0.15f).Ease(Ease.OutQuad).Then(puppy.AnchorYTo(puppy.Anchored.y, 0.2f).Ease(Ease.InQuad));
        });
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (served)
            return;
        Node.KillTweens();
        initialPointerPos = e.Position;
        currentPos = Node.LocalPosition;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        Services.Plugin.Vibrate(20, 0, 0.8f, 0.8f);
        Services.Sounds.CheckEff("zizizi", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.IsWin)
            return;
        var offset = e.Position - initialPointerPos;
        float d = Vector2.Distance(targetTrans.LocalPosition, Node.LocalPosition);
        sensitivity = delta * (1 - Maths.Clamp01(d / maxDistance));
        direction = offset * sensitivity;
        Node.LocalPosition = (currentPos + direction).WithZ(0);
        MoveLimit();
    }

    (float min, float max) XBounds
    {
        get
        {
            float s = Services.UI.UIScale, w = rt.Width, p = rt.Pivot.x;
            return (-Screen.Width / s * 0.5f + w * p, Screen.Width / s * 0.5f - w * (1 - p));
        }
    }

    void MoveLimit()
    {
        var (min, max) = XBounds;
        Node.Anchored = (Maths.Clamp(Node.Anchored.x, min, max), MathF.Min(Node.Anchored.y, LimitY));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        Services.Sounds.StopEFF("zizizi");
        if (served)
            return;
        float l = Maths.Lerp(maxReboundDistance, minReboundDistance, page.IsWin ? WonFollow : sensitivity);
        var n = direction.Normalized;
        if (l * n.y > 0)
            return;
        var rebound = -l * n;
        if (Vector2.Distance(rebound, lastReboundDirection) < 1)
            return;
        targetPos = ClampToTargetLimit((Vector2)Node.LocalPosition + rebound);
        lastReboundDirection = rebound;
        Node.LocalMoveTo(targetPos.WithZ(0), 0.5f).Ease(Ease.OutQuad).OnStart(MoveLimit);
    }

    /// <summary>Keeps a spring-back target on screen and between the slice's height and its place in the pizza.</summary>
    Vector2 ClampToTargetLimit(Vector2 target)
    {
        var (min, max) = XBounds;
        return (Maths.Clamp(target.x, min, max), Maths.Clamp(target.y, Node.Anchored.y, LimitY));
    }
}
