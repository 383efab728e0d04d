/*
 * Lends out pooled sleeves, one per press. While the finger drags, the sleeve checks each frame
 * which occupied board place it is over, and the release reads that result: over an unwrapped
 * sausage HandleEnterArea ties the sleeve to it, otherwise the sleeve becomes a falling body. A
 * dropped sleeve returns to the pool when it touches the limit area, while a wrapped one stays
 * with its sausage.
 */
namespace Plinkaroo.Levels.GrilledSausage;

/// <summary>
/// The stack of paper sleeves. Pressing it takes out a sleeve that follows the finger; let go over a sausage lying on the
/// board, the sleeve wraps it; let go anywhere else, it drops away.
/// </summary>
sealed class GSPocketController : Controller<GrilledSausagePage>
{
    const int PoolSize = 5;

    public Node pocketCursorPrefab = null!;
    public Node? currentPocketCursor;
    /// <summary>
    /// True while a sleeve follows the finger.
    /// </summary>
    public bool isActive;
    public Vector2 posDelta;

    Node pool = null!;

    protected override void OnCreate()
    {
        pocketCursorPrefab = page.Node["pocketCursorPool/pocketCursor"];
        // Put on the prefab before OnStart builds the pool, so that the pooled copies carry it.
        pocketCursorPrefab.GetOrAdd<PocketCursorController>();
    }

    protected override void OnStart() => pool = Pool.Create(pocketCursorPrefab, PoolSize, PocketCursorReset);

    /// <summary>
    /// Undoes what an earlier use left on the body: the gravity and speed of a drop, or the
    /// simulation switched off by wrapping.
    /// </summary>
    public void PocketCursorReset(Node obj)
    {
        var body = obj.Get<Body>();
        body.Type = BodyType.Kinematic;
        body.Simulated = true;
        body.GravityScale = 0;
        body.Stop();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        Vibrate();
        _PlaySFX("zhi");
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        // The stack's offset from the finger. Added to the press point it gives the stack's own
        // position, so the sleeve appears on the stack and then keeps that offset.
        posDelta = (Node.Position - e.World.WithZ(0)).XY;
        // A second press while a sleeve is out must not take another, or the first would be left
        // hanging.
        if (isActive)
            return;
        isActive = true;
        currentPocketCursor = Pool.Get(pool);
        currentPocketCursor.Position = (e.World + posDelta).WithZ(-0.01f);
        currentPocketCursor.Active = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isActive && currentPocketCursor != null)
            currentPocketCursor.Position = (e.World + posDelta).WithZ(-0.01f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        if (!isActive)
            return;
        isActive = false;
        var pocket = currentPocketCursor?.Get<PocketCursorController>();
        // The area result dates from the sleeve's latest OnFrame. The ispocketed test keeps a
        // second sleeve off a wrapped sausage; such a sleeve is dropped instead.
        if (pocket is { isEnterArea: true, myCollider: { } sausage } && !sausage.Get<GSObjectController>().ispocketed)
        {
            pocket.HandleEnterArea();
            // The sleeve now belongs to the sausage, so the stack lets go of it without dropping
            // it.
            currentPocketCursor = null;
            return;
        }
        if (currentPocketCursor is { } dropped)
        {
            var body = dropped.Get<Body>();
            // A sideways and upward kick, then strong gravity: the sleeve hops before it falls
            // towards the limit area.
            body.Type = BodyType.Dynamic;
            body.GravityScale = 10;
            body.AddImpulse((Rand.Float(-10, 10), Rand.Float(10, 20)));
            dropped.LeavesTheScreen();
        }
        currentPocketCursor = null;
    }

    /// <summary>A finger lost mid-drag drops the sleeve as a release would.</summary>
    protected override void OnFocus(bool focused)
    {
        // An empty event will do because OnPointerUp does not read it. Over an unwrapped sausage
        // this still wraps.
        if (!focused && isActive)
            OnPointerUp(new PointerEvent());
    }

