namespace Plinkaroo.Levels.SpreadJam;

/// <summary>
/// Touch the plate with the knife and it scoops up a dollop of jam by itself; spread it over the bread, where the plain crumb gives
/// way to jam and bits of fruit, until the dollop is used up. Three scoops empty the plate. Won once the slice is covered.
/// </summary>
sealed class SpreadJamPage : UILevel
{
    /// <summary>Scoops the heap of jam on the plate holds.</summary>
    public const int Scoops = 3;

    public Node _rtPlate = null!, _rtPlateJam = null!, _rtBread = null!;
    public Collider _plateCollider = null!;
    public SpreadJamKnifeController _knifeController = null!;
    public SpreadJamJamController _jamController = null!;
    public Vector2 _originSize;
    public bool _isGamePause;

    [Transient] Sequence? dip;

    public SpreadJamJamController Jam => _jamController;

    protected override void OnCreate()
    {
        base.OnCreate();
        _originSize = _rtPlateJam.Size;
    }

    protected override void OnFixedStep()
    {
        if (_isGamePause)
            return;
        if (Jam.IsOk)
        {
            _isGamePause = true;
            Node.After(0.3f, () =>
            {
                _rtBread.KillTweens();
                _PlaySFX("bingganfangxia");
                _rtBread.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).Then(_rtBread.ScaleTo(1, 0.1f).Ease(Ease.InOutSine)).OnComplete(Win);
            });
        }
        if (!_knifeController.HasJam && _rtPlateJam.Size.x >= 0.1f && _plateCollider.Overlaps(_knifeController.TouchCollider))
            Dip();
    }

    /// <summary>The knife dips into the heap by itself, comes up loaded, and goes back under the finger.</summary>
    void Dip()
    {
        dip?.Kill();
        var knife = _knifeController;
        var rt = knife.Rt;
        rt.KillTweens();
        knife._isLocket = true;
        knife.RtJam.Scale = (0, 1, 1);
        knife.RtJam.Show();
        _PlaySFX("dao1");
        _PlaySFX("monaiyou2");
        dip = Tween.Sequence()
            .Insert(0, rt.AnchorTo((-61, 316), 0.1f).Ease(Ease.InOutSine))
            .Insert(0, rt.ScaleXTo(0.3f, 0.1f))
            .Insert(0, rt.LocalTurnTo((0, 0, -35), 0.1f).Ease(Ease.InOutSine))
            .Insert(0.1f, rt.LocalTurnTo((0, 0, 35), 0.3f).Ease(Ease.InOutSine))
            .Insert(0.1f, rt.AnchorTo((-222, 375), 0.3f).Ease(Ease.InOutSine))
            .Insert(0.1f, rt.ScaleXTo(1, 0.3f).Ease(Ease.InOutSine))
            .Insert(0.1f, knife.RtJam.ScaleXTo(1, 0.3f).Ease(Ease.InOutSine))
            .Insert(0.1f, _rtPlateJam.SizeTo(GetTargetF(_originSize, _rtPlateJam, Scoops), 0.3f).Ease(Ease.InOutSine))
            .Insert(0.1f, _rtPlate.AnchorXTo(-350, 0.3f).Ease(Ease.OutSine))
            .InsertCallback(0.4f, () =>
            {
                BringBack(knife);
                _rtPlate.AnchorXTo(-323, 0.15f).Ease(Ease.InOutSine)
                    .Then(_rtPlate.AnchorXTo(-340, 0.07f).Ease(Ease.InOutSine))
                    .Then(_rtPlate.AnchorXTo(-328, 0.07f).Ease(Ease.InOutSine))
                    .Then(_rtPlate.AnchorXTo(-333, 0.07f).Ease(Ease.InOutSine));
            })
            .InsertCallback(0.55f, knife.Unlock);
        dip.Link(Node);
    }

    void BringBack(SpreadJamKnifeController knife)
    {
        var rt = knife.Rt;
        if (!knife.IsDraging)
        {
            rt.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
            rt.LocalTurnTo((0, 0, 0), 0.15f).Ease(Ease.InOutSine);
            rt.AnchorTo(SpreadJamKnifeController.Rest, 0.15f).Ease(Ease.InOutSine);
            return;
        }
        rt.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
        rt.LocalTurnTo((0, 0, 0), 0.15f).Ease(Ease.InOutSine);
        var from = rt.Position;
        Tween.Value(0, 1, 0.15f, f =>
        {
            rt.Position = Vector3.Lerp(from, knife.GetReactiveScreenPos().WithZ(0), Maths.Clamp01(f));
            knife.ClampToCanvas();
        }).Linear().Link(Node);
    }

    /// <summary>The heap after one scoop: a step-th of its first area less, the same shape. Nothing once too little is left.</summary>
    public static Vector2 GetTargetF(Vector2 originSize, Node rtItem, int step)
    {
        var s = rtItem.Size;
        float r = 1 - originSize.x * originSize.y / (s.x * s.y * step);
        float k = r > 0.1f ? MathF.Sqrt(r) : 0;
        return (k * s.x, k * s.y);
    }

    /// <summary>The slice wobbles as the knife turns on it.</summary>
    public void BreadShakeAnim(Vector2 dir)
    {
        _rtBread.KillTweens();
        _rtBread.Scale = Vector3.One;
        _rtBread.ShakeScale(0.2f, (dir.x * 0.03f, dir.y * 0.03f, 0), 6, 90, fadeOut: true);
        _rtBread.LocalEuler = Vector3.Zero;
        _rtBread.ShakeRotation(0.2f, (0, 0, Rand.Float(0, 2) * MathF.Sign(dir.x)), 10, 90, fadeOut: true).Ease(Ease.InOutSine);
    }

    /// <summary>Shows the heap again; nothing in the level calls it.</summary>
    public void FillJameAnim() => _rtPlateJam.Show();
}

/// <summary>The bread's plain top, which the loaded knife wipes away to show the jam beneath, a load's worth at a time.</summary>
sealed class SpreadJamJamController : DirtMask<SpreadJamPage>
{
    public Node liCollection = null!;

    public SpreadJamJamController() => (okPrecent, fadeSeconds) = (0.95f, 0.15f);

    /// <summary>Bits of fruit pop up under the blade.</summary>
    public void UpdateLi(Node theRt)
    {
        var blade = GetRect(theRt);
        foreach (var bit in liCollection.Children)
        {
            if (bit.Active || !GetRect(bit).Overlaps(blade))
                continue;
            bit.Show();
            bit.Scale = Vector3.Zero;
            bit.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        }
    }

    public static Rect GetRect(Node theRt)
    {
        var corners = theRt.WorldCorners();
        return Rect.Between(corners[0].XY, corners[2].XY);
    }
}
