namespace Plinkaroo.Levels.MakeCrepes;

/// <summary>One pose of the rolling: at this roll ratio, how much of the layer is still flat and where and how large the roll is.</summary>
record RollKeyframeData(float ratio, float panFill, Vector3 panPos, Vector3 rollPos, Vector3 rollScale);

/// <summary>
/// Rolling the crepe: dragging left across the plate rolls the layer up from its right edge, dragging right unrolls it. Let go
/// with the crepe rolled and it is done.
/// </summary>
sealed class MakeCrepesRollController : GrabController<MakeCrepesPage>
{
    /// <summary>Roll ratio gained per screen unit dragged to the left.</summary>
    public float dragSensitivity = 0.005f;

    /// <summary>Roll ratio above which a release finishes the crepe.</summary>
    public const float RolledAbove = 0.99f;

    public Node pan02Img = null!;
    public Node rollObj = null!;
    public Node roll02 = null!;
    public float ratio;
    public bool canDrag = true;
    public bool isok;
    public Vector2 lastDragPos;
    Tween? autoPlayTweener;
    public bool canSfx = true;
    public List<RollKeyframeData> keyframes = [];

    /// <summary>Where the hint's drag starts and ends.</summary>
    public Node hintFrom = null!, hintTo = null!;

    protected override void OnCreate() => roll02 = rollObj.Parent!["roll_02"];

    /// <summary>The roll starts by itself, a little way in.</summary>
    public void AutoRoll() =>
        autoPlayTweener = Tween.Value(0, 0.1f, 0.3f, v => ratio = v).Link(Node);

    protected override void OnFrame()
    {
        if (!isok && keyframes.Count >= 2)
            ApplyInterpolatedKeyframe(ratio);
    }

    public void ApplyInterpolatedKeyframe(float r)
    {
        if (pan02Img == null || rollObj == null || keyframes.Count < 2)
            return;
        var keys = keyframes.OrderBy(k => k.ratio).ToList();
        RollKeyframeData a = keys[0], b = keys[0];
        if (r <= keys[0].ratio)
            a = b = keys[0];
        else if (r >= keys[^1].ratio)
            a = b = keys[^1];
        else
            for (int i = 0; i < keys.Count - 1; i++)
                if (keys[i].ratio <= r && r <= keys[i + 1].ratio)
                {
                    (a, b) = (keys[i], keys[i + 1]);
                    break;
                }
        float t = Maths.Approximately(a.ratio, b.ratio) ? 0 : Maths.Clamp01(Maths.InverseLerp(a.ratio, b.ratio, r));
        pan02Img.FillAmount = Maths.Lerp(a.panFill, b.panFill, t);
        pan02Img.LocalPosition = Vector3.Lerp(a.panPos, b.panPos, t);
        rollObj.LocalPosition = Vector3.Lerp(a.rollPos, b.rollPos, t);
        rollObj.Scale = Vector3.Lerp(a.rollScale, b.rollScale, t);
    }

    protected override bool CanGrab(PointerEvent e) => Enabled && !isok;

    protected override void OnGrab(PointerEvent e) => lastDragPos = e.Position;

    protected override void OnMove(PointerEvent e)
    {
        if (!canDrag)
            return;
        autoPlayTweener?.Kill();
        if (canSfx)
        {
            canSfx = false;
            _PlaySFX("juanbing01");
        }
        ratio = Maths.Clamp01(ratio - (e.Position.x - lastDragPos.x) * dragSensitivity);
        lastDragPos = e.Position;
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
    }

    protected override void OnRelease() => PointUp();

    public void PointUp()
    {
        canSfx = true;
        _StopSFX("juanbing01");
        if (ratio <= RolledAbove || isok)
            return;
        canDrag = false;
        isok = true;
        Lock();
        rollObj.Hide();
        roll02.Show();
        var s = roll02.Scale;
        roll02.ScaleTo(1.1f * s.x, 0.909091f * s.y, 0.1f)
            .Then(roll02.ScaleTo(0.909091f * s.x, 1.1f * s.y, 0.1f))
            .Then(roll02.ScaleTo(s.x, s.y, 0.1f));
        Services.Plugin.Vibrate(15, 0, 1, 0.4f);
        _PlaySFX("bo01");
        page.CallAfter(0.5f, page.WinAnim);
    }
}