    /// <summary>One sleeve taken from the stack.</summary>
    public sealed class PocketCursorController : Controller<GrilledSausagePage>
    {
        const float WrapTime = 0.1f;

        public bool isEnterArea;
        public Node? myCollider;
        public Node rect01 = null!, rect02 = null!;
        /// <summary>
        /// Latched when wrapping starts; it freezes the area check, blocks a second wrap and bars
        /// the return to the pool.
        /// </summary>
        public bool hasFindTareget;

        protected override void OnCreate()
        {
            rect01 = page.Node["board/01"];
            rect02 = page.Node["board/02"];
        }

        protected override void OnEnable()
        {
            // Pooled sleeves are reused, so the last use's findings must be cleared each time one
            // is switched on.
            hasFindTareget = false;
            isEnterArea = false;
            myCollider = null;
        }

        protected override void OnFrame()
        {
            if (hasFindTareget)
                return;
            // Tests the sleeve's centre in screen space against the two board areas; the first
            // occupied match wins, and leaving both clears the result.
            var screen = Camera.Main.WorldToScreen(Node.Position);
            if (page.ReadyTrans[0].isOccupied && rect01.ContainsScreenPoint(screen))
                (isEnterArea, myCollider) = (true, page.ReadyTrans[0].currentObj);
            else if (page.ReadyTrans[1].isOccupied && rect02.ContainsScreenPoint(screen))
                (isEnterArea, myCollider) = (true, page.ReadyTrans[1].currentObj);
            else
                (isEnterArea, myCollider) = (false, null);
        }

        protected override void OnTriggerEnter(Collider other)
        {
            // The parent is passed as the pool, which holds only while the sleeve has not been
            // moved under a sausage.
            if (other.Node.Name == "limitArea" && !hasFindTareget)
                Pool.Release(Node.Parent!, Node);
        }

        public void HandleEnterArea()
        {
            if (hasFindTareget || myCollider is not { } sausageNode)
                return;
            hasFindTareget = true;
            var sausage = sausageNode.Get<GSObjectController>();
            sausageNode.Get<Collider>().Enabled = false;
            sausage.ispocketed = true;
            // Wrapped, the sleeve goes where the sausage goes: its body no longer moves it.
            Node.Get<Body>().Simulated = false;
            Node.LocalTurnTo((0, 0, -90), WrapTime);
            Node.SetParent(sausageNode, keepWorldPose: true);
            // The sausage was left at order 19 on landing, so 20 and 18 put one half in front of
            // it and one behind.
            Node["front"].GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 20);
            Node["back"].GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 18);
            // Three moves of 0.1 s: the sleeve lines up at -318; it slides to -80 while art and
            // shadow shift 150 towards it; then the art goes back 100 and the shadow 130, for a
            // net shift of 50 and 20.
            Node.LocalMoveTo((-318, 12, 0), WrapTime).OnComplete(() =>
            {
                Node.LocalMoveTo((-80, 12, 0), WrapTime);
                var obj = sausage.objTrans;
                var shadow = sausage.shadowTrans;
                obj.LocalMoveTo((150, 0, 0), WrapTime).Relative().Additive();
                shadow.LocalMoveTo((150, 0, 0), WrapTime).Relative().Additive();
                obj.LocalMoveTo((-100, 0, 0), WrapTime).Relative().Additive().Delay(WrapTime);
                // The shadow's delayed move is the last to end, so the sausage becomes draggable
                // here, about 0.3 s after the release, and not halfway into its sleeve.
                shadow.LocalMoveTo((-130, 0, 0), WrapTime).Relative().Additive().Delay(WrapTime).OnComplete(() =>
                {
                    sausage.canClick = true;
                    obj.HitTarget = true;
                    page.HintOnce("serve", sausageNode, page.Node["servePoint"], () => sausage.isOut);
                });
            });
        }
    }
}
