namespace Plinkaroo.Levels.CombHair;

/// <summary>
/// A hair caught in the comb: a string of points, knotted at the first. It is done once every point is out of the
/// teeth, or once it is pulled well beyond where it was taken, which yanks it loose; then it flies off the way it was pulled.
/// </summary>
sealed class CombHairController : Controller<CombHairPage>
{
    /// <summary>World units beyond the press's reach from the knot at which the hair comes loose.</summary>
    public const float TearDistance = 6;

    /// <summary>World units that a finished hair flies, and its seconds in flight.</summary>
    const float FlightDistance = 50, FlightSeconds = 3;

    public List<PointMono> points = [];
    public Node staticSeg = null!;
    public Vector2 mousePos;
    public float startDis;
    public bool isOut;
    public bool isOk;

    protected override void OnStart()
    {
        foreach (var child in Node.Children)
            if (child.TryGet<PointMono>(out var point))
                points.Add(point);
    }

    protected override void OnFrame()
    {
        if (isOk || !points.All(point => point.isOk))
            return;
        isOk = true;
        FlyOff();
    }

    public void Began(Vector2 screenPos)
    {
        if (isOut)
            return;
        startDis = Vector2.Distance(staticSeg.Position.XY, World(screenPos));
    }

    public void Draging(Vector2 screenPos)
    {
        if (isOut)
            return;
        _CheckSFX("shengzixuli", 1, 1);
        Services.Plugin.Vibrate(5, 0, 0.4f, 0.4f);
        page.Strains(true);
        if (Vector2.Distance(staticSeg.Position.XY, World(screenPos)) <= startDis + TearDistance)
            return;
        isOk = true;
        FlyOff();
        isOut = true;
        _StopSFX("shengzixuli");
        _PlaySFX("bamaobachu");
        Services.Plugin.Vibrate(5, 0, 1, 0.8f);
        page.Strains(false);
        foreach (var point in points)
            point.rb.Type = BodyType.Dynamic;
    }

    /// <summary>Seconds that a hair that has come free flies on whole, its tip already behind the bin's front, and then
    /// the seconds over which it fades as it drops in.</summary>
    const float FadeAfter = 0.15f, FadeSeconds = 0.15f;

    void FlyOff()
    {
        Node.MoveTo((mousePos.Normalized * FlightDistance).WithZ(0), FlightSeconds).OnComplete(() => Node.Destroy());
        // Everything drawn along the hair goes with it: its lines, and the knot on its first point.
        foreach (var part in Node.Children.Where(child => !child.TryGet<PointMono>(out _)))
            part.FadeTo(0, FadeSeconds).Delay(FadeAfter);
        Node["p0/knot"].FadeTo(0, FadeSeconds).Delay(FadeAfter);
    }

    static Vector2 World(Vector2 screenPos) => Camera.Main.ScreenToWorld(screenPos).XY;

    /// <summary>A point of the hair, which a finger can take and drag.</summary>
    public sealed class PointMono : Controller<CombHairPage>
    {
        public CombHairController controller = null!;
        public Body rb = null!;
        public Node targetRt = null!;
        public bool isDown;
        public bool isOk;

        Vector2 posDelta;
        Vector2 startPos;

        protected override void OnCreate()
        {
            controller = Node.InParents<CombHairController>();
            rb = Node.Get<Body>();
            if (rb.Type == BodyType.Static)
                controller.staticSeg = Node;
        }

        protected override void OnStart() => targetRt = page.combRt;

        protected override void OnFrame()
        {
            if (controller.isOk)
                return;
            if (isDown)
                rb.MovePosition(Input.World + posDelta);
            var at = Node.Anchored;
            var comb = targetRt.Anchored;
            var half = targetRt.Size / 2;
            isOk = at.x > comb.x + half.x || at.x < comb.x - half.x || at.y > comb.y + half.y || at.y < comb.y - half.y;
        }

        public override void OnPointerDown(PointerEvent e)
        {
            if (controller.isOk)
                return;
            controller.Began(e.Position);
            startPos = e.Position;
            posDelta = Node.Position.XY - e.World;
            isDown = true;
        }

        public override void OnDrag(PointerEvent e)
        {
            controller.Draging(e.Position);
            controller.mousePos = e.Position - startPos;
        }

        public override void OnPointerUp(PointerEvent e)
        {
            _StopSFX("shengzixuli");
            isDown = false;
            page.Strains(false);
        }
    }
}
