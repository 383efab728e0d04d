namespace Plinkaroo.Levels.PrepareBento;

/// <summary>
/// Drag each piece of food into the bento box: let go over a compartment it fits, and it slides in and stays there. Each piece
/// knows where it belongs (its own compartment, or the spot it must rest on). Won as soon as every piece is in its place.
/// </summary>
sealed class PrepareBentoPage : UILevel
{
    /// <summary>The next drawing order for a piece that is picked up.</summary>
    public int depth = 5;

    public List<Node> areas = [];

    protected override void OnCreate() =>
        areas = Node.Children.Where(child => child.Name.StartsWith("Area", StringComparison.Ordinal)).ToList();

    protected override void OnFrame()
    {
        if (IsWin)
            return;
        foreach (var child in Node.Children)
        {
            if (child.TryGet(out PrepareBentoPieceController? piece) && !piece.isOk)
                return;
        }
        Win();
        // The packed box comes forward to the middle of the mat, its food in it; the faint places are all filled.
        foreach (var place in Node.Children.Where(child => child.Name.EndsWith("Place", StringComparison.Ordinal) || child.Name.StartsWith("plumSpot", StringComparison.Ordinal)))
            place.Hide();
        var packed = new List<Node> { Node["box"] };
        foreach (var piece in Node.Children.Select(child => child.GetOrNull<PrepareBentoPieceController>()).OfType<PrepareBentoPieceController>())
        {
            piece.Enabled = false;
            packed.Add(piece.Node);
        }
        this.Present(packed, ServeAt);
        // Once it rests there, the see-through lid comes down over the food and its ribbon is tied.
        var lid = Node["box"]["lid"];
        lid.Anchored = (0, 260);
        lid.Faded(0).Show();
        Node.After(0.45f, () =>
        {
            lid.FadeTo(1, 0.25f);
            lid.AnchorTo((0, 0), 0.3f).OnComplete(() => lid.Squash(1.04f, 0.08f, 0.14f));
        });
    }

    static readonly Vector2 ServeAt = (0, -60);

    /// <summary>Slides a released piece into the first compartment that holds its middle, if it fits there.</summary>
    public void CheckEnterArea(PrepareBentoPieceController piece)
    {
        var at = piece.rt.Anchored;
        var area = areas.FirstOrDefault(a => StrictlyInside(a, at));
        if (area is null)
            return;
        var (w, h) = (piece.rt.Width, piece.rt.Height);
        if (w > area.Width || h > area.Height)
            return;
        float left = area.X - area.Width / 2, right = area.X + area.Width / 2;
        float bottom = area.Y - area.Height / 2, top = area.Y + area.Height / 2;
        float minX = left + w / 2, maxX = right - w / 2, minY = bottom + h / 2, maxY = top - h / 2;
        var inside = new Vector2(Maths.Clamp(at.x, minX, maxX), Maths.Clamp(at.y, minY, maxY));
        piece.rt.AnchorTo(inside, 0.1f).OnComplete(() => piece.SetLimit(minX, maxX, minY, maxY, area));
    }

    static bool StrictlyInside(Node area, Vector2 p) =>
        MathF.Abs(p.x - area.X) < area.Width / 2 && MathF.Abs(p.y - area.Y) < area.Height / 2;
}

/// <summary>
/// A piece of food. It follows the finger, drawn over every piece picked up before; let go, it slides into a compartment it
/// fits and is kept there. A piece by compartment is in place in its own compartment; a piece by spot is in place while it rests
/// on one of its spots, which it claims so that no other piece can.
/// </summary>
sealed class PrepareBentoPieceController : Controller<PrepareBentoPage>
{
    /// <summary>Canvas units kept clear at the top and bottom of the screen for a loose piece.</summary>
    const float EdgeMargin = 192;

    public bool isWeakDetection;
    public Node? targetArea;
    public string SFX = "";
    public float triggerDistance;
    public List<Node> triggerObjs = [];

    public Node rt = null!;
    public Body rb = null!;
    public UIDepth uIDepth = null!;
    public Collider coll = null!;
    public Vector2 posDelta;
    public bool isDown, isLimit, isOk;
    public float minX, maxX, minY, maxY;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        uIDepth = Node.Get<UIDepth>();
        coll = Node.Get<Collider>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        isDown = true;
        rt.KillTweens();
        uIDepth.SetOrder(SortingLayer.GameUI, page.depth);
        page.depth++;
        Node.Layer = "OnlyIgnoreUI";
        isLimit = false;
        if (isWeakDetection)
            isOk = false;
        posDelta = rt.Position.XY - e.World.XY;
        coll.IsTrigger = true;
        Vibrate(10);
        Services.Sounds.PlayEFF(SFX, 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon || !isDown)
            return;
        rt.Position = (e.World.XY + posDelta).WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isDown)
            return;
        isDown = false;
        rb.KillTweens();
        coll.IsTrigger = false;
        Vibrate(10);
    }

    protected override void OnFrame()
    {
        var p = rt.Anchored;
        if (isLimit)
        {
            p = (Maths.Clamp(p.x, minX, maxX), Maths.Clamp(p.y, minY, maxY));
        }
        else
        {
            // The level canvas has the screen's own units.
            float halfW = Screen.Width / 2, halfH = Screen.Height / 2;
            float w = rt.Width, h = rt.Height;
            p = (Maths.Clamp(p.x, -halfW + w / 2, halfW - w / 2), Maths.Clamp(p.y, -halfH + h / 2 + EdgeMargin, halfH - h / 2 - EdgeMargin));
            if (!isDown)
                page.CheckEnterArea(this);
        }
        rt.Anchored = p;
    }

    public void SetLimit(float minX, float maxX, float minY, float maxY, Node area)
    {
        Node.Layer = "UI";
        if (isWeakDetection && targetArea == area)
            isOk = true;
        (this.minX, this.maxX, this.minY, this.maxY) = (minX, maxX, minY, maxY);
        isLimit = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isOk || isDown || !triggerObjs.Contains(other.Node))
            return;
        if (Vector2.Distance(rt.Position.XY, other.Node.Position.XY) <= triggerDistance && !other.Node.Name.Contains('_'))
        {
            isOk = true;
            other.Node.Name = other.Node.Name + "_" + Node.Name;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isOk && other.Node.Name.Contains("_" + Node.Name))
        {
            isOk = false;
            other.Node.Name = other.Node.Name[..other.Node.Name.IndexOf('_')];
        }
    }
}
