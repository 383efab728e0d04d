namespace Plinkaroo.Levels.BostonIvy;

/// <summary>One vine. Once it is bare it takes taps: each tugs it a step towards its pull place, and the last tears it away.</summary>
sealed class BostonIvyBranchController : Controller<BostonIvyPage>
{
    public bool isCleaned;
    /// <summary>The anchored position the vine is pulled towards.</summary>
    public Vector2 targetPos;
    public int maxClickCount = 3;
    Node rt = null!;
    int clickCount;
    Vector2 startPos;

    public bool isOk { get; set; }

    protected override void OnCreate()
    {
        rt = Node;
        startPos = rt.Anchored;
    }

    protected override void OnFrame()
    {
        if (isCleaned || !page.HasTreeCleaned(this))
            return;
        isCleaned = true;
        var group = Node.Get<CanvasGroup>();
        group.BlocksHits = true;
        group.Interactable = true;
        // Bare now: the vine shows it wants pulling.
        Node[0].Pulse(1.04f, 0.1f, 0.15f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!isCleaned || isOk)
            return;
        rt.KillTweens();
        rt.ShakeRotation(0.1f, (0, 0, 4), vibrato: 30, randomness: 90, fadeOut: true).OnFixedStep();
        Services.Plugin.Vibrate(15, 0, 0.8f, Rand.Float(0.4f, 1));
        _PlayRandomSFX("zhaishuyeka", "zheduanka", "zheduan");
        clickCount++;
        float t = Maths.Clamp01((float)clickCount / maxClickCount);
        if (t < 1)
            rt.AnchorTo(Vector2.Lerp(startPos, targetPos, t), 0.15f);
        else
        {
            isOk = true;
            rt.AnchorTo((targetPos - startPos).Normalized * 2000, 1);
            page.CheckWin();
        }
    }
}
