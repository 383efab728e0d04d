namespace Plinkaroo.Levels.BakedNoddles;

/// <summary>
/// Roll the pin up and down over the dough until it has grown through its four sizes; then lay each piece on the griddle, let it
/// fry, and tap it off. Won when the fourth fried piece has jumped away.
/// </summary>
sealed class BakedNoddlesPage : UILevel
{
    public enum StretchDir { None, Up, Down }

    /// <summary>Fried pieces that must jump away to win.</summary>
    public const int PiecesToWin = 4;

    /// <summary>The largest squash and stretch of the dough under the pin.</summary>
    const float stretchFactor = 1.2f;

    public BakedPuzzleController[] puzzles = [];
    public bool hasObj;
    public readonly HashSet<Node> usedTargets = [];
    public bool isok;
    public Node batter = null!;
    public Node[] rects = [];
    public float ratio;
    float currentRatio;

    /// <summary>The scale that each of the first three dough pictures reaches at the end of its quarter.</summary>
    static readonly float[] targetScales = [1.3541f, 1.4801f, 1.347f];

    public int curIndex = -1;
    Vector3 currentScale = Vector3.One, smoothVelocity;
    Vector3 stretchTarget = Vector3.One;
    bool isTouching;
    float localContactY;
    StretchDir direction;
    bool hasPlayedInitial;
    int count;
    bool isShake;
    public BakedNoddlesToolController pin = null!;

    Node Pictures => batter[0];

    protected override void OnCreate()
    {
        batter = Node["root/batter"];
        rects = [.. Pictures.Children.Take(4)];
        foreach (var rect in rects)
            rect.Scaled(1).Hide();
        currentRatio = ratio;
        ApplyRatio(ratio);
        hasPlayedInitial = true;
        puzzles = [.. Node["root/part2"].InChildrenAll<BakedPuzzleController>(includeInactive: false)];
        foreach (var piece in puzzles)
            piece.Enabled = false;
    }

    protected override void OnStart()
    {
        FireAnim(Node["root/part2/bg/fire"]);
        Node["root/part2"].LocalMoveYTo(-3000, 0);
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.A))
            ChangePart();
        if (isok || rects.Length == 0)
            return;
        currentRatio = Maths.Lerp(currentRatio, ratio, Time.Delta * 10);
        ApplyRatio(currentRatio);
    }

    protected override void OnLateFrame()
    {
        currentScale = Smooth.Damp(currentScale, stretchTarget, ref smoothVelocity, 0.08f);
        batter.Scale = currentScale;
    }

    public void ApplyRatio(float r)
    {
        r = Maths.Clamp01(r);
        int i = Math.Clamp((int)MathF.Floor(r * 4), 0, 3);
        if (i != curIndex)
        {
            if (curIndex >= 0 && curIndex < rects.Length)
                rects[curIndex].Hide();
            rects[i].Scaled(1).Show();
            curIndex = i;
            if (!hasPlayedInitial)
                hasPlayedInitial = true;
            else
            {
                if (i == 3)
                    DoughDone();
                return;
            }
        }
        if (i < 3)
        {
            float s = Maths.Lerp(1, targetScales[i], Maths.InverseLerp(i / 4f, (i + 1) / 4f, r));
            rects[i].Scale = (s, s, 1);
        }
    }

    /// <summary>The dough has reached its last size: it pops, the pin flies off, and a second later the griddle comes up.</summary>
    void DoughDone()
    {
        _PlaySFX("tanchu");
        var pictures = Pictures;
        pictures.ScaleTo(1.3f, 0.7692308f, 0.1f).Link(Node).Then(pictures.ScaleTo(1, 0.1f).Link(Node));
        pin.HandleOK();
        isok = true;
        ResetStretch();
        Node.After(1, ChangePart);
    }

    public void ResetStretch()
    {
        isTouching = false;
        direction = StretchDir.None;
        stretchTarget = Vector3.One;
    }

    /// <summary>Squashes the dough along the way the pin rolls, more the farther it has rolled from where it touched.</summary>
    public void UpdateStretchByRelativePos(Vector3 worldPos)
    {
        if (GetCurrentRect() is not { } rect)
            return;
        ShakeAnim();
        float localY = rect.ToLocal(worldPos).y;
        float h = rect.Height;
        if (!isTouching)
        {
            (isTouching, localContactY, direction, stretchTarget) = (true, localY, StretchDir.None, Vector3.One);
            return;
        }
        float d = localY - localContactY;
        if (direction == StretchDir.None)
        {
            if (d > 0.01f)
                direction = StretchDir.Up;
            else if (d < -0.01f)
                direction = StretchDir.Down;
            else
                return;
        }
        float a = Maths.Clamp01(MathF.Abs(d) / (h / 2));
        float f = stretchFactor;
        Vector3 aim = direction == StretchDir.Up
            ? new Vector3(1 + a * (1 / f - 1), 1 + a * (f - 1), 1)
            : new Vector3(1 + a * (f - 1), 1 + a * (1 / f - 1), 1);
        stretchTarget = Vector3.Lerp(stretchTarget, aim, Maths.Clamp01(Time.Delta * 20));
    }

    void ShakeAnim()
    {
        if (isShake)
            return;
        isShake = true;
        Pictures.ShakeRotation(0.3f, (0, 0, 3), 5, 90).Link(Node).OnComplete(() => isShake = false);
    }

    public bool IsPointInsideCurrentRect(Vector3 worldPoint) =>
        GetCurrentRect() is { } rect && rect.ContainsScreenPoint(Camera.Main.WorldToScreen(worldPoint));

    public Node? GetCurrentRect() => curIndex >= 0 && curIndex < rects.Length ? rects[curIndex] : null;

    void FireAnim(Node fire) =>
        fire.ScaleTo(Rand.Float(0.9f, 1), Rand.Float(1, 1.2f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine)
            .Then(fire.ScaleTo(Rand.Float(1, 1.1f), Rand.Float(0.8f, 1), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine))
            .OnComplete(() => FireAnim(fire));

    /// <summary>The griddle rises into view and its pieces may be taken.</summary>
    public void ChangePart()
    {
        var part2 = Node["root/part2"].Show();
        part2.MoveYTo(Node.Position.y, 0.5f).Ease(Ease.OutBack).Link(Node).OnComplete(() =>
        {
            _PlayAMB("huoxunhuan");
            foreach (var piece in puzzles)
            {
                piece.Enabled = true;
                piece.Init();
            }
            Node.FirstMoveHint([.. puzzles.Select(piece => piece.Node)], Node["root/part2/bg/triggers/target01"],
                until: () => puzzles.Any(piece => piece.isOK));
        });
    }

    /// <summary>Counts the pieces that have jumped away; the fourth brings the plate.</summary>
    public void CheckWin()
    {
        if (++count != PiecesToWin)
            return;
        var bg = Node["root/part2/bg"];
        bg.LocalMoveYTo(-289, 0.5f);
        bg["mask"].LocalMoveYTo(-3076, 0.5f);
        var winPage = Node["root/winPage"].Scaled(0).Show();
        _StopAMB("huoxunhuan");
        // The burner is turned off with its sound: the buns are served beside a cold stove.
        bg["fire"].FadeTo(0, 0.4f).Link(Node);
        winPage["mask"].ScaleTo(10, 3);
        winPage.ScaleTo(1.2f, 0.3f).Link(Node).OnComplete(() =>
        {
            _PlaySFX("chibinggan03");
            winPage.ScaleTo(1, 0.2f);
            Node.After(0.5f, Win);
        });
    }
}
