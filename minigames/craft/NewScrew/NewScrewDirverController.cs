namespace Plinkaroo.Levels.NewScrew;

/// <summary>
/// The power screwdriver. Held, it follows the finger and turns bit up; its tip brought to a loose screw's head locks on and drives
/// that screw, holding the bit on the head, until the screw is in or the finger lifts. Let go, it drops to the floor.
/// </summary>
sealed class NewScrewDirverController : Controller<NewScrewPage>
{
    /// <summary>How fast the driver catches up with the finger and turns upright, a share of the gap a second.</summary>
    const float FollowRate = 25;

    /// <summary>The driver's angle in the hand: bit up.</summary>
    const float HeldAngle = -90;

    /// <summary>How far its picture scrolls along the bit in a physics step while it turns.</summary>
    const float BitScroll = -0.03f;

    const int RestOrder = 10, DrivingOrder = 1;

    /// <summary>How far from the middle of the driver's picture the tip of its bit lies, in the picture's units.</summary>
    const float TipAlong = 525;

    Body rb = null!;
    Collider coll = null!;
    Node rt = null!;
    RawImage rawImg = null!;
    UIDepth uIDepth = null!;

    /// <summary>How far above the driver's own position the tip of its bit lies, when it is held upright.</summary>
    public float headYDelta;

    Vector3 targetPos;
    bool isTightenStarted;
    public bool isDown;
    public NewScrewController? targetScrew;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        coll = Node.Get<Collider>();
        rt = Node;
        rawImg = Node["Center"].Get<RawImage>();
        uIDepth = Node.Get<UIDepth>();
        // The tip lies this far along the picture; the driver is drawn smaller than its picture.
        headYDelta = TipAlong * Node.Scale.y;
    }

    protected override void OnStart() => StartRoutine(DragCoroutine());

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        isDown = true;
        targetPos = e.World;
        rb.GravityScale = 0;
        rb.Stop();
        coll.Enabled = false;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        _PlaySFX("suliaoda2");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        targetPos = e.World;
        if (targetScrew != null)
            return;
        targetScrew = page.CheckHead(rt.Anchored + new Vector2(0, headYDelta));
        if (targetScrew == null)
            return;
        StartTighten();
        uIDepth.SetOrder(SortingLayer.GameUI, DrivingOrder);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.IsWin)
            return;
        isDown = false;
        rb.GravityScale = 4;
        coll.Enabled = true;
        if (targetScrew != null)
        {
            uIDepth.SetOrder(SortingLayer.GameUI, RestOrder);
            StopTighten();
            targetScrew.StopTighten();
            targetScrew = null;
        }
        _StopSFX("luosixunhuan2");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        _PlaySFX("suliaoda2");
    }

    public void StartTighten()
    {
        if (!isTightenStarted)
            StartRoutine(nameof(TightenCoroutine));
        isTightenStarted = true;
    }

    public void StopTighten()
    {
        isTightenStarted = false;
        StopRoutine(nameof(TightenCoroutine));
    }

    /// <summary>Every frame while held: eases after the finger and upright, keeps the bit on the screw it drives, or stays in the play area.</summary>
    IEnumerator DragCoroutine()
    {
        while (true)
        {
            while (isDown)
            {
                if (page.IsWin)
                    yield break;
                targetPos.z = 0;
                Node.Position = Vector3.Lerp(Node.Position, targetPos, Maths.Clamp01(Time.Delta * FollowRate));
                Node.Rotation = Quaternion.Lerp(Node.Rotation, Quaternion.AboutZ(HeldAngle), Time.Delta * FollowRate);
                if (targetScrew != null)
                {
                    if (targetScrew.isOk)
                    {
                        // Done: the driver is free again at once, and this frame's following runs once more.
                        uIDepth.SetOrder(SortingLayer.GameUI, RestOrder);
                        StopTighten();
                        targetScrew.StopTighten();
                        targetScrew = null;
                        continue;
                    }
                    rt.Anchored = targetScrew.GetHeadAnchorPos() - new Vector2(0, headYDelta);
                }
                else
                {
                    float h = rt.Height / 2;
                    rt.Anchored = new Vector2(Maths.Clamp(rt.Anchored.x, page.minX + h, page.maxX - h), Maths.Clamp(rt.Anchored.y, page.minY + h, page.maxY - h));
                }
                break;
            }
            yield return null;
        }
    }

    /// <summary>The bit's picture scrolls, so that it spins, until the level is won.</summary>
    IEnumerator TightenCoroutine()
    {
        while (!page.IsWin)
        {
            var uv = rawImg.UvRect;
            rawImg.UvRect = uv with { y = uv.y + BitScroll };
            yield return Wait.FixedStep;
        }
    }
}
