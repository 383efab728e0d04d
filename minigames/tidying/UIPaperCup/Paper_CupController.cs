namespace Plinkaroo.Levels.UIPaperCup;

/// <summary>
/// A paper cup. In the stack it is a ghost that nothing bumps; once taken it is solid and falls when let go. After every
/// change of what it touches it works out where it stands: on the table, in the middle row, or at the top.
/// </summary>
sealed class Paper_CupController : SuperDragComponent
{
    /// <summary>The cup's gravity once let go.</summary>
    const float ReleasedGravity = 9;

    /// <summary>The landing probe: it starts this far below the cup's centre and looks this far on down, in world units.</summary>
    const float ProbeStart = 2.5f, ProbeLength = 1.5f;

    /// <summary>How far from upright a cup may lean and still count, in degrees.</summary>
    const float Upright = 5;

    /// <summary>How long the cup or table last left is remembered, in seconds.</summary>
    const float Forget = 0.5f;

    public UIPaperCupPage page = null!;
    public int curOrder = 160;
    public Node tableRect = null!;
    public Collider boxCollider2D = null!;
    public UIDepth uidepth = null!;

    /// <summary>Seconds since <see cref="lastTrans"/> was set.</summary>
    public float time;

    /// <summary>The landing probe below the cup finds something.</summary>
    public bool isEnter;

    /// <summary>The cup or table most recently left.</summary>
    public Node? lastTrans;

    /// <summary>The cups and the table that the cup touches now.</summary>
    public readonly List<Node> colliderList = [];

    /// <summary>The cups that have left this cup's trigger area, each once.</summary>
    public readonly List<Node> colliders = [];

    public bool isUp, isCenter, isTable;

    protected override void OnCreate()
    {
        page ??= Node.InParents<UIPaperCupPage>()!;
        tableRect = page.Node["boundary/table"];
        boxCollider2D = Node.Get<Collider>();
        uidepth = Node.Get<UIDepth>();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        boxCollider2D.IsTrigger = false;
        curOrder += 1;
        uidepth.SetOrder(SortingLayer.GameUI, curOrder);
        // Upright the short way: a cup lying at 270 turns a quarter, not three.
        rig2D.TurnTo(MathF.Round(rig2D.Angle / 360) * 360, 0.2f);
        lastTrans = null;
        Services.Sounds.PlayEFF("nazhibei", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        rig2D.Velocity = Vector2.Zero;
        rig2D.AngularVelocity = 0;
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (lastTrans == null)
            return;
        time += Time.FixedStep;
        if (time > Forget)
        {
            lastTrans = null;
            time = 0;
        }
    }

    protected override void OnFrame()
    {
        var from = Node.Position.XY - new Vector2(0, ProbeStart);
        var hit = Physics.Raycast(from, (0, -1), ProbeLength);
        if (hit is not { } found)
            isEnter = false;
        else if (!isEnter && found.Node.Name != Node.Name)
            isEnter = true;
    }

    static bool Counts(Node other) => other.Name.Contains("cup", StringComparison.Ordinal) || other.Name == "table";

    protected override void OnCollisionEnter(Collision hit)
    {
        var other = hit.Other.Node;
        if (!Counts(other))
            return;
        colliderList.Add(other);
        CheckIsOk();
        if (isEnter)
            Services.Sounds.CheckEff("zhibeipengzhuang");
        if (other.Name == "table")
            Services.Plugin.Vibrate(18, 0, 1, 0.5f);
    }

    protected override void OnCollisionExit(Collision hit)
    {
        var other = hit.Other.Node;
        if (!Counts(other))
            return;
        lastTrans = other;
        colliderList.Remove(other);
        CheckIsOk();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var node = other.Node;
        if (node.Name.Contains("cup", StringComparison.Ordinal) && !colliders.Contains(node))
            colliders.Add(node);
        // The last cup in the stack: every other one has left it, so it comes free and drops to the table.
        if (!IsDrag && colliders.Count == 5)
        {
            var none = new PointerEvent { Position = Node.ScreenPosition };
            OnBeginDrag(none);
            OnEndDrag(none);
        }
    }

    /// <summary>Works out where the cup stands from what it touches; a cup leaning more than a little counts as nothing.</summary>
    public void CheckIsOk()
    {
        isUp = isCenter = isTable = false;
        float angle = Node.Angle > 180 ? Node.Angle - 360 : Node.Angle;
        if (Math.Abs(angle) > Upright)
            return;
        var cups = colliderList.Where(c => c.Name.Contains("cup", StringComparison.Ordinal)).ToList();
        if (colliderList.Any(c => c.Name == "table"))
            isTable = cups.Count > 0;
        else if (cups.Count == 2)
        {
            // Resting on two bottom cups is the middle row before the top cup comes.
            if (cups.Any(c => c.Get<Paper_CupController>().isTable))
                return;
            isUp = true;
        }
        else if (cups.Count > 2)
            isCenter = true;
        if (isUp || isCenter || isTable)
            page.CheckWin();
    }
}
