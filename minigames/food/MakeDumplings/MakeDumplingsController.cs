namespace Plinkaroo.Levels.MakeDumplings;

/// <summary>
/// One wrapper: dragged from the stack onto the board, it takes filling where the spoon passes; once covered it opens for folding,
/// and an upward drag folds it into a dumpling, which hops away.
/// </summary>
sealed class MakeDumplingsController : GrabController<MakeDumplingsPage>
{
    /// <summary>Newly covered filling pixels that make a full reading of the spoon's progress.</summary>
    public const int FullCount = 147_000;

    /// <summary>Covered pixels that finish the spreading: 95 % of the full count.</summary>
    public const int DoneCount = 139_650;

    /// <summary>World units, in x and in y, within which a dropped wrapper settles on the board's spot.</summary>
    const float SnapReach = 15;

    /// <summary>Upward screen travel that folds the wrapper by a whole ratio.</summary>
    const float FoldTravel = 1300;

    /// <summary>Fold ratio below which the wrapper closes by itself.</summary>
    const float ClosesBelow = 0.55f;

    /// <summary>Radius of the spoon's spreading, in the filling's pixels.</summary>
    const float BrushRadius = 96;

    public int currentState = 1;
    public Texture activeTex = null!;
    public Texture originTex = null!;
    public RawImage rawImg = null!;
    public Node state02 = null!, state02_fill = null!;
    public Vector2 originPos;
    public UIDepth uiDepth = null!;
    public int originDepth;
    public bool isStarted;
    public int fillCount;
    public bool isPlayedLoop;
    Tween? autoTween;
    public bool canMove;
    public float fillRatio = 1;
    public Vector2 posDelta;
    public bool isPlayed;

    protected override void OnCreate()
    {
        rawImg = Node["State01/Meat"].Get<RawImage>();
        originTex = rawImg.Texture.Copy();
        activeTex = originTex.Copy();
        rawImg.Texture = activeTex;
        state02 = Node["State02"];
        state02_fill = state02["flip/Fill"];
        originPos = Node.Position.XY;
        uiDepth = Node.Get<UIDepth>();
        originDepth = uiDepth.order;
    }

    protected override void OnStart() => StartRoutine(nameof(AlphaCoroutine));

    /// <summary>The filling starts unseen: every pixel is cleared, a band of columns a frame.</summary>
    IEnumerator AlphaCoroutine()
    {
        var clear = new Color32(0, 0, 0, 0);
        for (int x = 0; x < activeTex.Width; x++)
        {
            for (int y = 0; y < activeTex.Height; y++)
                activeTex[x, y] = clear;
            if (x % 20 == 0)
                yield return null;
        }
        if (Node.Name.EndsWith('3'))
            yield return 0.1f;
        else if (Node.Name.EndsWith('2'))
            yield return 0.2f;
        else if (Node.Name.EndsWith('1'))
            yield return 0.3f;
    }

    public void EnableMove() => canMove = true;

    protected override void OnGrab(PointerEvent e)
    {
        isPlayed = false;
        if (currentState != 1 || !canMove)
            return;
        _PlaySFX("bunaqi");
        Vibrate(15);
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        posDelta = Node.Position.XY - e.World;
        uiDepth.SetOrder(SortingLayer.GameUI, 10);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (currentState == 1 && canMove)
        {
            Node.Position = new Vector3(e.World.x + posDelta.x, e.World.y + posDelta.y, 0);
            return;
        }
        if (currentState != 2 || !isStarted)
            return;
        autoTween?.Kill();
        if (!isPlayed)
        {
            isPlayed = true;
            _CheckSFX("bumoca02", 1, 1);
        }
        SetRatio(fillRatio + e.Delta.y / -FoldTravel);
        if (fillRatio < ClosesBelow)
            EnterState3();
    }

    protected override void OnRelease()
    {
        if (currentState != 1 || !canMove)
            return;
        Node.KillTweens();
        var spot = page.makePoint.Position.XY;
        var at = Node.Position.XY;
        if (MathF.Abs(at.x - spot.x) <= SnapReach && MathF.Abs(at.y - spot.y) <= SnapReach)
        {
            canMove = false;
            Node.MoveTo(spot, 0.2f).OnComplete(() =>
            {
                page.GetWrapper(this);
                isStarted = true;
                rawImg.Node.Show();
            });
        }
        else
        {
            Node.ScaleTo(1, 0.2f);
            Node.MoveTo(originPos, 0.2f);
            uiDepth.SetOrder(SortingLayer.GameUI, originDepth);
        }
    }

    /// <summary>Spreads filling under a screen point and tells the spoon how far the wrapper is covered.</summary>
    public void Paint(Vector2 screenPos, Action<float> ratioAction)
    {
        if (!isStarted || currentState != 1)
            return;
        var pixel = rawImg.PixelAt(Camera.Main.ScreenToWorld(screenPos));
        int revealed = activeTex.Reveal(originTex, pixel, pixel, BrushRadius);
        if (revealed > 0)
        {
            fillCount += revealed;
            if (!isPlayedLoop)
            {
                isPlayedLoop = true;
                _PlaySFX("monaiyou" + Rand.Int(2, 6)).OnEnd(() => isPlayedLoop = false);
            }
            Vibrate(13);
        }
        ratioAction(Maths.Clamp01(fillCount / (float)FullCount));
        if (fillCount >= DoneCount)
        {
            ratioAction(1);
            EnterState2();
        }
    }

    public void EnterState2()
    {
        isStarted = false;
        state02.Show();
        var shadow = state02.Get<Shadow>();
        shadow.Color = new Color(0, 0, 0, 0);
        currentState = 2;
        state02.FadeTo(1, 0.1f).OnComplete(() =>
        {
            isStarted = true;
            Node["State01"].Hide();
            SetRatio(fillRatio);
            autoTween = Tween.Value(fillRatio, 0.95f, 0.2f, SetRatio).Delay(0.3f).Link(Node);
            shadow.Color = new Color(0, 0, 0, 0.2f);
        });
    }

    /// <summary>The fold: the open wrapper shows its lower share, the flap laid over it the rest.</summary>
    public void SetRatio(float ratio)
    {
        fillRatio = Maths.Clamp(ratio, 0.5f, 1);
        state02_fill.FillAmount = 1 - fillRatio;
        state02.FillAmount = fillRatio;
        float h = state02_fill.Height;
        state02_fill.Anchored = (0, 2 * (1 - fillRatio) * h - h);
    }

    public void EnterState3()
    {
        isStarted = false;
        currentState = 3;
        Lock();
        Tween.Value(fillRatio, 0.5f, 0.1f, SetRatio).Link(Node);
        _PlaySFX("bo03");
        Node.ScaleTo(0.8f, 0.08f).OnComplete(() =>
        {
            state02.Hide();
            Node["State03"].Show();
            Hop();
            Node.ScaleTo(1.1f, 0.08f).Then(Node.ScaleTo(1, 0.1f)).OnComplete(page.CompleteOnce);
        });
    }

    /// <summary>The folded dumpling squats, springs and hops off to the right.</summary>
    void Hop()
    {
        var squat = Node.ScaleTo(1.3f, 0.7f, 0.1f).Delay(0.5f);
        squat.OnComplete(() =>
        {
            Node.LeavesTheScreen();
            Node.AnchorXTo(3000, 1);
            Node.AnchorYTo(500, 0.3f);
            Node.ScaleTo(0.8f, 1.3f, 0.1f).Then(Node.ScaleTo(1, 0.1f));
        });
    }
}
