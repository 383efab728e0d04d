namespace Plinkaroo.Levels.SpellLego;

/// <summary>
/// A brick. In the rack it trembles as it is pulled down and comes out past 200 units; carried and pressed down onto a built
/// brick it snaps on in line with its columns; a built brick with nothing on top comes off again when pulled up 200 units.
/// </summary>
sealed class SpellLegoPieceController : Controller<SpellLegoPage>
{
    /// <summary>Pointer ids below this are the tutorial's simulated events.</summary>
    const int Simulated = -999;

    /// <summary>How far a brick is pulled down out of the rack, or up off the model, before it comes free, in canvas units.</summary>
    const float PullOut = 200;

    /// <summary>A built brick more than this far below, in canvas units, can be pressed onto.</summary>
    const float Beneath = 150;

    /// <summary>How far the finger must travel from where the contact began, and how far down, to press a brick on, in pixels.</summary>
    const float PressTravel = 100, PressDown = 80;

    /// <summary>Overlap of a brick with the one below it, and half a column, in canvas units.</summary>
    const float Overlap = 24, HalfColumn = 68.5f;

    /// <summary>World distance from its place within which a built brick counts as in it.</summary>
    const float PlaceReach = 0.15f;

    const float FallGravity = 3;

    public List<SpellLegoPieceController> outUnderList = [];
    public bool isOutFromUp;
    public bool isOK;
    public bool isSpell;
    public bool isUnder;
    public int colNum;
    public UIDepth uIDepth = null!;
    public Body rb = null!;
    public Node rt = null!;
    public Vector3 originPos;
    public bool isSample;
    public bool isDown;
    public Vector2 posDelta;
    public Vector2 outStartPos;
    public Vector2 movePosition;
    public bool isPlayOneceSFX;
    public List<SpellLegoPieceController> upList = [];
    readonly List<SpellLegoPieceController> downList = [];
    readonly List<Node> targetList = [];
    Vector2 startPos;
    bool isSetStartPos;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        uIDepth = Node.Get<UIDepth>();
        rt = Node;
        colNum = rt.Width > 200 ? 2 : 1;
        originPos = Node.Position;
    }

    bool Ignores(PointerEvent e) => isUnder || page.current_lego != this || e.Id >= Simulated && !page.canMove;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isUnder || !page.isStarted && page.current_lego != this || e.Id >= Simulated && !page.canMove)
            return;
        page.current_lego = this;
        rb.KillTweens();
        rb.GravityScale = 0;
        rb.Stop();
        rb.Angle /= 360;
        rb.TurnTo(0, 0.1f).OnComplete(() =>
        {
            rb.Angle = 0;
            rb.FreezeRotation = true;
        });
        isDown = true;
        isPlayOneceSFX = false;
        posDelta = Node.Position.XY - World(e);
        movePosition = World(e) + posDelta;
        if (isSpell || !isOutFromUp)
            outStartPos = Node.Anchored;
    }

    protected override void OnFrame()
    {
        if (isDown && !isUnder && !isSpell && isOutFromUp)
            rb.MovePosition(movePosition);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (Ignores(e))
            return;
        if (!isOutFromUp)
            PullFromRack(e);
        else if (!isSpell)
            Carry(e);
        else
            PullOff(e);
    }

    void PullFromRack(PointerEvent e)
    {
        if (outUnderList.Any(under => !under.isOutFromUp))
            return;
        float y = LocalY(e);
        if (!isPlayOneceSFX)
        {
            isPlayOneceSFX = true;
            Services.Sounds.CheckEff("zizi", 1, 1);
        }
        float t = Maths.Clamp01((outStartPos.y - y) / PullOut);
        Node.LocalAngle = Rand.Float(3 - 7 * t, 3 + 7 * t);
        float shake = 0.01f + 0.02f * t;
        Node.Position = originPos + new Vector3(Rand.Float(-shake, shake), Rand.Float(-shake, shake), 0);
        Services.Plugin.Vibrate(3, 0, 0.4f + 0.4f * t, 0.4f);
        if (y >= outStartPos.y - PullOut)
            return;
        isOutFromUp = true;
        posDelta = Vector2.Zero;
        movePosition = World(e);
        rb.Type = BodyType.Dynamic;
        rb.Angle = 0;
        Node.LocalAngle = 0;
        Services.Sounds.StopEFF("zizi");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        Services.Sounds.CheckEff("jimudada", 1, 1);
    }

    void Carry(PointerEvent e)
    {
        movePosition = posDelta + World(e);
        var pointer = e.Position;
        bool pressed = Vector2.Distance(pointer, startPos) > PressTravel && startPos.y - pointer.y > PressDown;
        if (!pressed && !isSample)
            return;
        foreach (var target in targetList.ToList())
            SpellTo(target);
    }

    void PullOff(PointerEvent e)
    {
        if (LocalY(e) <= outStartPos.y + PullOut || upList.Count > 0)
            return;
        foreach (var below in downList)
            below.upList.Remove(this);
        downList.Clear();
        isSpell = false;
        posDelta = Vector2.Zero;
        movePosition = World(e);
        rb.Type = BodyType.Dynamic;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        Services.Sounds.CheckEff("jimudada", 1, 1);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (Ignores(e))
            return;
        page.current_lego = null;
        rb.KillTweens();
        rb.GravityScale = FallGravity;
        rb.FreezeRotation = false;
        rb.FreezeX = rb.FreezeY = false;
        isDown = false;
        isSetStartPos = false;
        if (isOutFromUp)
            return;
        Node.Position = originPos;
        Node.LocalAngle = 0;
    }

    /// <summary>Snaps this brick onto the one below, in line with its columns.</summary>
    public void SpellTo(Node target)
    {
        var below = target.Get<SpellLegoPieceController>();
        var here = Node.Anchored;
        float y = target.Anchored.y + target.Height / 2 - Overlap + rt.Height / 2;
        float tx = target.Anchored.x;
        float x = (colNum, below.colNum) switch
        {
            (1, 1) => tx,
            (2, 2) => TwoOnTwo(tx, here),
            _ => Nearer(tx + HalfColumn, tx - HalfColumn, here),
        };
        if (isSpell && Vector2.Distance((x, y), here) > 10)
            return;
        if (!downList.Contains(below))
            downList.Add(below);
        if (!below.upList.Contains(this))
            below.upList.Add(this);
        uIDepth.SetOrder(SortingLayer.GameUI, below.uIDepth.order + 1);
        rb.Type = BodyType.Static;
        Node.Anchored = (x, y);
        outStartPos = (x, y);
        isSpell = true;
        ShakeScreen(page.Node, 0.1f, 0.5f, 30);
        Services.Sounds.CheckEff("jimudala", 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    static float Nearer(float plus, float minus, Vector2 here) =>
        MathF.Abs(minus - here.x) < MathF.Abs(plus - here.x) ? minus : plus;

    static float TwoOnTwo(float tx, Vector2 here)
    {
        float dPlus = MathF.Abs(tx + 2 * HalfColumn - here.x), dMinus = MathF.Abs(tx - 2 * HalfColumn - here.x), d0 = MathF.Abs(tx - here.x);
        if (dPlus > dMinus)
            return dMinus > d0 ? tx : tx - 2 * HalfColumn;
        return dPlus > d0 ? tx : tx + 2 * HalfColumn;
    }

    protected override void OnCollisionStay(Collision hit)
    {
        if (!isDown)
            return;
        if (!isSetStartPos)
        {
            isSetStartPos = true;
            startPos = Input.Position;
        }
        if (hit.Other.Node.TryGet(out SpellLegoPieceController? other) && other!.isSpell
            && Node.Anchored.y - other.Node.Anchored.y > Beneath && !targetList.Contains(other.Node))
            targetList.Add(other.Node);
    }

    protected override void OnCollisionExit(Collision hit)
    {
        targetList.Clear();
        isSetStartPos = false;
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        float v = Maths.Clamp01(rb.Velocity.Length * 0.25f);
        if (v > Rand.Value)
            Services.Sounds.CheckEff("jimudeng", 1, v);
    }

    protected override void OnTriggerStay(Collider other)
    {
        isOK = isSpell && !isDown && Node.Name.Contains(other.Node.Name, StringComparison.Ordinal)
            && Vector2.Distance(Node.Position.XY, other.Node.Position.XY) < PlaceReach;
    }

    float LocalY(PointerEvent e) => Node.Parent!.ToLocal(World(e).WithZ(0)).y;

    static Vector2 World(PointerEvent e) => Camera.Main.ScreenToWorld(e.Position).XY;
}
