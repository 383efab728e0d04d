namespace Plinkaroo.Levels.MilkyTea;

/// <summary>
/// Tap when the bar's marker is in the green zone: the straw winds up and stabs through the cup's seal, and the level is won.
/// A tap outside the zone makes the straw jab short onto the seal, bend and spring back, and the bar starts again elsewhere.
/// </summary>
sealed class MilkyTeaPage : UILevel
{
    public bool isStop;
    public bool isAnim;
    public MilkyTeaStrawController strawController = null!;
    public float maxAnchorY, minAnchorY;
    public LevelUIReactionBarController barController = null!;
    public Node rtCup = null!;

    protected override void OnCreate()
    {
        strawController = Node["straw"].Get<MilkyTeaStrawController>();
        barController = Node["reactionBar"].Get<LevelUIReactionBarController>();
        rtCup = Node["cup"];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isAnim || IsGameLevelPaused)
            return;
        isStop = true;
        isAnim = true;
        if (barController.Click())
            strawController.MoveToWin();
        else
            strawController.MoveToFailed();
    }

    public void CupLightShake() => CupShake(3);

    public void CupHardShake() => CupShake(5);

    void CupShake(float strength)
    {
        rtCup.KillTweens();
        rtCup.LocalAngle = 0;
        rtCup.ShakeRotation(0.15f, (0, 0, strength), 10, 90, fadeOut: true);
    }

    /// <summary>Another try: the marker and the zone start from new places.</summary>
    public void ContinuePointer()
    {
        isAnim = false;
        barController.Reset(Rand.Value);
        barController.StartMove();
    }
}

/// <summary>The straw: it stabs through the seal on a good tap, or jabs short, bends and springs back on a miss.</summary>
sealed class MilkyTeaStrawController : Controller<MilkyTeaPage>
{
    /// <summary>Wind-up heights over its rest, for a stab and for a jab.</summary>
    const float StabWindUp = 300, JabWindUp = 100;
    /// <summary>Where the stab ends, through the seal, and where a jab would end if nothing stopped it.</summary>
    const float ThroughSeal = -340.1644f, JabEnd = -200;

    public Sprite faliedSpr = null!, okSpr = null!;
    public Image img = null!;
    public Node rt = null!;
    public Vector2 originAnchor;
    public bool isFailed = true;
    public bool isTrigger;

    protected override void OnCreate()
    {
        img = Node.Get<Image>();
        rt = Node;
        img.Sprite = okSpr;
        originAnchor = rt.Anchored;
    }

    public void MoveToWin()
    {
        isFailed = false;
        Services.Sounds.PlayEFF("hoyi", 1, 1);
        rt.AnchorYTo(originAnchor.y + StabWindUp, 0.4f).Delay(0.3f)
            .Then(rt.AnchorYTo(ThroughSeal, 0.15f))
            .OnComplete(page.Win);
        rt.After(0.7f, page.CupHardShake);
    }

    public void MoveToFailed()
    {
        isFailed = true;
        StartRoutine(nameof(FailedCoroutine));
    }

    IEnumerator FailedCoroutine()
    {
        Services.Sounds.PlayEFF("hoyi", 1, 1);
        rt.AnchorYTo(originAnchor.y + JabWindUp, 0.2f).Delay(0.3f).Then(rt.AnchorYTo(JabEnd, 1));
        while (!isTrigger)
            yield return null;
        img.Sprite = faliedSpr;
        isTrigger = false;
        rt.KillTweens();
        page.CupLightShake();
        rt.AnchorYTo(originAnchor.y, 0.5f);
        yield return 0.13f;
        img.Sprite = okSpr;
        yield return 0.4f;
        page.ContinuePointer();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isFailed && other.Node.Name == "cupdown")
        {
            isTrigger = true;
            Services.Sounds.PlayEFF("jidameng", 1, 1);
            Vibrate();
        }
        else
        {
            Services.Sounds.PlayEFF("chaxiguan", 1, 1);
            Vibrate();
        }
    }
}
