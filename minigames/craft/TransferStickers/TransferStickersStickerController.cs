namespace Plinkaroo.Levels.TransferStickers;

/// <summary>
/// The backing paper. Once the picture has gone onto the skin, its bottom edge lifts; pulled up, it folds back along its width,
/// and well past nineteen twentieths it is thrown off.
/// </summary>
sealed class TransferStickersStickerController : SweepPeel<TransferStickersPage>
{
    /// <summary>Paper pulled, in canvas units, between two light shakes of the hand.</summary>
    const float DragForShake = 100;

    Node _p1 = null!, _p2 = null!;
    PeelMaterial _mat2 = null!;
    float _dragAmount;
    float _lastPlayDragSFXTime = float.MinValue;

    /// <summary>Twice the distance between the two markers: the pull that peels all of it.</summary>
    public float DragDistance => 2 * Vector2.Distance(_p1.LocalPosition, _p2.LocalPosition);

    protected override float OffRatio => 0.95f;

    protected override string[] TearingClips => ["boguopi02"];

    public TransferStickersStickerController() => (_BRange, _dragAngle, gain) = ((0, 1), 0, (0.33f, 0.8f));

    protected override void OnStart()
    {
        (_p1, _p2) = (Node["p1"], Node["p2"]);
        dragDistance = DragDistance;
        // The part below the fold line comes up, from the bottom edge.
        material.NeedReverse = -1;
        _mat2 = Node["bound"].OwnPeel();
        _mat2.NeedReverse = -1;
        base.OnStart();
        SetB(_BRange.x);
    }

    protected override bool CanGrab(PointerEvent e) => page.Mask.isOk && !IsOk;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        _mat2.B = material.B;
    }

    /// <summary>Sets the fold on the paper and on its printed rim, and the share peeled that it shows.</summary>
    public void SetB(float b)
    {
        material.B = _mat2.B = b;
        Ratio = (b - _BRange.x) / MathF.Abs(_BRange.x - _BRange.y);
    }

    public Tween DoB(float from, float targetRatio, float duration) =>
        Tween.Value(Maths.Lerp(_BRange.x, _BRange.y, from), Maths.Lerp(_BRange.x, _BRange.y, targetRatio), duration, SetB).Link(Node);

    protected override void OnPeel(PointerEvent e)
    {
        _dragAmount += (e.Delta / Services.UI.UIScale).Length;
        if (_dragAmount <= DragForShake || Time.Now - _lastPlayDragSFXTime < 0.23f)
            return;
        _lastPlayDragSFXTime = Time.Now;
        _dragAmount = 0;
        page.DragStickHandLightShake(Vector2.Up);
    }

    protected override void OnPeelOff()
    {
        Node.LeavesTheScreen();
        page.Node.After(3.5f, () => Node.Active = false);
        page.DragHandShake();
        _PlaySFX("tiezhiduan");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
    }
}
