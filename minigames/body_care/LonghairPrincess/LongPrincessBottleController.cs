namespace Plinkaroo.Levels.LonghairPrincess;

/// <summary>
/// The potion bottle in the prince's hand. Until first taken it wobbles and rattles; held, it sprays without pause and
/// grows the hair while its nozzle is near the hair, below the window and to the hair's left. Let go, it goes back to
/// his hand; once the hair is full it drops.
/// </summary>
sealed class LongPrincessBottleController : DragController<LonghairPrincessPage>
{
    /// <summary>World units from the nozzle within which a length of hair takes the spray.</summary>
    const float Reach = 5;

    /// <summary>Growth a second of spraying at the hair: ten seconds in all.</summary>
    const float GrowthRate = 0.1f;

    /// <summary>The bottle's size in his hand, against its size when held.</summary>
    const float InHand = 0.4135488f;

    public LonghairPrincessController hairCol = null!;

    /// <summary>Held and spraying.</summary>
    public bool isDown;

    public float _lastSprayTime = float.NegativeInfinity;
    public Node targetPos = null!, startPos = null!;
    public UIDepth depth = null!;
    public Vector2 originPos;
    public Node _02Img = null!;
    public Node checkPos = null!;

    /// <summary>The hair is full: the bottle is gone.</summary>
    public bool isok;

    protected override void OnCreate()
    {
        base.OnCreate();
        hairCol = page.princess.Get<LonghairPrincessController>();
        _02Img = Node["02"];
        targetPos = _02Img["targetPos"];
        startPos = _02Img["startPos"];
        depth = Node.Get<UIDepth>();
        checkPos = page.princess["checkPos"];
        originPos = Node.Anchored;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Wobbles and rattles until it is first taken.
        _02Img.LocalTurnTo(3, 0.2f).Link(Node).OnComplete(() =>
        {
            _PlaySFX("huangdongguanzi").SetVolume(Rand.Float(0.6f, 1)).SetPitch(Rand.Float(0.8f, 1));
            _02Img.LocalTurnTo(-3, 0.2f).Yoyo(-1).Link(Node).OnUpdate(() =>
            {
                if (Time.Now - _lastSprayTime < 0.35f)
                    return;
                _lastSprayTime = Time.Now;
                _PlaySFX("huangdongguanzi").SetVolume(Rand.Float(0.45f, 0.7f)).SetPitch(Rand.Float(0.6f, 0.8f));
            });
        });
    }

    protected override bool CanGrab(PointerEvent e) => !isok;

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        _02Img.KillTweens();
        _02Img.LocalTurnTo(0, 0.1f);
        _02Img.ScaleTo(1, 0.15f);
        depth.SetOrder(SortingLayer.GameUI, 20);
        isDown = true;
        Node.Angle = 0;
        Node.ShakeRotation(0.1f, new Vector3(0, 0, 1), 50, 90, fadeOut: false).Loops(-1)
            .OnLoop(() => Vibrate(Rand.Int(5, 15)));
        _PlayAMB("penqi");
    }

    protected override Vector2 Limit(Vector2 wanted) => wanted.WithZ(-0.01f).ClampToScreen(0, 0, 0, 0, Node).XY;

    protected override void OnRelease()
    {
        if (isok)
            return;
        isDown = false;
        depth.SetOrder(SortingLayer.GameUI, 10);
        Node.KillTweens();
        _02Img.KillTweens();
        Node.Angle = 0;
        _02Img.ScaleTo(InHand, 0.15f);
        page.princessAnim();
        Node.AnchorTo(originPos, 0.15f).Link(Node).OnComplete(() => _02Img.Show());
        _StopAMB("penqi");
    }

    protected override void OnFixedStep()
    {
        if (!isDown || isok)
            return;
        if (Time.Now - _lastSprayTime > 0.02f)
        {
            _lastSprayTime = Time.Now;
            page.SparyLizi(startPos.Position.XY, targetPos.Position.XY, 150, Rand.Int(20, 25));
        }
        if (CalculateTheDistance())
            hairCol.Ratio += Time.FixedStep * GrowthRate;
    }

    /// <summary>Whether the nozzle is at the hair: near a length of it, below the window and to its left.</summary>
    public bool CalculateTheDistance()
    {
        var nozzle = startPos.Position.XY;
        return nozzle.y < checkPos.Position.y
            && hairCol.allBones.Any(bone => Vector2.Distance(nozzle, bone.Position.XY) <= Reach && nozzle.x < bone.Position.x);
    }

    /// <summary>The hair is full: the bottle slips from the prince's hand and falls.</summary>
    public void HandleOK()
    {
        isDown = false;
        isok = true;
        Lock();
        _StopAMB("penqi");
        Node.KillTweens();
        _02Img.KillTweens();
        Node.Angle = 0;
        _02Img.ScaleTo(InHand, 0.15f);
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.Get<Body>().Type = BodyType.Dynamic;
        Node.Destroy(5);
    }
}
