namespace Plinkaroo.Levels.Gundam;

/// <summary>A part that slides along a straight track into its socket. Past three quarters of the way it clicks home.</summary>
sealed class GundamDragMoveController : GundamJoint
{
    /// <summary>Share of the track after which the part snaps home.</summary>
    const float SnapShare = 0.75f;

    /// <summary>How far past its socket it overshoots before settling.</summary>
    const float Overshoot = 10;

    public Vector2 _targetLocalPos;

    /// <summary>The dashed outline of the socket, which the part covers once it is home.</summary>
    public Node? place;

    /// <summary>The arrow that shows where the part goes; it goes once the part is in.</summary>
    public Node? cue;

    Vector2 _originLocalPos;

    protected override void OnStart() => _originLocalPos = Node.LocalPosition.XY;

    public override void SetParentJoint(IGundamJointController? joint)
    {
        _parentJoint = joint;
        TakesTouches = joint is null;
    }

    public override void OnParentJointCompelete() => TakesTouches = true;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger)
            return;
        _pointerId = e.Id;
        Vibrate(15);
        _PlayRandomSFX(PickUpSounds);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        // The main canvas is never scaled, so a screen pixel is a canvas unit.
        var p = Node.LocalPosition.XY + e.Delta;
        var track = _targetLocalPos - _originLocalPos;
        var way = track.Normalized;
        float t = Maths.Clamp01(Vector2.Dot(p - _originLocalPos, way) / track.Length);
        if (t > SnapShare)
        {
            Snap(way);
            return;
        }
        Node.LocalPosition = _originLocalPos + track * t;
    }

    void Snap(Vector2 way)
    {
        IsOk = true;
        TakesTouches = false;
        _pointerId = Locked;
        Node.KillTweens();
        Node.LocalMoveTo(_targetLocalPos + way * Overshoot, 0.1f).OnComplete(() =>
        {
            Node.LocalMoveTo(_targetLocalPos, 0.1f).Ease(Ease.InOutSine);
            place?.Hide();
            cue?.FadeTo(0, 0.15f);
            page.GundamPosShake();
            Vibrate(20);
            PlayClick();
        });
        Compelte();
    }
}
