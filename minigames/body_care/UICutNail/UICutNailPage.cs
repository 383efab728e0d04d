namespace Plinkaroo.Levels.UICutNail;

/// <summary>
/// Her three overgrown nails want trimming. Drag the clippers onto the ringed nail and let go: they snap, the tip flies
/// off and the clippers go back to their place. The nails are cut index first, then the ring finger, then the middle one.
/// Won when the clippers are home after the third.
/// </summary>
sealed class UICutNailPage : UILevel
{
    public Node nail = null!;
    public Node nailclippers = null!;
    public Vector2 lastPos;
    public bool allowdrag;

    protected override void OnCreate()
    {
        nail = Node["hand/nail"];
        nailclippers = Node["nailclippers"];
    }

    /// <summary>A drag that starts on the page moves the clippers only if they lie under the finger.</summary>
    public override void OnBeginDrag(PointerEvent e)
    {
        allowdrag = !IsGameLevelPaused && Input.HitsAt(e.Position).Any(hit => hit.Name == "nailclippers");
        lastPos = e.Position;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!allowdrag || IsGameLevelPaused)
            return;
        nailclippers.Anchored += e.Position - lastPos;
        lastPos = e.Position;
    }

    public override void OnEndDrag(PointerEvent e) => allowdrag = false;
}

/// <summary>The clippers: dragged onto the nail that is next and let go, they snap its tip off and glide home.</summary>
sealed class nailclippersController : DragComponent
{
    const float ShutSeconds = 0.1f, HomeSeconds = 1;

    public UICutNailPage page = null!;
    public Node img_nailclippears = null!;
    public Sprite spr_narmal = null!;
    public Sprite spr_down = null!;
    public Vector2 defaultPos;
    public bool allowCut;
    public bool newAllowDrag = true;
    public int Index = 3;

    Collider jaws = null!;

    protected override void OnCreate()
    {
        page = Node.InParents<UICutNailPage>();
        target = Node;
        img_nailclippears = Node;
        spr_narmal = Node.Sprite!;
        spr_down = Node.Art["img_cutnailpage_nailclippers2"];
        defaultPos = Node.Anchored;
        jaws = Node["jaws"].Get<Collider>();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!newAllowDrag || IsGameLevelPaused)
            return;
        allowCut = false;
        page.Node["faces"].ShowOnly("worried");
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!newAllowDrag || IsGameLevelPaused)
            return;
        base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!newAllowDrag || IsGameLevelPaused)
            return;
        allowCut = true;
        base.OnEndDrag(e);
        if (page.Node.Find($"hand/nail{Index}") is { } next && !jaws.Overlaps(next.Get<Collider>()))
            page.Node["faces"].ShowOnly("calm");
    }

    /// <summary>Cuts the next nail once the clippers, let go, lie on it; any other nail is left alone.</summary>
    protected override void OnFixedStep()
    {
        if (!allowCut || Index <= 0 || page.Node.Find($"hand/nail{Index}") is not { } next || !jaws.Overlaps(next.Get<Collider>()))
            return;
        allowCut = false;
        Index--;
        StartRoutine(CutNail(next));
    }

    public IEnumerator CutNail(Node obj)
    {
        img_nailclippears.Sprite = spr_down;
        yield return ShutSeconds;
        img_nailclippears.Sprite = spr_narmal;
        Services.Sounds.PlayEFF("zhijiajian", 1, 1);
        Vibrate(18);
        page.Node["faces"].ShowOnly("wince");
        page.Node.After(0.4f, () => { if (!page.IsWin) page.Node["faces"].ShowOnly("calm"); });
        int a = Rand.Int(-300, 0), b = Rand.Int(100, 200);
        obj.Get<Collider>().Enabled = false;
        obj.AnchorTo(obj.Anchored - new Vector2(a, b), 0.5f);
        obj.TurnBy(Rand.Float(-120, 120), 0.5f);
        newAllowDrag = false;
        Node.AnchorTo(defaultPos, HomeSeconds).OnComplete(() =>
        {
            newAllowDrag = true;
            if (Index == 0)
                page.Win();
        });
    }
}
