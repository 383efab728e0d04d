namespace Plinkaroo.Levels.UISoybean;

/// <summary>
/// Drag the hand straight down into the box of soybeans: the beans rattle and give way. When the fingertips reach the
/// box's floor there is a happy sigh and the level is won.
/// </summary>
sealed class UISoybeanPage : UILevel
{
    /// <summary>Beans poured into the box on top of the first one, one a frame.</summary>
    public const int Beans = 80;

    /// <summary>How near the sides and the top of the page a bean may start.</summary>
    const float SideMargin = 250, TopMargin = 300;

    public Node parent = null!;
    public Node child = null!;
    public Node self_rect = null!;
    public Node hand = null!;
    public bool allowDrag;
    public Vector2 lastPos;

    protected override void OnCreate()
    {
        parent = Node["parent"];
        child = parent[0];
        self_rect = Node;
        hand = Node["hand"];
    }

    protected override void OnStart() => StartRoutine(Fill());

    IEnumerator Fill()
    {
        for (int i = 0; i < Beans; i++)
        {
            var bean = child.Clone(parent);
            yield return null;
            float w = self_rect.Width, h = self_rect.Height;
            bean.Anchored = (Rand.Float(SideMargin - w / 2, w / 2 - SideMargin), Rand.Float(-h / 2, h / 2 - TopMargin));
            bean.Angle = Rand.Float(0, 360);
        }
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        allowDrag = false;
        lastPos = e.Position;
        if (Input.HitsAt(e.Position).Any(hit => hit.Name == "hand"))
            allowDrag = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsWin || IsGameLevelPaused)
            return;
        float dy = e.Position.y - lastPos.y;
        lastPos = e.Position;
        if (allowDrag)
            hand.Y += dy;
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        allowDrag = false;
        lastPos = e.Position;
    }

}

/// <summary>The hand: every knock against a bean rattles while it is dragged; its fingertips feel for the box's floor.</summary>
sealed class Hand_SoybeanController : Controller<UISoybeanPage>
{
    protected override void OnCreate() => Node["Trigger"].Add<TriggerMono>();

    protected override void OnCollisionEnter(Collision hit)
    {
        if (page.allowDrag)
            Services.Sounds.CheckEff("huangdoupengzhuang" + Rand.Int(1, 6), 1, 1);
    }

    /// <summary>The fingertips: reaching the box's floor is the sigh and the win.</summary>
    public sealed class TriggerMono : Controller<UISoybeanPage>
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Node.Name != "downBoundary")
                return;
            Services.Sounds.PlayEFF("shuang", 1, 1);
            page.Win();
        }
    }
}
