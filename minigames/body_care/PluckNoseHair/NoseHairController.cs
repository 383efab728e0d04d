namespace Plinkaroo.Levels.PluckNoseHair;

/// <summary>
/// One nose hair: a string of points on distance joints, its root fixed in the nostril. Pulled 3 world units further from the root
/// than where it was taken, it comes out whole and drops; once no point is left in the nose it is counted.
/// </summary>
sealed class NoseHairController : Controller<PluckNoseHairPage>
{
    /// <summary>World units beyond the grip's first reach from the root at which the hair comes out.</summary>
    public const float PluckStretch = 3;

    /// <summary>Our hairs are drawn a little finer than their width says, so that six of them show apart.</summary>
    const float LineScale = 0.42f;

    /// <summary>Local height below which a fallen point is out of the picture.</summary>
    const float OutOfScreenY = -4000;

    public Node staticSeg = null!;
    public List<PointMono> points = [];
    public float startDis;
    public Vector2 mousePos;

    /// <summary>The line's width, in world units.</summary>
    public float width;

    public float depth = 0.01f;
    public PointMono? currentPoint;
    public Node? originTrans;
    public bool isInFall;
    public bool isStartCheck;
    public bool isOut;
    public bool isOk;

    Routine? fallRoutine;
    Line? line;
    bool shown;

    protected override void OnCreate()
    {
        width = Rand.Float(0.35f, 0.45f);
        line = Node.Find("line")?.Get<Line>();
        if (line is not null)
            line.Width = width * Screen.UnitsPerWorldUnit * LineScale;
    }

    protected override void OnStart()
    {
        points.Clear();
        foreach (var child in Node.Children)
            if (child.Name != "line")
                points.Add(child.GetOrAdd<PointMono>());
        // Hidden until the page shows it, which it may do before this first frame.
        EnablePoint(shown);
    }

    public void EnablePoint(bool on)
    {
        shown = on;
        if (line is not null)
            line.Enabled = on;
    }

    public void Began(Vector2 screenPos)
    {
        if (isOut || currentPoint is null)
            return;
        _CheckSFX("shengzixuli", 1, 1);
        Vibrate(5);
        startDis = Vector2.Distance(staticSeg.Position.XY, currentPoint.Node.Position.XY);
    }

    public void Draging(Vector2 screenPos)
    {
        if (isOut || page.isInAnim || currentPoint is null || staticSeg is null)
            return;
        if (Vector2.Distance(staticSeg.Position.XY, currentPoint.Node.Position.XY) <= startDis + PluckStretch)
            return;
        isOut = true;
        _StopSFX("shengzixuli");
        _PlaySFX("bamaobachu");
        Vibrate(20);
        page.Yelp();
        foreach (var point in points)
            point.rb.Type = BodyType.Dynamic;
    }

    public void TriggerFall()
    {
        if (isOut || isInFall)
            return;
        isInFall = true;
        if (fallRoutine is not null)
            StopRoutine(fallRoutine);
        fallRoutine = StartRoutine(FallRoutine());
    }

    IEnumerator FallRoutine()
    {
        foreach (var point in points)
            point.rb.GravityScale = Rand.Int(5, 10);
        yield return Wait.Until(AreAllPointsStationary);
        if (isOut)
            yield break;
        foreach (var point in points)
            point.rb.GravityScale = 0;
        isInFall = false;
    }

    /// <summary>A plucked hair that is let go drops fast.</summary>
    public void CheckDown()
    {
        if (points.Count == 0 || points[0].rb.Type != BodyType.Dynamic)
            return;
        StopAllRoutines();
        foreach (var point in points)
        {
            point.rb.GravityScale = 20;
            point.rb.Mass = 3;
        }
    }

    protected override void OnFrame()
    {
        if (points.Count == 0)
            return;
        if (!isOk)
        {
            if (!points.All(point => point.isOk))
                return;
            CheckDown();
            isOk = true;
            if (originTrans is not null)
                page.waitColsTrans.Add(originTrans);
            if (!page.isInAnim)
                page.count += 1;
        }
        if (isStartCheck)
            return;
        isStartCheck = true;
        page.activeNoseHairs -= 1;
        StartRoutine(CheckPointsOutOfScreen());
    }

    IEnumerator CheckPointsOutOfScreen()
    {
        while (!AreAllPointsOutOfScreen())
            yield return 0.1f;
        foreach (var point in points)
            point.rb.Type = BodyType.Static;
    }

    /// <summary>At rest: a hanging string never stands exactly still in our solver, so a crawl counts as still.</summary>
    public bool AreAllPointsStationary() => points.All(point => point.rb.Velocity.Length < 0.01f);

    public bool AreAllPointsOutOfScreen() => points.All(point => point.isOutScreen);

    /// <summary>A point of the hair, which a finger can take and drag.</summary>
    public sealed class PointMono : Controller<PluckNoseHairPage>
    {
        public NoseHairController controller = null!;
        public Body rb = null!;
        public Node targetRt = null!;
        public Node limitRt = null!;
        public bool isOutScreen;
        public bool isOk;
        public bool isDown;
        public Vector2 posDelta;
        public Vector2 startPos;

        int finger = -1000;
        Vector2 fingerWorld;

        protected override void OnCreate()
        {
            controller = Node.InParents<NoseHairController>();
            rb = Node.Get<Body>();
            targetRt = page.Node["CheckArea"];
            limitRt = page.Node["limitArea"];
        }

        protected override void OnStart()
        {
            if (rb.Type == BodyType.Static)
                controller.staticSeg = Node;
        }

        protected override void OnFrame()
        {
            if (controller.isOk && Node.LocalPosition.y < OutOfScreenY)
                isOutScreen = true;
            if (controller.isOk)
                return;
            isOk = !CheckTrigger(Node, targetRt);
            if (!isDown)
                return;
            var corners = limitRt.WorldCorners();
            var target = fingerWorld + posDelta;
            target = (Maths.Clamp(target.x, corners.Min(c => c.x), corners.Max(c => c.x)),
                Maths.Clamp(target.y, corners.Min(c => c.y), corners.Max(c => c.y)));
            if (rb.Type != BodyType.Static)
                rb.MovePosition(target);
        }

        public static bool CheckTrigger(Node rt, Node targetRT) => rt.WorldRect.Overlaps(targetRT.WorldRect);

        public override void OnPointerDown(PointerEvent e)
        {
            if (controller.isOk || finger != -1000 || page.IsWin || IsPausedOrWon)
                return;
            finger = e.Id;
            controller.currentPoint = this;
            controller.Began(e.Position);
            startPos = e.Position;
            fingerWorld = e.World;
            posDelta = Node.Position.XY - e.World;
            isDown = true;
            page.Grip(this);
        }

        public override void OnDrag(PointerEvent e)
        {
            if (e.Id != finger)
                return;
            if (page.isInAnim)
            {
                Up();
                return;
            }
            fingerWorld = e.World;
            controller.Draging(e.Position);
            controller.mousePos = e.Position - startPos;
        }

        public override void OnPointerUp(PointerEvent e)
        {
            if (e.Id == finger)
                Up();
        }

        protected override void OnFocus(bool focused)
        {
            if (!focused && finger != -1000)
                Up();
        }

        void Up()
        {
            finger = -1000;
            _StopSFX("shengzixuli");
            if (controller.currentPoint == this)
                controller.currentPoint = null;
            isDown = false;
            page.LetGo(this);
            controller.TriggerFall();
            controller.CheckDown();
        }
    }
}
