namespace Plinkaroo.Levels.PullingClothes;

/// <summary>
/// The stuck shirt: an upward pull stretches its three top bones, a sideways one bends them, and the stretch stiffens as
/// it grows. Past the half-way mark it jerks up once; past the pop mark it flies off and the level is won.
/// </summary>
sealed class PullingClothesController : Controller<PullingClothesPage>
{
    /// <summary>Canvas units to one unit of the shirt's rig, in which the finger's pull and the stretch are measured.</summary>
    public const float RigUnit = 25;
    /// <summary>The most sideways pull that counts, in rig units, and the bend it gives.</summary>
    const float MaxSide = 3;
    const float MaxBend = -80;
    /// <summary>Stretch of the top bone, in rig units: where it stiffens to nothing, half-way, and off.</summary>
    const float StiffAt = 13;
    const float HalfOutAt = 4;
    const float OutAt = 6;

    Node bone04 = null!, bone03 = null!, bone02 = null!;
    Vector2 originPos04, originPos03, originPos02;
    float originAngle04, originAngle03, originAngle02;
    float originHeadAngle;
    Node head = null!;
    public bool isOut;
    public bool isHalfOut;
    Vector2 startPos;
    Vector2 tempPos04, tempPos03, tempPos02;
    float tempAngle04, tempAngle03, tempAngle02, tempHeadAngle;
    bool canSFX = true;
    int finger = PointerLocker.Free;

    protected override void OnCreate()
    {
        bone04 = Node["Main/bone_4"];
        bone03 = Node["Main/bone_3"];
        bone02 = Node["Main/bone_2"];
        (originPos04, originPos03, originPos02) = (bone04.Anchored, bone03.Anchored, bone02.Anchored);
        (originAngle04, originAngle03, originAngle02) = (bone04.LocalAngle, bone03.LocalAngle, bone02.LocalAngle);
        head = Node.Parent!;
        originHeadAngle = head.LocalAngle;
    }

    /// <summary>The stretch of the top bone, in rig units.</summary>
    public float Stretch => Vector2.Distance(originPos04, bone04.Anchored) / RigUnit;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOut || IsPausedOrWon || finger != PointerLocker.Free)
            return;
        finger = e.Id;
        startPos = ToRig(e.World);
        foreach (var bone in new[] { bone04, bone03, bone02, head })
            bone.KillTweens();
        (tempAngle04, tempAngle03, tempAngle02) = (bone04.LocalAngle, bone03.LocalAngle, bone02.LocalAngle);
        (tempPos04, tempPos03, tempPos02) = (bone04.Anchored, bone03.Anchored, bone02.Anchored);
        tempHeadAngle = head.LocalAngle;
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOut || e.Id != finger)
            return;
        var w = ToRig(e.World);
        var up = MathF.Max(w.y, startPos.y) - startPos.y;
        var side = Maths.Clamp(w.x - startPos.x, -MaxSide, MaxSide);
        if (canSFX)
        {
            canSFX = false;
            _PlaySFX("zizizi");
        }
        var a = Maths.Clamp(side / MaxSide, -1, 1) * MaxBend;
        bone04.LocalAngle = tempAngle04 + a * 0.8f;
        bone03.LocalAngle = tempAngle03 + a * 0.5f;
        // The further it has stretched, the harder it pulls back.
        var d = Stretch;
        var k = Maths.Clamp01(d / StiffAt);
        var pull = new Vector2(side, up) * (1 - k) * RigUnit;
        bone04.Anchored = tempPos04 + 0.5f * pull;
        bone03.Anchored = tempPos03 + 0.3f * pull;
        if (isHalfOut)
            head.LocalAngle = tempHeadAngle + a * 0.1f;
        if (d > OutAt)
            ComeOff(w);
        if (d > HalfOutAt && !isHalfOut)
        {
            Vibrate();
            isHalfOut = true;
            Node.AnchorTo(Node.Anchored + (10, 180), 0.03f).Linear();
            Tween.Value(0, 1, 0.08f, page.SetFaceRatio).Link(page.Node);
        }
    }

    void ComeOff(Vector2 w)
    {
        isOut = true;
        finger = PointerLocker.Free;
        _StopSFX("zizizi");
        _PlaySFX("bo01");
        Node.After(0.2f, () => _PlaySFX("baobaoxiao1"));
        Vibrate();
        var away = (new Vector2(w.x, MathF.Max(w.y, startPos.y)) - startPos).Normalized;
        Node.KillTweens();
        Node.AnchorTo(Node.Anchored + away * 4000, 0.2f).Linear();
        page.WinAnim();
        head.KillTweens();
        head.LocalTurnTo(originHeadAngle, 0.1f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOut || e.Id != finger)
            return;
        LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && !isOut && finger != PointerLocker.Free)
            LetGo();
    }

    /// <summary>The shirt springs back to its rest; the half-way jerk and the pushed-up cheeks stay.</summary>
    void LetGo()
    {
        finger = PointerLocker.Free;
        _StopSFX("zizizi");
        canSFX = true;
        bone04.AnchorTo(originPos04, 0.1f);
        bone03.AnchorTo(originPos03, 0.1f);
        bone02.AnchorTo(originPos02, 0.1f);
        bone04.LocalTurnTo(originAngle04, 0.1f);
        bone03.LocalTurnTo(originAngle03, 0.1f);
        bone02.LocalTurnTo(originAngle02, 0.1f);
        head.LocalTurnTo(originHeadAngle, 0.1f);
    }

    static Vector2 ToRig(Vector3 world) => world.XY * Screen.UnitsPerWorldUnit / RigUnit;
}
