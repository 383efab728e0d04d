namespace Plinkaroo.Levels.ApplyMudMask;

/// <summary>
/// Give him a mud face mask. Scoop mud from the bowl with the spatula (three loads in all) and spread it over his face;
/// then the mud dries, the spatula and bowl slide away, a washcloth slides in and the player wipes the mask off again.
/// Won a second after the face is clean, when he beams. His eyes follow the tool in hand and wander otherwise.
/// </summary>
sealed class ApplyMudMaskPage : UILevel
{
    /// <summary>How far the pupils may go from the middle of each eye.</summary>
    public static readonly Vector2 EyeReach = (50, 17);

    /// <summary>Loads of mud that the bowl holds, and that the spatula needs for the whole face.</summary>
    public const int Loads = 3;

    /// <summary>Seconds between two shakes of the face, however fast the strokes come.</summary>
    const float ShakeEvery = 0.3f;

    public Node _rtHuman = null!;
    public Node _rtLeftEyeBall = null!, _rtRightEyeBall = null!;
    public Node _rtLeftEye = null!, _rtRightEye = null!;
    public Node _rtMouth = null!;
    public Node faces = null!;
    public Node guide = null!;
    /// <summary>Sparkles on the fresh, clean skin at the end.</summary>
    public Node glow = null!;
    public Node bottomColl = null!;

    public ApplyMudMaskController _mudController1 = null!, _mudController2 = null!;
    public ApplyMudMaskKnifeController _knifeController = null!;
    public ApplyMudMaskClothController _rtCloth = null!;
    public Node _rtPlate = null!, _rtPlateMud = null!, _plateCollider = null!;

    /// <summary>The spatula's place over the bowl as it dips in, and as it lifts the mud out, from the bowl's middle.</summary>
    public Vector2 scoopIn = (190, 215), scoopOut = (60, 245);

    /// <summary>Where a spatula that was let go mid-scoop is tossed to before it drops, in page units.</summary>
    public Vector2 tossTo = (140, -560);

    readonly Vector2[] _edgesArray = new Vector2[4];
    float _lastHumanShakeTime = float.MinValue;
    float oohUntil;
    Vector2 plateHome;

    public ApplyMudMaskController Mud => _mudController1;
    public ApplyMudMaskController Mud2 => _mudController2;

    /// <summary>Height of the counter's top above the page's bottom edge, in page units.</summary>
    public float BottomGroundTopY { get; set; }

    /// <summary>Loads left in the bowl.</summary>
    public int loadsLeft = Loads;

    /// <summary>The mud on the face is dry, and the washcloth is in play.</summary>
    public bool clothStage;

    protected override void OnStart()
    {
        plateHome = _rtPlate.Anchored;
        StartRoutine(Run());
    }

    IEnumerator Run()
    {
        yield return null;
        BottomGroundTopY = bottomColl.Anchored.y + bottomColl.Height / 2 + Node.Height / 2;
        StartRoutine(EyeAnim());
        yield return GameState1();
        yield return 1f;
        SlideOutKnifeAndDish();
        yield return GameState2();
        yield return 0.5f;
        _rtHuman.KillTweens();
        _rtHuman.ScaleTo(1.1f, 0.13f).Ease(Ease.InOutSine).Then(_rtHuman.ScaleTo(1, 0.13f).Ease(Ease.InOutSine));
        _rtMouth.LocalEuler = default;
        faces.ShowOnly("joy");
        glow.PopIn(1.15f, 0.25f, 0.1f);
        oohUntil = 0;
        _PlaySFX("nanyea");
        yield return 0.5f;
        Win();
        // The washcloth goes back onto the counter and its shadow with it.
        _rtCloth.HideShadow();
        CallAfter(0.45f, _rtCloth.ShowShadow);
    }

    /// <summary>The spatula stage: scoop and spread until the first mask is on, then the spatula drops.</summary>
    IEnumerator GameState1()
    {
        var knife = _knifeController;
        while (!Mud.IsOk)
        {
            if (!knife.HasMud && knife.IsDraging && !knife.IsLocket && loadsLeft > 0 && Touches(knife.TouchCollider, _plateCollider))
                Scoop();
            yield return Wait.FixedStep;
        }
        guide.FadeTo(0, 0.3f);
        yield return 0.5f;
        knife.StopMove();
        yield return Wait.Until(() => knife.OnGround);
    }

    static bool Touches(Node a, Node b) => a.WorldRect.Overlaps(b.WorldRect);

