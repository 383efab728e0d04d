namespace Plinkaroo.Levels.Squeezethecream;

/// <summary>
/// Pipe cream over the heart on the cake (it only ever shows inside the heart) and touch each of the eight marks round it to
/// pipe a dollop there. Once the heart is done and all eight dollops are on, the bag goes and eight strawberries drop onto the
/// cake: set one on each dollop. Won with the eighth.
/// </summary>
sealed class SqueezethecreamPage : UILevel
{
    /// <summary>The marks round the heart, each for a dollop and then a strawberry.</summary>
    public const int Spots = 8;

    public CreamerController creamCol = null!;
    public Node ichiGoPrefab = null!, centerArea01 = null!, centerArea02 = null!;
    public int depth = 102;
    public float creamCount;
    public int count, ichigoCount;

    /// <summary>Brings the strawberries once the heart is done and every dollop is piped.</summary>
    public void CheckIchiGoFallDown()
    {
        if (creamCount != Spots || !creamCol.isLoveOK || creamCol.canOut)
            return;
        creamCol.canOut = true;
        var bag = creamCol.Node;
        bag.LeavesTheScreen();
        Node.After(0.1f, () => bag.MoveTo((0, -2000 / Screen.UnitsPerWorldUnit, 0), 0.3f).Relative().OnComplete(() =>
        {
            for (int i = 0; i < Spots / 2; i++)
                BornIchiGo(centerArea01);
            for (int i = 0; i < Spots / 2; i++)
                BornIchiGo(centerArea02);
        }));
    }

    /// <summary>A strawberry drops from close in front onto the cake, somewhere in the area, and bounces.</summary>
    public void BornIchiGo(Node rt)
    {
        var berry = ichiGoPrefab.Clone(Node);
        var ichigo = berry.Get<IchiGoController>();
        berry.Position = Services.Geometry.GetRandomPosOnRect(rt, 1, 1).WithZ(-10);
        berry.Scale = Vector3.One * 10;
        berry.Show();
        float t = Rand.Float(0.2f, 0.4f);
        berry.ScaleTo(1, t).Link(Node).OnComplete(() =>
        {
            if (count <= 4)
            {
                count++;
                _PlaySFX($"dameng{Rand.Int(1, 4)}");
            }
            berry.LocalJumpTo(berry.LocalPosition + (Vector3)(Rand.InUnitCircle * 100), 10, 1, 0.2f);
            berry.ScaleTo(1.1f, 0.1f).Then(berry.ScaleTo(1, 0.1f));
        });
        berry["shadow"].LocalMoveTo((10, -10, 0), t);
        berry.TurnTo(Rand.Int(-60, 60), t).Link(Node).OnComplete(() => ichigo.isInAnim = false);
    }

    public void CheckWin()
    {
        if (ichigoCount++ == Spots - 1)
            Win();
    }

    /// <summary>One strawberry: carried onto a free dollop, it sits down on it with a little overshoot.</summary>
    public sealed class IchiGoController : Controller<SqueezethecreamPage>
    {
        public bool isInAnim = true, isDown, isOk;
        public Vector2 posDelta;
        public TargetPosController? targetTrans;

        int pointerId = -1000;

        Node shadow => Node["shadow"];

        public override void OnPointerDown(PointerEvent e)
        {
            if (isOk || isInAnim || pointerId != -1000)
                return;
            pointerId = e.Id;
            isDown = true;
            posDelta = Node.Position.XY - e.World.XY;
            Node.KillTweens();
            Node.ScaleTo(1.1f, 0.1f);
            shadow.LocalMoveTo((15, -15, 0), 0.1f);
            Node.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, page.depth);
            page.depth++;
            _PlaySFX("shunaqi");
            Vibrate(15);
        }

        public override void OnDrag(PointerEvent e)
        {
            if (isOk || isInAnim || e.Id != pointerId)
                return;
            Node.Position = (e.World.XY + posDelta).WithZ(-0.01f);
            Node.Anchored = Node.ClampRectToCanvas(MainCanvas, 0, 0, 196, -196);
        }

        public override void OnPointerUp(PointerEvent e)
        {
            if (e.Id != pointerId)
                return;
            pointerId = -1000;
            if (isInAnim || isOk)
                return;
            if (targetTrans is not { } spot)
            {
                Node.KillTweens();
                Node.ScaleTo(1, 0.1f);
                shadow.LocalMoveTo((10, -10, 0), 0.1f);
                return;
            }
            isDown = false;
            isOk = true;
            spot.isIchiGoOccupied = true;
            var p = spot.Node.Position.XY;
            var s = Node.Position.XY;
            float dist = Vector2.Distance(p, s);
            Node.ScaleTo(1, 0.1f);
            shadow.LocalMoveTo(Vector3.Zero, 0.1f);
            var dollop = spot.Node.ChildCount > 0 ? spot.Node[0] : null;
            dollop?.ScaleTo(1.2f, 0.1f);
            Node.TurnTo((-p).Angle - 90, 0.15f);
            _PlaySFX("monaiyou2");
            Vibrate(15);
            var over = p + (p - s).Normalized * 0.6f * dist;
            Node.MoveTo(over.WithZ(Node.Position.z), 0.15f).Link(Node).OnComplete(() =>
            {
                dollop?.ScaleTo(1, 0.1f);
                Node.MoveTo(p.WithZ(Node.Position.z), 0.17f).Link(Node).OnComplete(page.CheckWin);
            });
        }

        protected override void OnFocus(bool focused)
        {
            base.OnFocus(focused);
            if (!focused && pointerId != -1000)
                OnPointerUp(new PointerEvent { Id = pointerId });
        }

        protected override void OnTriggerEnter(Collider other)
        {
            if (isOk || !isDown || FreeSpot(other) is not { } spot)
                return;
            targetTrans = spot;
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (isOk || !isDown || FreeSpot(other) is not { } spot || targetTrans != spot)
                return;
            targetTrans = null;
        }

        protected override void OnTriggerStay(Collider other)
        {
            if (isOk || !isDown)
                return;
            targetTrans = FreeSpot(other);
        }

        static TargetPosController? FreeSpot(Collider other) =>
            other.Node.Name.StartsWith("pos", StringComparison.Ordinal) && other.Node.TryGet(out TargetPosController? spot) && !spot!.isIchiGoOccupied ? spot : null;
    }

    /// <summary>A mark round the heart: touched by the bag, it takes a dollop.</summary>
    public sealed class TargetPosController : Controller<SqueezethecreamPage>
    {
        public bool isOk, isIchiGoOccupied;

        protected override void OnTriggerEnter(Collider other)
        {
            if (isOk || other.Node.Name != "creamer")
                return;
            isOk = true;
            page.creamCol.HandleOneTargetPosAnim(this);
        }
    }
}
