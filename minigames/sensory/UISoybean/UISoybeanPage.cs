namespace Plinkaroo.Levels.UISoybean;

/// <summary>
/// Drag the hand straight down into the sack of soybeans: the beans rattle and give way. When the fingertips reach the
/// sack's bottom there is a happy sigh and the level is won.
/// </summary>
sealed class UISoybeanPage : UILevel
{
    /// <summary>Beans poured into the sack on top of the first one, one a frame.</summary>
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

/// <summary>Verov on the shelf gasps once the hand is well down among the beans.</summary>
sealed class VerovWatches : Controller<UISoybeanPage>
{
    /// <summary>How far the hand is pushed in before he gasps, in canvas units.</summary>
    const float StaresAfter = 450;

    float startY;
    bool staring;

    protected override void OnStart() => startY = page.hand.Y;

    protected override void OnFrame()
    {
        if (staring || page.IsWin || page.hand.Y > startY - StaresAfter)
            return;
        staring = true;
        Node.Get<Image>().Sprite = Node.Art["verovWow"];
        Node.Pulse(1.06f, 0.1f, 0.15f, rest: Node.Scale.XY);
    }
}

/// <summary>The star on the sack's bottom: it twinkles as the goal, and springs up out of the beans, shining, once the
/// fingertips touch it.</summary>
sealed class GoalStar : Controller<UISoybeanPage>
{
    /// <summary>Where the found star comes to rest, beside the arm and clear of the sack's mouth, in canvas units.</summary>
    static readonly Vector2 RestsAt = new(-330, 160);

    bool lit;

    protected override void OnStart() => Node.ScaleTo(1.1f, 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);

    protected override void OnFrame()
    {
        if (lit || !page.IsWin)
            return;
        lit = true;
        Node.KillTweens();
        Node.Sprite = Node.Art["goalStarLit"];
        Node.ToFront();
        Node.AnchorTo(RestsAt, 0.6f).Ease(Ease.OutBack);
        Node.ScaleTo(1.8f, 0.6f).Ease(Ease.OutBack);
    }
}

/// <summary>The hand: every knock against a bean rattles while it is dragged; its fingertips feel for the sack's bottom.</summary>
sealed class Hand_SoybeanController : Controller<UISoybeanPage>
{
    protected override void OnCreate() => Node["Trigger"].Add<TriggerMono>();

    protected override void OnCollisionEnter(Collision hit)
    {
        if (page.allowDrag)
            Services.Sounds.CheckEff("huangdoupengzhuang" + Rand.Int(1, 6), 1, 1);
    }

    /// <summary>The fingertips: reaching the sack's bottom is the sigh and the win.</summary>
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

/// <summary>A falling bean trails a pale streak above it, so that a pour reads as falling; it fades as the bean comes to rest.</summary>
sealed class BeanStreak : Controller<UISoybeanPage>
{
    /// <summary>Falling speeds, in world units a second, at which the streak starts to show and is full.</summary>
    const float Faint = 3, Full = 12;

    Body body = null!;
    Node streak = null!;

    /// <summary>Three looks of bean, taken in turn down the pile, so that the sack is not one bean copied.</summary>
    static readonly string[] Looks = ["bean", "bean2", "bean3"];

    protected override void OnCreate()
    {
        body = Node.Get<Body>();
        streak = Node["streak"];
        Node.Sprite = Node.Art[Looks[Node.SiblingIndex % Looks.Length]];
    }

    protected override void OnLateFrame()
    {
        float fall = -body.Velocity.y;
        streak.Alpha = Maths.Clamp01((fall - Faint) / (Full - Faint));
        streak.Angle = 0;
        streak.Position = Node.Position + (0, _ConvertUILocalToWorldLength(100));
    }
}

/// <summary>The arrow beside the hand that says "push down"; it goes once the hand is on its way.</summary>
sealed class PushCue : Controller<UISoybeanPage>
{
    float startY;

    protected override void OnStart()
    {
        startY = page.hand.Y;
        Node.AnchorYTo(Node.Anchored.y - 40, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
    }

    protected override void OnFrame()
    {
        if (page.hand.Y < startY - 150 || page.IsWin)
        {
            Node.KillTweens();
            Node.Hide();
        }
    }
}
