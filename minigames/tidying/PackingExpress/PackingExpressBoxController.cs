namespace Plinkaroo.Levels.PackingExpress;

/// <summary>An open parcel. Its flaps close when the tape's end sticks, and the tape strip grows up its seam as it is pulled.</summary>
sealed class PackingExpressBoxController : Controller<PackingExpressPage>
{
    /// <summary>Canvas units of upward pull between two bumps of the parcel.</summary>
    const float BumpEvery = 150;

    /// <summary>Canvas units from the far mark within which the strip snaps onto it.</summary>
    const float SnapToEnd = 40;

    public bool IsCover { get; set; }
    public bool IsLocket { get; set; }
    Line _tapeLine = null!;
    Node _leftCover = null!, _rightCover = null!;
    Node _imgTapeTop = null!;
    Node _imgTag = null!;
    Vector2 _tapeTopPos;
    Node _rtStartPoint = null!, _rtEndPoint = null!;
    float _totalDeltaY;

    public Node Rt => Node;
    public Node RtTapeTop => _imgTapeTop;

    protected override void OnStart()
    {
        _tapeLine = Node["tapeLine"].Get<Line>();
        _leftCover = Node["leftCover"];
        _rightCover = Node["rightCover"];
        _imgTapeTop = Node["tapeTop"];
        _imgTag = Node["tag"];
        _rtStartPoint = Node["startPoint"];
        _rtEndPoint = Node["endPoint"];
        _tapeTopPos = _rtStartPoint.LocalPosition.XY;
        SetCoverState(false);
    }

    public void SetCoverState(bool isCover)
    {
        foreach (var flap in new[] { _leftCover, _rightCover })
        {
            flap[0].Show(!isCover);
            flap[1].Show(isCover);
        }
    }

    /// <summary>Where the roll goes so that its end piece lies on this parcel's tape mark, in the page's frame.</summary>
    public Vector2 GetAdsorption(Node rtTarget, Node rtTapeTop) => PageLocal(rtTarget) - PageLocal(rtTapeTop) + PageLocal(_imgTapeTop);

    /// <summary>Where the roll goes so that the given point of it lies on this parcel's far mark, in the page's frame.</summary>
    public Vector2 GetAdsorptionEndPoint(Node rtTarget, Node rtTapeTop) => PageLocal(rtTarget) - PageLocal(rtTapeTop) + PageLocal(_rtEndPoint);

    Vector2 PageLocal(Node n) => page.Node.ToLocal(n.Position).XY;

    /// <summary>Runs the strip up to a world point; true once it reaches the far mark.</summary>
    public bool UpdateTape(Vector3 worldPos)
    {
        var local = Node.ToLocal(worldPos);
        float startY = _rtStartPoint.LocalPosition.y, endY = _rtEndPoint.LocalPosition.y;
        _tapeTopPos = new Vector2(0, Maths.Clamp(local.y, startY, endY));
        if (endY - _tapeTopPos.y < SnapToEnd || endY < local.y)
        {
            _tapeTopPos = new Vector2(0, endY);
            return true;
        }
        return false;
    }

    public void AdsorptionAnim(Node rtTarget, Node rtTapeTop)
    {
        IsLocket = true;
        SetCoverState(true);
        _imgTapeTop.Show(true);
        _imgTag.Hide();
        Node.KillTweens();
        Node.ShakeRotation(0.1f, new Vector3(0, 0, 1), 10, 90, fadeOut: true);
        Node.ShakePosition(0.1f, new Vector3(0, 30, 0), 10, 0, snapping: false, fadeOut: true);
        void Glue() => rtTarget.LocalPosition = GetAdsorption(rtTarget, rtTapeTop).WithZ(0);
        Node.ScaleTo(1.05f, 0.1f).OnUpdate(Glue)
            .Then(Node.ScaleTo(1, 0.1f).OnUpdate(Glue).OnComplete(() => IsLocket = false));
    }

    public void CoveringAnim(float deltaY)
    {
        _totalDeltaY += deltaY;
        if (_totalDeltaY <= BumpEvery)
            return;
        _totalDeltaY = 0;
        Node.KillTweens();
        Node.LocalAngle = 0;
        Node.Anchored = page.TargetBoxPos;
        Node.ShakePosition(0.1f, 5, 30, 0, snapping: false, fadeOut: true);
        Node.ScaleTo(new Vector3(0.9803922f, 1.02f, 0), 0.05f).Then(Node.ScaleTo(1, 0.05f));
        _PlayRandomSFX("lajiaodai", "lajiaodai01", "lajiaodai02");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public void CompleteCoverAnim()
    {
        _PlaySFX("duandiao");
        Node.KillTweens();
        Node.ShakeRotation(0.1f, new Vector3(0, 0, 3.5f), 40, 90, fadeOut: false);
        Node.ShakePosition(0.1f, new Vector3(0, 50, 0), 40, 0, snapping: false, fadeOut: false);
        Node.ScaleTo(new Vector3(0.9090909f, 1.1f, 0), 0.1f).Then(Node.ScaleTo(1, 0.1f)).OnComplete(() =>
        {
            page.RemoveBox(this);
            page.RestartMove();
        });
    }

    protected override void OnLateFrame()
    {
        if (_tapeLine is null)
            return;
        _tapeLine.SetPoints(_rtStartPoint.LocalPosition, _tapeTopPos.WithZ(0));
    }
}
