namespace Plinkaroo.Levels.BreakoffPetals;

/// <summary>A petal: it turns about its base after the finger, and snaps off when turned to either limit.</summary>
sealed class BreakoffPetalsController : Controller<BreakoffPetalsPage>
{
    const int NoFinger = -1000;

    float tempAngle;
    Vector2 startPos;
    /// <summary>How far the petal turns each way from where it grows, in degrees.</summary>
    public Vector2 angleLimit = (-50, 50);
    float initialRot;
    public bool isOk;
    public float ratio;
    int _pointerId = NoFinger;
    bool _isPlayedDragSFX;
    ISFX? _dragSFX;

    protected override void OnCreate() => initialRot = Maths.Wrap180(Node.LocalAngle);

    /// <summary>The way the petal grows, in the world: its tip's side of its base.</summary>
    public Vector2 Heading => Vector2.FromAngle(Node.Angle + 90);

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger || isOk)
            return;
        _pointerId = e.Id;
        startPos = e.World;
        tempAngle = Node.LocalAngle;
        Node.KillTweens();
        Node.Squash(0.94f, 0.06f, 0.1f);
        Vibrate(15);
        _isPlayedDragSFX = false;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || isOk)
            return;
        if (!_isPlayedDragSFX)
        {
            _isPlayedDragSFX = true;
            // Forget the channel once the sound ends, so that a later stop cannot cut another sound that took it.
            _dragSFX = _PlaySFX("lachehuaban").OnEnd(() => _dragSFX = null);
        }
        Vector2 w = e.World;
        w.y = MathF.Min(w.y, startPos.y);
        float a = Vector2.SignedAngle((0, 1), w - (Vector2)Node.Position);
        float z = Maths.Clamp(Maths.Wrap180(a - initialRot), angleLimit.x, angleLimit.y);
        Node.LocalAngle = initialRot + z;
        ratio = Maths.InverseLerp(angleLimit.x, angleLimit.y, z);
        page.HandleRotation(-2 + 4 * ratio);
        if (ratio is 0 or 1)
            SnapOff();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = NoFinger;
        if (isOk)
            return;
        page.ReturnBack();
        Node.LocalTurnTo(initialRot, 0.3f).Ease(Ease.OutBack);
        StopDragSound();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && _pointerId != NoFinger && !isOk)
        {
            _pointerId = NoFinger;
            page.ReturnBack();
            Node.LocalTurnTo(initialRot, 0.3f).Ease(Ease.OutBack);
            StopDragSound();
        }
    }

    void SnapOff()
    {
        isOk = true;
        _pointerId = NoFinger;
        page.CheckWin();
        StopDragSound();
        _PlaySFX("zhaishuyeka");
        page.ReturnBack();
        Node.SetParent(page.Node, keepWorldPose: true);
        // It falls behind the girl, onto the grass and the pot's rim.
        Node.SiblingIndex = page.Node["kid"].SiblingIndex;
        Node.HitTarget = false;
        foreach (var collider in Node.Get<Body>().Colliders())
            collider.IsTrigger = false;
        var body = Node.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(Heading * 0.8f);
        body.AddAngularImpulse(Rand.Float(-1, 1));
        Vibrate(15);
    }

    void StopDragSound()
    {
        _dragSFX?.Stop();
        _dragSFX = null;
    }
}
