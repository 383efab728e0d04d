namespace Plinkaroo.Levels.ButterflySeal;

/// <summary>
/// A rubber stamp. Held, its butterfly shows above it where it will print; let go over the sheet, it comes down and
/// prints there.
/// </summary>
sealed class ButterflySealController : Controller<ButterflySealPage>
{
    /// <summary>The farthest, in world units, that a print may lie from its outline.</summary>
    const float checkOffset = 0.4f;

    /// <summary>How far above a held stamp its butterfly shows, and where the shadow rests.</summary>
    const float PreviewLift = 250, RestLift = 20;

    /// <summary>How far beside the screen, in world units, stamps wait.</summary>
    const float Offstage = 10;

    /// <summary>A held stamp's top stays this far below the top of the screen.</summary>
    const float TopMargin = 280;

    const float HeldScale = 1.5f;
    const float JumpPower = 5, JumpSeconds = 0.5f;

    Node shadowTrans = null!, img = null!, shadow01 = null!, shadow02 = null!, sealObj = null!, limitRt = null!, pos = null!;
    ButterflySealShadowController shadowCol = null!;
    public UIDepth sealDepth = null!, shadowDepth = null!;
    Vector2 bornPos, posDelta;

    public bool isOnField, isInAnim, isDown;

    /// <summary>A finger holds it now.</summary>
    bool isHeld;
    public int count;
    int currentPointerId = -1;

    /// <summary>The three on the right come in from the right, the rest from the left.</summary>
    bool IsRightSide => Node.Name is "01" or "02" or "03";

    /// <summary>Its prints take a higher order than the first three's.</summary>
    int PrintOrder => IsRightSide ? 2 : 3;

    bool CanPlay => page.isStart || page.isSimulate;

    protected override void OnCreate()
    {
        shadowTrans = Node["shadow"];
        shadowCol = shadowTrans.Get<ButterflySealShadowController>();
        img = Node["img"];
        shadow01 = shadowTrans["shadow01"];
        shadow02 = shadowTrans["shadow02"];
        sealDepth = Node.Get<UIDepth>();
        shadowDepth = shadowTrans.Get<UIDepth>();
        sealObj = page.Node["seal"];
        limitRt = page.Node["limitArea"];
        pos = page.Node["pos"];
        shadowTrans.LocalPosition = (0, RestLift, 0);
        Node.Position = GetScreenSidePosition(Offstage, IsRightSide);
        bornPos = Node.Position;
    }

    public static Vector3 GetScreenSidePosition(float offset, bool isRightSide)
    {
        var corner = Camera.Main.ScreenToWorld((Screen.Width, Screen.Height));
        float x = isRightSide ? corner.x + offset : -corner.x - offset;
        return (x, Rand.Float(-corner.y, 0.75f * corner.y), 0);
    }

    public void HandleSealIn()
    {
        _PlaySFX("so");
        (isOnField, isInAnim) = (true, false);
        page.SortOnTop(this);
        JumpToField().OnComplete(() =>
        {
            if (!page.isStart && Node.Name == "02")
                page.ButterflySealTutorial();
        });
    }

    /// <summary>Hops to a free spot of the tray; the returned tween is its turn.</summary>
    Tween JumpToField()
    {
        Node.KillTweens();
        var spot = Services.Geometry.GetRandomPosOnRect(limitRt, 1, 1);
        Node.JumpTo(spot.WithZ(-10), JumpPower, 1, JumpSeconds);
        return Node.TurnTo(Rand.Int(-20, 20), JumpSeconds);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!CanPlay || page.isInPaperAnim || isInAnim || page.hasObj)
            return;
        currentPointerId = e.Id;
        isHeld = true;
        page.hasObj = true;
        isDown = true;
        page.SortOnTop(this);
        posDelta = (Vector2)Node.Position - (Vector2)e.World;
        shadow01.Hide();
        shadow02.Show();
        shadowTrans.KillTweens();
        shadowTrans.LocalMoveYTo(PreviewLift, 0.1f);
        img.KillTweens();
        img.ScaleTo(HeldScale, 0.1f);
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas);
        Node.KillTweens();
        Node.TurnTo(0, 0.1f);
        _PlaySFX("binggannaqi");
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != currentPointerId || !CanPlay || isInAnim || !isDown)
            return;
        Node.Position = ((Vector2)e.World + posDelta).WithZ(-0.01f);
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, topOffset: -TopMargin);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != currentPointerId || !CanPlay || isInAnim || !isDown)
            return;
        page.hasObj = false;
        isHeld = false;
        isInAnim = true;
        // Where the butterfly shows as the finger lifts, not where it settles.
        bool overSheet = shadowTrans.Position.y > pos.Position.y;
        var print = shadowTrans.Position;
        shadowTrans.KillTweens();
        shadowTrans.LocalMoveYTo(RestLift, 0.1f);
        if (overSheet)
        {
            HandleSealDown(print);
            return;
        }
        shadow01.Show();
        shadow02.Hide();
        img.KillTweens();
        img.ScaleTo(1, 0.1f).OnComplete(() => isInAnim = false);
    }

    // A stamp held as the focus goes is put down where it is.
    protected override void OnFocus(bool focused)
    {
        if (!focused && isHeld)
            OnPointerUp(new PointerEvent { Id = currentPointerId, Position = Node.ScreenPosition });
    }

    void HandleSealDown(Vector3 at)
    {
        _PlaySFX("yinzhang1");
        Vibrate();
        var imprint = sealObj.Clone(page.currentPaper!, (at.x, at.y, 0));
        imprint.Rotation = Quaternion.Identity;
        CheckSealPosition(imprint);
        imprint.Sprite = shadow02.Sprite;
        imprint.Size = shadow02.Sprite!.Size;
        imprint.Get<UIDepth>().SetOrder(SortingLayer.GameUI, PrintOrder);
        imprint.Hide();
        Node.KillTweens();
        Node.MoveTo((at.x, at.y, 0), 0.1f);
        img.KillTweens();
        img.ScaleTo(1, 0.1f).OnComplete(() =>
        {
            shadow01.Hide();
            shadow02.Hide();
            imprint.Show();
            img.ScaleTo(1.1f, 0.9f, 0.15f).Delay(0.15f);
            img.ScaleTo(0.9f, 1.1f, 0.15f).Delay(0.3f).OnComplete(() =>
            {
                shadow01.Show();
                img.ScaleTo(1, 0.1f);
                if (count == ButterflySealPage.PrintsEach)
                {
                    HandleSealOut();
                    return;
                }
                JumpToField().OnComplete(() =>
                {
                    isInAnim = false;
                    shadowCol.targetArea = null;
                });
            });
        });
    }

    void CheckSealPosition(Node seal)
    {
        var target = shadowCol.GetTargetPosition();
        if (target is not null && target.Name != "ok" && Vector2.Distance(seal.Position, target.Position) < checkOffset)
        {
            target.Name = "ok";
            _PlaySFX("ding");
            Vibrate();
            count++;
            return;
        }
        _PlaySFX("cuowu");
        Vibrate();
        seal.FadeTo(1, 0.3f).Delay(0.7f).OnComplete(page.ReStart);
    }

    void HandleSealOut()
    {
        isOnField = false;
        Node.KillTweens();
        Node.JumpTo((-bornPos.x, bornPos.y, 0), JumpPower, 1, JumpSeconds);
        Node.TurnTo(Rand.Int(-60, 60), JumpSeconds);
        page.ShowNextSeal();
    }

    public void ClearCount() => count = 0;
}