    /// <summary>The spatula dips into the bowl, turns and lifts out a load; the mud in the bowl shrinks and the bowl rocks.</summary>
    void Scoop()
    {
        var knife = _knifeController;
        var rt = knife.Rt;
        loadsLeft--;
        Node.KillTweens();
        rt.KillTweens();
        knife.Lock();
        knife.RTMud.Scaled(0, 1).Show();
        var at = _rtPlate.Anchored;
        rt.AnchorTo(at + scoopIn, 0.1f).Ease(Ease.InOutSine);
        var mudScale = GetTargetF(_rtPlateMud, Loads, (1, 1));
        Tween.Sequence()
            .AppendInterval(0.1f)
            .AppendCallback(() =>
            {
                _PlaySFX("monaiyou2");
                rt.ScaleXTo(0.3f, 0.1f);
                rt.LocalTurnTo(-35, 0.1f).Ease(Ease.InOutSine);
            })
            .AppendInterval(0.1f)
            .AppendCallback(() =>
            {
                rt.LocalTurnTo(35, 0.3f).Ease(Ease.InOutSine);
                rt.AnchorTo(at + scoopOut, 0.3f).Ease(Ease.InOutSine);
                rt.ScaleXTo(1, 0.3f).Ease(Ease.InOutSine);
                knife.RTMud.ScaleXTo(1, 0.3f).Ease(Ease.InOutSine);
                _rtPlateMud.ScaleTo(mudScale.x, mudScale.y, 0.3f).Ease(Ease.InOutSine);
                _rtPlate.AnchorXTo(plateHome.x - 17, 0.3f).Ease(Ease.OutSine);
            })
            .AppendInterval(0.3f)
            .AppendCallback(() =>
            {
                ReturnKnife();
                _rtPlate.AnchorXTo(plateHome.x + 10, 0.15f).Ease(Ease.InOutSine)
                    .Then(_rtPlate.AnchorXTo(plateHome.x - 7, 0.07f).Ease(Ease.InOutSine))
                    .Then(_rtPlate.AnchorXTo(plateHome.x + 5, 0.07f).Ease(Ease.InOutSine))
                    .Then(_rtPlate.AnchorXTo(plateHome.x, 0.07f).Ease(Ease.InOutSine));
            })
            .AppendInterval(0.15f)
            .AppendCallback(knife.Unlock)
            .Link(Node);
    }

    /// <summary>Back under the finger that still holds it, or tossed aside to drop onto the counter.</summary>
    void ReturnKnife()
    {
        var knife = _knifeController;
        var rt = knife.Rt;
        rt.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
        rt.LocalTurnTo(0, 0.15f).Ease(Ease.InOutSine);
        if (knife.IsDraging)
        {
            var origin = rt.Position.XY;
            Tween.Value(0, 1, 0.15f, f =>
            {
                var target = knife.GetReactiveScreenPos();
                rt.Position = (origin + (target - origin) * Maths.Clamp01(f)).WithZ(rt.Position.z);
                rt.Anchored = rt.ClampRectToCanvas(Node, 0, 0, BottomGroundTopY, 0);
            }).Linear().Link(rt).OnComplete(() =>
            {
                if (!knife.IsDraging)
                    knife.Drop();
            });
        }
        else
            rt.AnchorTo(tossTo, 0.15f).Ease(Ease.InOutSine).OnComplete(knife.Drop);
    }

    /// <summary>The mud in the bowl after one more load is taken: a third of its first area goes each time.</summary>
    public static Vector2 GetTargetF(Node rtItem, int step, Vector2 originSize)
    {
        float a = rtItem.Scale.x * rtItem.Scale.y - originSize.x * originSize.y / 3;
        if (a <= 0.02f)
            return (0, 0);
        float side = MathF.Sqrt(a);
        return (side, side);
    }

    /// <summary>Spatula and bowl slide off to the left together.</summary>
    void SlideOutKnifeAndDish()
    {
        var knife = _knifeController.Rt;
        float w = Node.Width;
        float d = knife.Size.Length;
        float p = _rtPlate.Width;
        float distance = MathF.Max(MathF.Abs(-w / 2 - d / 2 - knife.Anchored.x), MathF.Abs(-w / 2 - p / 2 - _rtPlate.Anchored.x));
        _knifeController.SetRigidbodyState(false);
        knife.KillTweens();
        _rtPlate.KillTweens();
        knife.AnchorXTo(knife.Anchored.x - distance, 0.2f).Ease(Ease.InOutSine);
        _rtPlate.AnchorXTo(_rtPlate.Anchored.x - distance, 0.2f).Ease(Ease.InOutSine);
        _knifeController.HideShadow();
    }

