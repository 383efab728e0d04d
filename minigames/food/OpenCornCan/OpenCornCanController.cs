namespace Plinkaroo.Levels.OpenCornCan;

/// <summary>The can opener: loose until it is dragged onto the rim; clamped there, rubbing cranks it round the lid.</summary>
sealed class OpenCornCanController : Controller<OpenCornCanPage>
{
    const int Free = -1000;
    /// <summary>World distance from the rim point within which the opener clamps on.</summary>
    const float ClampReach = 5;
    /// <summary>One rubbing step at least this long, in world units, turns a notch by itself.</summary>
    public float triggerTouchDistanceWorld = 0.3f;
    /// <summary>Rubbing gathered to this, in world units, turns a notch.</summary>
    const float GatheredStep = 0.5f;
    /// <summary>Seconds without a touch before a hint shows the next move.</summary>
    const float HintWait = 2;

    public Vector2 posDelta;
    public Node canvasRt = null!;
    public Node rt = null!;
    public Node tool01 = null!, tool02 = null!;
    public Body rb = null!;
    public Node pos01 = null!;
    public bool isadAnim;
    public bool isad;
    public Vector2 lastTouchPos;
    public int eventPointerId = Free;
    public bool isok;
    public float cumulativeWorldDistance;

    protected override void OnCreate()
    {
        canvasRt = MainCanvas;
        rt = Node;
        tool01 = Node["tool01"];
        tool02 = Node["tool02"];
        rb = Node.Get<Body>();
        pos01 = page.Node["canobj/can/pos01"];
    }

    /// <summary>The opener hops in beside the can.</summary>
    public void HandleIn()
    {
        _PlaySFX("dingzichuxian");
        tool01.HitTarget = true;
        tool02.HitTarget = true;
        // Once it has landed, and only if the player then waits, show where it goes, until it is on the rim.
        rt.LocalJumpTo((65, -1052, 0), 100, 1, 0.4f)
            .OnComplete(() => page.Node.FirstMoveHint(rt, pos01, delay: HintWait, until: () => isad || isadAnim));
        rt.LocalTurnTo((0, 0, -20), 0.5f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isok || eventPointerId != Free || IsPausedOrWon)
            return;
        eventPointerId = e.Id;
        if (isad || isadAnim)
            lastTouchPos = e.Position;
        else
        {
            _PlaySFX("dianjidingzi");
            Vibrate();
            posDelta = rt.Position.XY - e.World;
            tool01.Hide();
            tool02.Show();
            rb.Type = BodyType.Kinematic;
            rb.Stop();
            rt.KillTweens();
            rt.LocalTurnTo(0, 0.15f);
        }
        rt.ScaleTo(1.05f, 0.15f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != eventPointerId || isadAnim || isok)
            return;
        if (isad)
        {
            Rub(e);
            return;
        }
        var p = e.World + posDelta;
        rt.Position = (p.x, p.y, -0.01f);
        rt.Anchored = rt.ClampRectToCanvas(canvasRt, -100, 100, 0, 0);
        if (Vector2.Distance(pos01.Position.XY, rt.Position.XY) >= ClampReach)
            return;
        _PlaySFX("jinshukala2");
        Vibrate();
        isadAnim = true;
        tool02["down"].Get<UIDepth>().SetOrder(SortingLayer.GameUI, 41);
        rt.SetParent(pos01.Parent, keepWorldPose: true);
        rt.KillTweens();
        rt.MoveTo(pos01.Position, 0.2f).OnComplete(() =>
        {
            isadAnim = false;
            isad = true;
            lastTouchPos = Input.Position;
            // Once it is on, show that rubbing cranks it, until the first notch is cut.
            page.Node.FirstMoveHint(rt, page.Node["canobj/can/rubMark"], delay: HintWait, until: () => page.count > 0);
        });
    }

    /// <summary>Rubbing: screen travel turned into world units cranks the opener.</summary>
    void Rub(PointerEvent e)
    {
        var cam = Camera.Main;
        float worldWidth = cam.ScreenToWorld((Screen.Width, 0)).x - cam.ScreenToWorld((0, 0)).x;
        float d = Vector2.Distance(lastTouchPos, e.Position) / Screen.Width * worldWidth;
        cumulativeWorldDistance += d;
        if (d >= triggerTouchDistanceWorld || cumulativeWorldDistance >= GatheredStep)
        {
            page.UpdateToolPos();
            cumulativeWorldDistance = 0;
        }
        lastTouchPos = e.Position;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId)
            return;
        LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && eventPointerId != Free)
            LetGo();
    }

    void LetGo()
    {
        eventPointerId = Free;
        if (isok)
            return;
        if (isad || isadAnim)
        {
            rt.ScaleTo(1, 0.15f);
            return;
        }
        Vibrate();
        tool01.Show();
        tool02.Hide();
        rb.Type = BodyType.Dynamic;
    }

    /// <summary>The can is open: the opener lets go and falls away.</summary>
    public void HandleOK()
    {
        rt.SetParent(page.Node, keepWorldPose: true);
        rt.LeavesTheScreen();
        isok = true;
        rt.KillTweens();
        rt.ScaleTo(1, 0.15f);
        tool01.Show();
        tool02.Hide();
        rb.Type = BodyType.Dynamic;
        rb.AddImpulse((10, 20));
        rb.AddAngularImpulse(-10);
        Node["collider"].Hide();
    }
}
