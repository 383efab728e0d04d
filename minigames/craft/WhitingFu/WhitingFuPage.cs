namespace Plinkaroo.Levels.WhitingFu;

/// <summary>
/// Pick up the writing brush, dip it in the inkstone and trace the fortune character on the red paper. One dip holds a third of
/// the ink the character needs, so a dry brush goes back to the inkstone. When the character is written, it shines, the desk's
/// things slide away, the paper comes to the middle and the level is won.
/// </summary>
sealed class WhitingFuPage : UILevel
{
    Node _rtInkStone = null!;
    WhitingFuCharacterController _character = null!;
    WhitingFuBrushController _writingBrush = null!;
    Collider _inkstoneCollider = null!;
    bool _isPlayingInkAnim;
    bool _isGameWin;

    public WhitingFuCharacterController Character => _character;

    public WhitingFuBrushController Brush => _writingBrush;

    public Node InkStone => _rtInkStone;

    public bool IsPlayingInkAnim => _isPlayingInkAnim;

    protected override void OnStart()
    {
        _character = Node["bcg/fuMask"].Get<WhitingFuCharacterController>();
        _writingBrush = Node["writingBrush"].Get<WhitingFuBrushController>();
        _rtInkStone = Node["inkstone"];
        _inkstoneCollider = _rtInkStone.Get<Collider>();
    }

    /// <summary>The finished character comes up over the last specks of the tracing.</summary>
    public void ShowFu()
    {
        var fu = Node["bcg/theNewFu"];
        fu.Active = true;
        fu.Color = Color.White.WithAlpha(0);
        fu.KillFades();
        fu.FadeTo(1, 0.1f).Ease(Ease.InOutSine);
    }

    protected override void OnFixedStep()
    {
        if (_writingBrush.InkLeft >= 1 || _isPlayingInkAnim || _isGameWin || !_writingBrush.TouchCollider.Overlaps(_inkstoneCollider))
            return;
        Dip();
    }

    void Dip()
    {
        _character.ResetLastPoint();
        _isPlayingInkAnim = true;
        Node.KillTweens();
        var brush = _writingBrush.Rt;
        var model = _writingBrush.RtBrushModel;
        var pool = _rtInkStone[0];
        brush.KillTweens();
        brush.AnchorTo((-70, 1215), 0.1f);
        brush.LocalTurnTo(150, 0.1f).OnComplete(() =>
        {
            _PlaySFX("zhanmo");
            model.ScaleTo(-1.2f, 0.8f, 0.3f);
            pool.ScaleTo(1.2f, 0.3f);
            _writingBrush.InkFillAnim(0.3f).OnComplete(() =>
            {
                brush.KillTweens();
                _isPlayingInkAnim = false;
                if (_writingBrush.IsDraging)
                    GlideBackUnderFinger(brush);
                else
                {
                    brush.AnchorTo(WhitingFuBrushController.RestAt, 0.1f);
                    brush.LocalTurnTo(0, 0.1f);
                }
                pool.ScaleTo(1, 0.1f);
                model.ScaleTo(-1, 1, 0.1f);
            }).Link(Node);
        });
    }

    void GlideBackUnderFinger(Node brush)
    {
        // A tween of the brush's own, so that taking it up again stops the glide.
        brush.AnchorTo(AnchoredUnder(brush, _writingBrush.CurTouchScreenPoint), 0.1f).Linear().Link(Node);
    }

    /// <summary>The brush's anchored position that puts it under a screen point.</summary>
    Vector2 AnchoredUnder(Node brush, Vector2 screenPoint)
    {
        var local = Node.ScreenToLocal(screenPoint);
        var anchor = (brush.AnchorMin - new Vector2(0.5f, 0.5f)) * Node.Size;
        return local - anchor;
    }

    protected override void OnLateFrame()
    {
        if (_isGameWin || !_character.IsAllOk)
            return;
        _isGameWin = true;
        _writingBrush.Lock();
        StartRoutine(ClearTheDesk());
    }

    IEnumerator ClearTheDesk()
    {
        float h = Node.Height;
        var brush = _writingBrush.Rt;
        yield return 0.1f;
        brush.AnchorTo(WhitingFuBrushController.RestAt, 0.2f).Ease(Ease.InOutSine);
        yield return brush.LocalTurnTo(0, 0.2f).Ease(Ease.InOutSine);
        yield return 0.4f;
        yield return 0.2f;
        _PlaySFX("shenzichuxian");
        foreach (var child in Node.Children.Where(child => child.Name != "bcg" && child.Active).ToList())
        {
            child.KillTweens();
            child.LeavesTheScreen();
            child.AnchorTo(child.Anchored + new Vector2(0, h / 2 + 300), 0.2f).Ease(Ease.InOutSine);
        }
        yield return 0.2f;
        Node["bcg"].AnchorTo((0, 0), 0.4f).Ease(Ease.InOutSine);
        Win();
    }
}