    /// <summary>The washcloth stage: the mask dries, the cloth slides in, and it ends once the face is clean.</summary>
    IEnumerator GameState2()
    {
        clothStage = true;
        Mud2.Node.Show();
        Mud2.rawImage.Alpha = 0;
        Mud2.rawImage.FadeTo(1, 0.3f);
        _PlaySFX("bo");
        CallAfter(0.3f, () => Mud.Node.Hide());
        var cloth = _rtCloth.Node;
        var home = cloth.Anchored;
        _rtCloth.hit.HitTarget = false;
        cloth.Anchored = (Node.Width * 0.5f + cloth.Width * 0.6f, home.y);
        cloth.Show();
        cloth.KillTweens();
        cloth.AnchorTo(home, 0.2f).Ease(Ease.InOutSine);
        yield return 0.3f;
        _rtCloth.hit.HitTarget = true;
        _rtCloth.ShowShadow();
        yield return Wait.Until(() => Mud2.IsOk);
    }

    /// <summary>The pupils wander while no tool is held.</summary>
    IEnumerator EyeAnim()
    {
        bool first = true;
        while (true)
        {
            var to = new Vector2(Rand.Float(-EyeReach.x, EyeReach.x), Rand.Float(-EyeReach.y, EyeReach.y));
            float seconds = Rand.Float(0.7f, 1), delay = first ? 0 : Rand.Float(1, 1.5f);
            first = false;
            _rtLeftEyeBall.KillTweens();
            _rtRightEyeBall.KillTweens();
            _rtLeftEyeBall.AnchorTo(to, seconds).Delay(delay);
            var last = _rtRightEyeBall.AnchorTo(to, seconds).Delay(delay);
            yield return Wait.While(() => last.IsActive);
        }
    }

    /// <summary>Both pupils slide quickly to the edge of their box, towards a world point.</summary>
    public void LookAt(Vector2 worldPos)
    {
        var c = (_rtLeftEye.Position.XY + _rtRightEye.Position.XY) / 2;
        var d = (worldPos - c).Normalized;
        _edgesArray[0] = (-EyeReach.x, -EyeReach.y);
        _edgesArray[1] = (EyeReach.x, -EyeReach.y);
        _edgesArray[2] = (EyeReach.x, EyeReach.y);
        _edgesArray[3] = (-EyeReach.x, EyeReach.y);
        if (!GetIntersectionPoint(default, d * 100, _edgesArray, out var p))
            p = default;
        float step = Maths.Clamp01(Time.Delta * 10);
        foreach (var ball in new[] { _rtLeftEyeBall, _rtRightEyeBall })
        {
            ball.KillTweens();
            ball.Anchored = Vector2.Lerp(ball.Anchored, p, step);
        }
    }

    /// <summary>The nearest crossing of the segment with the closed polygon of the points.</summary>
    public static bool GetIntersectionPoint(Vector2 origin, Vector2 endPoint, Vector2[] edges, out Vector2 intersectionPoint)
    {
        intersectionPoint = default;
        float nearest = float.MaxValue;
        bool found = false;
        for (int i = 0; i < edges.Length; i++)
        {
            if (!Services.Geometry.GetLineIntersection(origin, endPoint, edges[i], edges[(i + 1) % edges.Length], 0, out var hit))
                continue;
            float distance = Vector2.Distance(origin, hit);
            if (distance < nearest)
            {
                nearest = distance;
                intersectionPoint = hit;
                found = true;
            }
        }
        return found;
    }

    /// <summary>A small shake of the face after a stroke that changed the mask, and an "ooh".</summary>
    public void HumanShake()
    {
        if (!IsWin)
            Ooh();
        if (Time.Now - _lastHumanShakeTime < ShakeEvery)
            return;
        _lastHumanShakeTime = Time.Now;
        _rtHuman.KillTweens();
        _rtHuman.LocalEuler = default;
        _rtHuman.ShakeRotation(0.1f, (0, 0, 0.5f), 10, 90, fadeOut: true);
        _rtHuman.ScaleTo(0.99f, 1.005f, 0.15f).Ease(Ease.InOutSine).Then(_rtHuman.ScaleTo(1, 0.15f).Ease(Ease.InOutSine));
    }

    void Ooh()
    {
        if (oohUntil == 0)
            faces.ShowOnly("ooh");
        oohUntil = Time.Now + 0.35f;
    }

    protected override void OnFrame()
    {
        if (oohUntil > 0 && Time.Now > oohUntil && !IsWin)
        {
            oohUntil = 0;
            faces.ShowOnly("calm");
        }
    }
}
