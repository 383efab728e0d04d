namespace Plinkaroo.Levels.PullCurlyHair;

/// <summary>
/// One curl: its end "head" follows the finger, its stretch "mess" spans from the scalp to the end. Pulled past
/// <see cref="successRatio"/> times its rest length it snaps straight and the tangled end flies off.
/// </summary>
sealed class PullCurlyHairController : Controller<PullCurlyHairPage>
{
    const int NoFinger = -1000;

    Node headRT = null!;
    Node messRT = null!;
    Node headRT_black = null!;
    float baseLength = 100;

    /// <summary>The width of "mess" at twice its rest length (x) and at no length (y).</summary>
    public Vector2 deformX = (0.6f, 1.2f);

    float currentAngle;
    float originRot;
    Vector2 originAnchorPos;
    UIDepth messDepth = null!;
    UIDepth headDepth = null!;

    public float successRatio = 1.5f;

    /// <summary>How much of the finger's movement the end follows, by the share of the snapping length already stretched.</summary>
    public Curve curve = new((0, 1), (0.7f, 0.7f), (1, 0.5f));

    float ratio;
    public bool isok;
    bool isDown;
    int pointID = NoFinger;
    Vector2 lastMousePos;
    bool haswaoSFX;
    bool haslaSFX;

    /// <summary>The end's distance from the scalp as a share of its rest length.</summary>
    public float Ratio => ratio;

    public bool isPullUp => headRT.Anchored.y > originAnchorPos.y;

    /// <summary>The end of the curl, where it is taken hold of.</summary>
    public Node Head => headRT;

    /// <summary>The end's offset from its resting place.</summary>
    Vector2 HeadOffset => headRT.Anchored - originAnchorPos;

    protected override void OnCreate()
    {
        headRT = Node["head"];
        messRT = Node["mess"];
        headRT_black = headRT["black"];
        messDepth = messRT.Get<UIDepth>();
        headDepth = headRT.Get<UIDepth>();
        baseLength = Vector2.Distance(messRT.Anchored, headRT.Anchored);
        originRot = messRT.LocalAngle;
        originAnchorPos = headRT.Anchored;
        DeformMess();
    }

    protected override void OnFrame() => DeformMess();

    void DeformMess()
    {
        if (isok)
            return;
        var v = headRT.Anchored - messRT.Anchored;
        messRT.LocalAngle = MathF.Atan2(v.y, v.x) * Maths.Rad2Deg - 90;
        var h = HeadOffset;
        float targetAngle = h.x * h.x + h.y * h.y < 0.0001f ? 0 : MathF.Atan2(h.y, h.x) * Maths.Rad2Deg - 90;
        currentAngle = Maths.LerpAngle(currentAngle, targetAngle, Time.Delta * 15);
        headRT.LocalAngle = currentAngle;
        if (baseLength <= 0.001f)
            return;
        ratio = v.Length / baseLength;
        if (ratio > successRatio)
        {
            _PlayRandomSFX("shazi01", "shazi02");
            Vibrate();
            _StopSFX("yonglila01");
            isok = true;
            HandleOK();
            page.CheckWin();
            return;
        }
        float w = ratio < 1 ? Maths.Lerp(1, deformX.y, 1 - ratio) : Maths.Lerp(1, deformX.x, Maths.Clamp01(ratio - 1));
        messRT.Scale = (w, ratio, messRT.Scale.z);
        headRT_black.Scale = Vector3.One * Maths.Lerp(2.7f, 2, Maths.Clamp01(Maths.Clamp(ratio, 0.001f, 10) - 0.5f));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon || isDown || isok || page.hasObj)
            return;
        isDown = true;
        pointID = e.Id;
        page.hasObj = true;
        page.currentHairPiece = this;
        lastMousePos = e.LocalIn(Node);
        headDepth.SetOrder(SortingLayer.GameUI, page.sortID);
        messDepth.SetOrder(SortingLayer.GameUI, page.sortID - 1);
        page.sortID += 2;
        if (!haswaoSFX)
        {
            _PlayRandomSFX("nvhaizhenjing", "nvhaiwhoo");
            haswaoSFX = true;
        }
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || e.Id != pointID || isok)
            return;
        var p = e.LocalIn(Node);
        var move = p - lastMousePos;
        lastMousePos = p;
        float s = Maths.Clamp01(Vector2.Distance(headRT.Anchored, messRT.Anchored) / (baseLength * successRatio));
        float k = Maths.Clamp01(curve.Evaluate(s));
        headRT.Anchored += move * k;
        if (!haslaSFX && ratio > 0.5f)
        {
            _PlaySFX("yonglila01");
            haslaSFX = true;
        }
        else if (haslaSFX && ratio <= 0.5f)
            haslaSFX = false;
        Vibrate(Rand.Int(5, 15));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isDown && e.Id == pointID && !isok)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown)
            PointUp();
    }

    void PointUp()
    {
        isDown = false;
        pointID = NoFinger;
        page.hasObj = false;
        page.currentHairPiece = null;
        haswaoSFX = haslaSFX = false;
        _StopSFX("yonglila01");
        messDepth.SetOrder(SortingLayer.GameUI, 5);
        if (isok)
            return;
        headRT.KillTweens();
        headRT.AnchorTo(originAnchorPos, 0.15f).Ease(Ease.OutBack);
    }

    /// <summary>The snap: the strand lies straight with a bounce and the tangled end is thrown away.</summary>
    void HandleOK()
    {
        PointUp();
        messRT[0].Hide();
        messRT[1].Show();
        messRT.ScaleTo(1.3f, 0.7692308f, 0.1f).Link(Node).OnComplete(() =>
        {
            messRT.LocalTurnTo(originRot, 0.15f).Link(Node);
            messRT.ScaleTo(0.7692308f, 1.3f, 0.15f).Link(Node).OnComplete(() => messRT.ScaleTo(1, 0.15f).Link(Node));
        });
        headRT_black.Hide();
        headRT.SetParent(page.Node, keepWorldPose: true);
        headRT.MoveOutWithPhysics((Rand.Int(-20, 20), Rand.Int(20, 30)), Rand.Int(-5, 5), 3);
        headRT.ScaleTo(1, 0.1f);
    }
}
