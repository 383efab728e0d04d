namespace Plinkaroo.Levels.MarkingRiceCake;

/// <summary>
/// Tap to swing the wooden mallet down onto the steamed rice in the mortar: the mortar shakes, the rice squashes and springs
/// back, and sticky strands stretch after the mallet. Every eighth blow the rice grows smoother; after 48 the cake is done, the
/// mortar and mallet slide away and the finished rice cake pops up.
/// </summary>
sealed class MarkingRiceCakePage : UILevel
{
    /// <summary>Blows after which the rice takes its next look; the last finishes the cake.</summary>
    static readonly int[] StageAfter = [7, 15, 23, 31, 39];
    public const int FinishedAfter = 47;
    /// <summary>The mallet's angle on the rice, and raised.</summary>
    const float DownAngle = -15, UpAngle = 70;
    /// <summary>How much the rice spreads under a blow: more in the sticky middle stages.</summary>
    const float Squash = 1.3f, StickySquash = 1.4f;

    public Node hanmmer = null!;
    public bool isInAnim;
    public bool isFirst = true;
    public Node bowl = null!;
    public Node rice = null!;
    public Node[] states = [];
    public List<VodoStickyLineTool> objs = [];
    public int count;
    public int currentStage;
    public bool isOK;
    public bool isInRiceAnim;

    protected override void OnCreate()
    {
        hanmmer = Node["hammer"];
        bowl = Node["bowl"];
        rice = bowl["rice"];
        states = [.. Enumerable.Range(0, 7).Select(i => rice[i])];
        objs = Node.InChildrenAll<VodoStickyLineTool>(includeInactive: true).ToList();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isInAnim || isOK || IsGameLevelPaused)
            return;
        isInAnim = true;
        hanmmer.LocalTurnTo(DownAngle, 0.05f).Link(Node).OnComplete(() =>
        {
            if (isFirst)
            {
                isFirst = false;
                foreach (var child in hanmmer.Children)
                    child.Show();
                foreach (var line in objs)
                {
                    line.Node[0].Get<Line>().Enabled = true;
                    line.Node[1].Get<Line>().Enabled = true;
                }
            }
            CheckState();
            RiceAnim();
            hanmmer.LocalTurnTo(UpAngle, 0.2f).Link(Node).OnComplete(() =>
            {
                isInAnim = false;
                if (currentStage == 6)
                {
                    WinAnim();
                    foreach (var line in objs)
                        line.Node.Hide();
                }
            });
        });
    }

    public override void OnPointerUp(PointerEvent e) { }

    public void CheckState()
    {
        _PlayRandomSFX("damiantuan01", "damiantuan02", "mutoudong");
        Vibrate();
        int n = count++;
        int stage = Array.IndexOf(StageAfter, n);
        if (stage >= 0)
        {
            currentStage = stage + 1;
            SetState(currentStage);
        }
        else if (n == FinishedAfter)
        {
            currentStage = 6;
            isOK = true;
            SetState(6);
        }
    }

    public void SetState(int index)
    {
        for (int i = 0; i < states.Length; i++)
            states[i].Show(i == index);
    }

    public void RiceAnim()
    {
        if (isInRiceAnim)
            return;
        isInRiceAnim = true;
        bowl.ShakeRotation(0.1f, (0, 0, 8), 20, 90, fadeOut: true).Link(Node);
        float x = currentStage is 3 or 4 or 5 ? StickySquash : Squash;
        rice.ScaleTo(x, 1 / x, 0.1f).Link(Node)
            .Then(rice.ScaleTo(0.9090909f, 1.1f, 0.1f).Link(Node))
            .Then(rice.ScaleTo(1, 0.1f).Link(Node))
            .OnComplete(() => isInRiceAnim = false);
    }

    /// <summary>The mortar and mallet slide away and the finished rice cake pops up.</summary>
    public void WinAnim()
    {
        var shadow = Node["shadow"];
        shadow.LocalMoveTo(shadow.LocalPosition + new Vector3(-2000, 0, 0), 0.3f);
        bowl.LocalMoveTo(bowl.LocalPosition + new Vector3(-2000, 0, 0), 0.3f);
        foreach (var gone in new[] { shadow, bowl, hanmmer })
            gone.LeavesTheScreen();
        hanmmer.LocalMoveTo(hanmmer.LocalPosition + new Vector3(-1500, 0, 0), 0.3f).OnComplete(() =>
        {
            _PlaySFX("xingxing");
            var winPage = Node["winPage"];
            winPage.Scale = (0, 0, 0);
            winPage.Show();
            winPage.ScaleTo(1.2f, 0.3f).Then(winPage.ScaleTo(1, 0.2f));
            bowl.ScaleTo(0, 0.1f);
            shadow.ScaleTo(0, 0.1f);
            hanmmer.ScaleTo(0, 0.1f).OnComplete(() =>
            {
                Win();
                shadow.Hide();
                bowl.Hide();
                hanmmer.Hide();
            });
        });
    }
}
