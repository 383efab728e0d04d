namespace Plinkaroo.Levels.Nailgrinding;

/// <summary>The nail file: it rests on the current finger's nail and slides along its track, tilting, while the finger files.</summary>
sealed class NailgrindingController : Controller<NailgrindingPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The file's turn at the far end of its track.</summary>
    const float EndTilt = -32.5f;

    /// <summary>A stroke counts if it turns within this many degrees of the track.</summary>
    const float StrokeCone = 30;

    /// <summary>Seconds without a drag step after which the stroke falls silent.</summary>
    const float SilentAfter = 0.05f;

    /// <summary>
    /// Filing goes by how far the file moves in a sixtieth of a second, in canvas units: more than the first counts slowly,
    /// more than the second fast, each by its step per sixtieth.
    /// </summary>
    const float SlowMove = 0.5f;
    const float FastMove = 25;
    const float SlowStep = 0.000085f;
    const float FastStep = 0.008f;

    public bool canClick;
    Node originPos = null!;
    Node limitPos = null!;
    Vector2 posDelta;
    bool isDown;
    Vector2 lastPos;
    float _lastPointerDragTime;
    Vector2 _lastLocalPos;
    Vector2 _lastMoveDir;

    public void MoveToOriginPos(Node targetPos, Node limitPos02)
    {
        originPos = targetPos;
        limitPos = limitPos02;
        Node.Position = Node.Position.WithY(targetPos.Position.y);
        Node.MoveTo(targetPos.Position, 0.2f).Link(Node).OnComplete(() => canClick = true);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (!canClick)
        {
            isDown = false;
            return false;
        }
        isDown = true;
        Vibrate();
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.15f);
        posDelta = Node.Position.XY - e.World.XY;
        lastPos = Node.Position.XY;
        _lastMoveDir = Vector2.Zero;
        _lastLocalPos = Node.LocalPosition.XY;
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (!canClick)
        {
            isDown = false;
            return;
        }
        if (!isDown)
            return;
        var from = originPos.Position;
        var to = limitPos.Position;
        float x = Maths.Clamp(e.World.x + posDelta.x, MathF.Min(from.x, to.x), MathF.Max(from.x, to.x));
        float t = Maths.InverseLerp(from.x, to.x, x);
        Node.LocalAngle = t * EndTilt;
        Node.Position = new Vector3(x, from.y + t * (to.y - from.y), -0.01f);
        DragSFX();
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (!canClick)
        {
            isDown = false;
            return;
        }
        if (!isDown)
            return;
        isDown = false;
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
    }

    /// <summary>One stroke sound at each turn of direction along the track.</summary>
    void DragSFX()
    {
        var moved = Node.LocalPosition.XY - _lastLocalPos;
        var m = moved.Normalized;
        var a = (limitPos.Position - originPos.Position).XY;
        if (moved.Length > 0 && (_lastMoveDir.Length < 1e-5f || Vector2.Dot(m, _lastMoveDir) < 0))
        {
            string? clip = null;
            if (Vector2.AngleBetween(a, m) < StrokeCone)
                (_lastMoveDir, clip) = (a, "mozhijia01");
            else if (Vector2.AngleBetween(-a, m) < StrokeCone)
                (_lastMoveDir, clip) = (-a, "mozhijia02");
            if (clip is not null)
            {
                _StopSFX("mozhijia01");
                _StopSFX("mozhijia02");
                _PlaySFX(clip);
                Vibrate(Rand.Int(8, 15));
            }
        }
        _lastPointerDragTime = Time.Now;
        _lastLocalPos = Node.LocalPosition.XY;
    }

    protected override void OnLateFrame()
    {
        if (isDown && Time.Now - _lastPointerDragTime > SilentAfter)
        {
            _StopSFX("mozhijia01");
            _StopSFX("mozhijia02");
        }
    }

    protected override void OnFrame()
    {
        if (isDown && page.currentFinger is { } finger && Time.Delta > 0)
        {
            // The figures are per sixtieth of a second, so that filing goes at the same pace at any frame rate.
            float sixtieths = Time.Delta * 60;
            var moved = page.Node.ToLocal(Node.Position).XY - page.Node.ToLocal(lastPos).XY;
            float perSixtieth = moved.Length / sixtieths;
            if (perSixtieth > SlowMove)
                finger.Ratio += (perSixtieth > FastMove ? FastStep : SlowStep) * sixtieths;
        }
        lastPos = Node.Position.XY;
    }
}
