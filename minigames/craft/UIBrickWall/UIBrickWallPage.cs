namespace Plinkaroo.Levels.UIBrickWall;

/// <summary>
/// Drag the loose brick up to the gap at the end of its course; it lines up beside the gap. Then push it in with short
/// swipes to the right, each at most 20 units. Won when the brick slides home.
/// </summary>
sealed class UIBrickWallPage : UILevel;

/// <summary>The loose brick: carried freely until it lines up with the gap, then only pushed by the ends of swipes.</summary>
sealed class BrickWallController : DragComponent
{
    /// <summary>How far left of the gap, in canvas units, a brick that has found it waits.</summary>
    const float LineUpOffset = 150;

    /// <summary>Nearer the gap than this, in canvas units, the next swipe slides the brick home.</summary>
    const float HomeReach = 20;

    /// <summary>How far one swipe may move the brick back and in, in screen pixels.</summary>
    const float MostBack = -10, MostIn = 20;

    const float Held = 0, Falling = 5;

    public UIBrickWallPage page = null!;
    public Body rig2D = null!;
    public Node resRect = null!;
    public Skeleton skel_hui = null!;
    public bool isIn;
    public Vector3 beginPos;
    public bool IsPlayAnim;

    /// <summary>Whether the current drag began with the brick lined up.</summary>
    bool pushing;

    protected override void OnCreate()
    {
        page = Node.InParents<UIBrickWallPage>()!;
        target = Node;
        rig2D = Node.Get<Body>();
        resRect = Node.Parent!["result"];
        skel_hui = resRect["skel_hui"].Get<Skeleton>();
        // The brick's anchor lies on the screen's bottom edge: it may go anywhere on the screen.
        var (w, h) = (target.Width, target.Height);
        var (px, py) = (target.Pivot.x, target.Pivot.y);
        SetBoundary(-Screen.Width * 0.5f + w * px, Screen.Width * 0.5f - w * (1 - px), h * py, Screen.Height - h * (1 - py));
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (page.IsWin)
            return;
        base.OnBeginDrag(e);
        rig2D.GravityScale = Held;
        // A brick caught as it falls stays under the finger.
        rig2D.Stop();
        beginPos = e.Position.WithZ(0);
        pushing = isIn;
        if (!isIn)
            _PlaySFX("zhuantounaqi");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isIn && !page.IsWin)
            base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (page.IsWin)
            return;
        base.OnEndDrag(e);
        if (isIn)
            Push(e);
        rig2D.GravityScale = Falling;
    }

    void Push(PointerEvent e)
    {
        float d = Maths.Clamp(e.Position.x - beginPos.x, MostBack, MostIn);
        _PlaySFX("zhuantouyidong");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        float gapX = resRect.Anchored.x;
        if (gapX - Node.Anchored.x < HomeReach)
        {
            page.Node["pushHint"].Hide();
            Node.AnchorXTo(gapX, 0.2f).OnComplete(() =>
            {
                // Home, the brick fills its bed: no dark edge of the gap is left round it.
                page.Node["wall/gap"].Hide();
                page.Win();
            });
            return;
        }
        PlayAnimation();
        Node.AnchorXTo(Node.Anchored.x + d, 0.2f);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        switch (hit.Other.Node.Name)
        {
            case "ground":
                minY = Node.Anchored.y;
                break;
            case "wall":
                maxX = Node.Anchored.x;
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "result" || isIn || page.IsWin)
            return;
        isIn = true;
        _PlaySFX("zhuantousai");
        var gap = resRect.Anchored;
        Node.AnchorTo((gap.x - LineUpOffset, gap.y), 0.2f);
        page.Node["pushHint"].Show();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != "result" || page.IsWin)
            return;
        isIn = false;
        page.Node["pushHint"].Hide();
    }

    /// <summary>A puff of mortar dust at the gap, unless one is still blowing.</summary>
    public void PlayAnimation()
    {
        if (IsPlayAnim)
            return;
        IsPlayAnim = true;
        skel_hui.Node.Show();
        skel_hui.Play("animation", loop: true).OnComplete(() =>
        {
            skel_hui.Node.Hide();
            IsPlayAnim = false;
        });
    }
}
