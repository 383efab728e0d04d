namespace Plinkaroo.Levels.TearHamSausage;

/// <summary>One pose of a tear strip: how much casing is left, how much strip hangs, and where the strip hangs.</summary>
readonly record struct KeyframeData(float FillAmount, float MaskAmount, float MaskLocalPosX, float MaskLocalPosY, float MaskLocalRotateZ);

/// <summary>
/// A tear strip of the casing. Every downward pull of 0.3 times the strip's pull line tears off one fifteenth; the torn strip curls down
/// and away along its key poses. The right strip, once off, hands over to the left one; the left one ends the level.
/// </summary>
sealed class TearHamPocketController : Controller<TearHamSausagePage>
{
    /// <summary>Tears that take the whole strip off.</summary>
    public const int Steps = 15;

    /// <summary>Pull, in lengths of the pull line, that makes one tear.</summary>
    public const float PullPerStep = 0.3f;

    static readonly (float X, float Y, float RotZ)[] RightPoses =
    [
        (0, 2109, 0), (2, 1872, 0), (-20, 1591, 1), (-60, 1306, 5), (-51, 1025, 7), (-41, 745, 8), (-34, 465, 11), (-20, 192, 13),
        (14, -82, 15), (50, -358, 16), (93, -640, 16), (129, -907, 16), (175, -1177, 17), (223, -1456, 17), (283, -1735, 18), (378, -2029, 18),
    ];

    static readonly (float X, float Y, float RotZ)[] LeftPoses =
    [
        (0, 2027, 0), (19, 1755, 0), (128, 1494, -8), (129, 1221, -10), (122, 954, -12), (105, 685, -14), (83, 408, -16), (49, 136, -16),
        (7, -131, -17), (-21, -400, -17), (-74, -678, -17), (-110, -936, -17), (-167, -1211, -18), (-208, -1480, -18), (-250, -1743, -18), (-350, -2029, -18),
    ];

    public static readonly KeyframeData[] keyframes = Build(RightPoses), keyframes02 = Build(LeftPoses);

    public bool isDown;
    public Vector2 initialPointerPos;
    public Vector2 lastPos;
    public Vector3 lastPointerPos;
    public float accumulatedChange;
    public float ratio;
    public int currentSoundIndex = 1;
    public Node posUp = null!, posDown = null!, imgTrans = null!, maskTrans = null!;

    /// <summary>The ragged lip along the top of the casing still on; shown only while it runs across the half's full width.</summary>
    Node edge = null!;

    /// <summary>The ragged end of the torn strip; shown only while it falls within the strip's drawing.</summary>
    Node lip = null!;
    public bool isok;

    static KeyframeData[] Build((float X, float Y, float RotZ)[] poses) =>
        [.. poses.Select((p, k) => new KeyframeData(1 - k / 15f, k / 15f, p.X, p.Y, p.RotZ))];

    bool IsLeft => Node.Name.EndsWith('L');

    protected override void OnCreate()
    {
        posUp = Node["posUp"];
        posDown = Node["posDown"];
        imgTrans = Node["img"];
        maskTrans = Node["mask"];
        edge = Node["edge"];
        lip = maskTrans["lip"];
        UpdateHeadUpState();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!Enabled || isok)
            return;
        isDown = true;
        initialPointerPos = lastPos = e.Position;
    }

    public override void OnPointerUp(PointerEvent e) => isDown = false;

    public override void OnDrag(PointerEvent e)
    {
        if (!Enabled || !isDown || isok || e.Position.y > lastPos.y)
            return;
        Pull(e.Position);
        lastPos = e.Position;
    }

    void Pull(Vector2 screen)
    {
        var p = Node.ToLocal(Camera.Main.ScreenToWorld(screen));
        if (lastPointerPos == Vector3.Zero)
        {
            lastPointerPos = p;
            return;
        }
        var d = p - lastPointerPos;
        var axis = posUp.LocalPosition - posDown.LocalPosition;
        float s = Vector3.Dot(d.Normalized, axis.Normalized) >= 0 ? 1 : -1;
        accumulatedChange += s * d.Length / axis.Length;
        if (MathF.Abs(accumulatedChange) >= PullPerStep)
        {
            float r = Maths.Clamp01(ratio + 1f / Steps);
            if (r != ratio)
                Tear(r);
            accumulatedChange = 0;
        }
        lastPointerPos = p;
    }

    void Tear(float r)
    {
        page.HamAnim();
        if (r == 1)
        {
            isok = true;
            if (Node.Name.EndsWith('R'))
            {
                var left = page.Node["ham/pocketL"];
                left.Get<TearHamPocketController>().Enabled = true;
                page.Node.FirstMoveHint(left["tab"], left["tabTo"], until: () => left.Get<TearHamPocketController>().isok);
            }
            else if (IsLeft)
                page.WinAnim();
            // The badge stays with the casing no longer: the strip falls away bare.
            maskTrans["pullTab"]?.Hide();
            Node.LeavesTheScreen();
            Node.LocalMoveTo(Node.LocalPosition + new Vector3(0, -2000, 0), 1);
        }
        _PlaySFX("si" + currentSoundIndex);
        currentSoundIndex = currentSoundIndex % 5 + 1;
        Vibrate(15);
        ratio = r;
        UpdateRatio();
        UpdateHeadUpState();
    }

    void UpdateRatio()
    {
        if (ratio > 0.99f)
        {
            Vibrate(20);
            _PlaySFX("suliaosidiao01");
        }
    }

    protected override void OnFrame() => UpdateHeadUpState();

    public KeyframeData GetInterpolatedKeyframeData(float r)
    {
        var list = IsLeft ? keyframes02 : keyframes;
        float f = r * Steps;
        int i = (int)MathF.Floor(f);
        int j = Math.Min(i + 1, Steps);
        float t = f - i;
        var (a, b) = (list[i], list[j]);
        return new(
            Maths.Lerp(a.FillAmount, b.FillAmount, t), Maths.Lerp(a.MaskAmount, b.MaskAmount, t), Maths.Lerp(a.MaskLocalPosX, b.MaskLocalPosX, t),
            Maths.Lerp(a.MaskLocalPosY, b.MaskLocalPosY, t), Maths.Lerp(a.MaskLocalRotateZ, b.MaskLocalRotateZ, t));
    }

    public void UpdateHeadUpState()
    {
        var k = GetInterpolatedKeyframeData(ratio);
        imgTrans.FillAmount = k.FillAmount;
        maskTrans.FillAmount = k.MaskAmount;
        maskTrans.Anchored = (k.MaskLocalPosX, k.MaskLocalPosY);
        maskTrans.LocalEuler = new Vector3(0, 0, k.MaskLocalRotateZ);
        edge.Anchored = (imgTrans.Anchored.x, imgTrans.Anchored.y + (k.FillAmount - 0.5f) * imgTrans.Height);
        edge.Show(k.FillAmount is > 0.27f and < 0.99f);
        lip.Anchored = (0, (0.5f - k.MaskAmount) * maskTrans.Height);
        lip.Show(k.MaskAmount is > 0.03f and < 0.4f);
    }
}
