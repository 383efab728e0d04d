namespace Plinkaroo.Levels.BakedNoddles;

/// <summary>The rolling pin: it runs up and down after the finger, and each stretch rolled over the dough grows it.</summary>
sealed class BakedNoddlesToolController : GrabController<BakedNoddlesPage>
{
    /// <summary>Rolling over the dough, in canvas units, that makes one step of progress.</summary>
    public const float requiredTravelY = 30;

    /// <summary>Progress of one step; the dough is done at three quarters.</summary>
    public const float addRatio = 0.01f;

    /// <summary>For dough pictures 0 to 2, the share of the way to the finger taken each second over the dough and off it.</summary>
    static readonly Vector2[] speeds = [(1.5f, 15), (2.5f, 18), (3.5f, 25)];

    UIChildLoopTool loopTool = null!;
    Node heightestPos = null!;
    Vector2 originPos, targetPos;
    public bool isOK;
    bool isInArea, wasInside;
    float progress;
    Vector3 lastPosition;
    float accumulatedTravelY;
    float lastAnchoredY;
    float yVel;
    int lastDragSign;
    float lastSfxTime;

    protected override void OnCreate()
    {
        originPos = targetPos = Node.Position.XY;
        loopTool = Node["rect"].Get<UIChildLoopTool>();
        heightestPos = page.Node["root/heightestPos"];
        lastPosition = Node.Position;
    }

    protected override void OnStart()
    {
        loopTool.LoopValue = 0;
        lastAnchoredY = Node.Anchored.y;
    }

    protected override bool CanGrab(PointerEvent e) => !isOK;

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.15f);
        _PlaySFX("mutounaqi");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    protected override void OnMove(PointerEvent e)
    {
        targetPos = (0, Maths.Clamp(Finger.y + GrabOffset.y, originPos.y, heightestPos.Position.y));
        if (e.Delta.y > 0.1f)
            lastDragSign = 1;
        else if (e.Delta.y < -0.1f)
            lastDragSign = -1;
    }

    protected override void OnRelease()
    {
        if (!isOK)
            PointUp();
    }

    void PointUp()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
    }

    protected override void OnFrame()
    {
        if (!IsHeld || isOK)
            return;
        isInArea = page.IsPointInsideCurrentRect(Node.Position);
        int index = page.curIndex;
        float k = index is >= 0 and <= 2 ? (isInArea ? speeds[index].x : speeds[index].y) * Time.Delta : Time.Delta * 10;
        var at = Vector2.Lerp(Node.Position.XY, targetPos, Maths.Clamp01(k));
        Node.Position = at.WithZ(0);
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, 0, 150, 0, 0);

        float t = Maths.InverseLerp(originPos.y, heightestPos.Position.y, Node.Position.y);
        if (loopTool.IsVertical)
            loopTool.LoopValue = t * loopTool.rt.Height * 5;

        if (page.GetCurrentRect() is null)
            return;
        float moved = Node.Anchored.y - lastAnchoredY;
        if (MathF.Abs(moved) > 0.1f)
        {
            lastAnchoredY = Node.Anchored.y;
            if (isInArea)
            {
                // Rolling either way counts, so that going up and down over the dough grows it.
                accumulatedTravelY += MathF.Abs(moved);
                page.UpdateStretchByRelativePos(Node.Position);
                if (accumulatedTravelY >= requiredTravelY)
                {
                    progress = Maths.Clamp01(progress + addRatio);
                    page.ratio = progress;
                    accumulatedTravelY = 0;
                }
                PlaySFX();
                Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
            }
        }
        if (wasInside && !isInArea)
            page.ResetStretch();
        wasInside = isInArea;
        yVel = Maths.Lerp(yVel, (Node.Position.y - lastPosition.y) / MathF.Max(Time.Delta, 0.00001f), 0.5f);
        lastPosition = Node.Position;
    }

    void PlaySFX()
    {
        if (Time.Now - lastSfxTime <= 0.5f)
            return;
        _CheckSFX("monaiyou" + Rand.Int(4, 6), 1, 1);
        lastSfxTime = Time.Now;
    }

    /// <summary>The dough is done: the pin lets go and flies off the screen the way it was rolling.</summary>
    public void HandleOK()
    {
        isOK = true;
        Lock();
        PointUp();
        int up = MathF.Abs(yVel) >= 30 ? MathF.Sign(yVel) : lastDragSign == 0 ? 1 : lastDragSign;
        var screen = Node.ScreenPosition;
        var to = Camera.Main.ScreenToWorld((screen.x, up > 0 ? Screen.Height + 200 : -200));
        Node.LeavesTheScreen();
        Node.MoveTo(to.XY.WithZ(Node.Position.z), 0.5f).Ease(Ease.InOutSine).Link(Node);
    }
}
