namespace Plinkaroo.Levels.BrushEyelashes;

/// <summary>
/// The mascara wand. In the bottle it slides only up and down; pulled high enough it comes out, turns on its side and follows the
/// finger, its brush catching the lashes it sweeps over. Let go, it drops onto the table.
/// </summary>
sealed class BrushEyelashesMascaraController : GrabController<BrushEyelashesPage>
{
    /// <summary>The lowest the wand sits in the bottle, and the height at which it comes out, in the bottle's units.</summary>
    const float SeatY = 235.0803f;
    const float OutY = 550;
    const float BottleX = -4;

    /// <summary>The wand lies on its side while it brushes.</summary>
    const float BrushAngle = -90;

    /// <summary>A lash that is pulled out no further than this share of its length is still being made up.</summary>
    const float UnfinishedRatio = 0.95f;

    Node _rt = null!;
    Node _rtTop = null!;
    Node _rtMascara = null!;
    Body _rb2d = null!;
    Vector2 _rtMascaraOriginLocalPos;
    Vector2 _worldDeltaPos;
    public bool _isLocket;
    public int _stateId;
    bool _playedShuaSFX;

    /// <summary>The brush head, whose rectangle catches the lash tips.</summary>
    public Node BrushHead => _rtTop;

    protected override void OnStart()
    {
        _rt = Node;
        _rb2d = Node.Get<Body>();
        _rtTop = Node["top"][0];
        _rtMascara = Node.Parent!;
        _rtMascaraOriginLocalPos = Node.Anchored;
    }

    protected override void OnGrab(PointerEvent e)
    {
        _worldDeltaPos = GrabOffset;
        if (_stateId != 0)
        {
            _rb2d.Type = BodyType.Static;
            _rt.KillTweens();
            _rt.ScaleTo(1.1f, 0.1f);
            _rt.LocalTurnTo(BrushAngle, 0.1f);
        }
        _PlaySFX("suliaoka");
        Vibrate();
        _playedShuaSFX = false;
    }

    protected override void OnMove(PointerEvent e)
    {
        if (_isLocket)
            return;
        _rt.Position = (Finger + _worldDeltaPos).WithZ(0);
        if (_stateId == 0)
        {
            _rt.Anchored = (BottleX, MathF.Max(_rt.Anchored.y, SeatY));
            if (_rt.Anchored.y > OutY)
                ComeOut();
            return;
        }

        _rt.Anchored = _rt.ClampRectToCanvas(page.Node, 0, 100, page.BottomY - 200, 0);
        if (page.CurBrushEyelashes is not { } lashes)
            return;
        int pulling = 0;
        int caught = 0;
        foreach (var lash in lashes)
        {
            bool held = lash.IsDraging;
            if (lash.DragEyelashes(_rtTop))
                pulling++;
            if (!held && lash.IsDraging && lash.GetCurRatio() < UnfinishedRatio)
                caught++;
        }
        if (pulling > 1)
        {
            page._curEye?.EyeShake();
            Vibrate(Rand.Int(8, 15));
        }
        if (caught >= 1 && !_playedShuaSFX)
        {
            _playedShuaSFX = true;
            _CheckSFX("shuyeshasha", 1, 1);
        }
        else if (caught < 1)
            _playedShuaSFX = false;
    }

    /// <summary>Out of the bottle: it goes on the page, turns on its side, and from now on its pivot sits under the finger.</summary>
    void ComeOut()
    {
        _stateId++;
        _rt.KillTweens();
        _rt.SetParent(page.Node, keepWorldPose: true);
        _worldDeltaPos = Vector2.Zero;
        _rt.LocalTurnTo(BrushAngle, 0.1f).Ease(Ease.InOutSine);
        _rt.ScaleTo(1.1f, 0.1f);
        _rb2d.Type = BodyType.Static;
        page.Node.Find("pullHint")?.Hide();
    }

    protected override void OnRelease()
    {
        if (_stateId == 1)
        {
            _rb2d.Type = BodyType.Dynamic;
            _rt.KillTweens();
            _rt.ScaleTo(1, 0.1f);
            _rt.LocalTurnTo(BrushAngle, 0.1f);
            foreach (var lash in page.CurBrushEyelashes ?? [])
                lash.Back();
            page._curEye?.EyeRandomAnim();
        }
        _PlaySFX("suliaokuai1");
        Vibrate();
    }

    protected override void OnLateFrame()
    {
        if (IsHeld)
            page._curEye?.LookAt(_rtTop.Position.XY);
    }

    /// <summary>At the end the wand rises over the bottle and drops back in, and the bottle goes.</summary>
    public void BackOrigin()
    {
        Lock();
        _rb2d.Type = BodyType.Static;
        _rb2d.Stop();
        _rt.SetParent(_rtMascara, keepWorldPose: true);
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.2f);
        _rt.LocalTurnTo(0, 0.2f).Ease(Ease.InOutSine);
        _rtMascaraOriginLocalPos = (BottleX, 223);
        _rt.AnchorTo((BottleX, 923), 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            // Into the bottle, behind its glass front.
            _rt.SiblingIndex = _rtMascara["front"].SiblingIndex;
            _rt.AnchorTo(_rtMascaraOriginLocalPos, 0.1f).Ease(Ease.InOutSine);
        });
        _rtMascara.KillTweens();
        _rtMascara.AnchorYTo(-(Screen.Height * 0.5f + 800), 0.3f).Delay(0.5f).Ease(Ease.InOutSine);
    }
}
