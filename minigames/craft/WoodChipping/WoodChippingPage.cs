namespace Plinkaroo.Levels.WoodChipping;

/// <summary>Push the plane down the puppy's rough ramp: every downward stroke over mud, moss, bark or a splinter knocks it off. Won the moment none is left.</summary>
sealed class WoodChippingPage : UILevel
{
    public Node _rtBoard = null!;
    public Node _fallRoot = null!;
    public float _lastShakeTime;
    public List<WoodChippingPieceInfo> _pieceInfo = [];
    public float _lastPlayFallSfxTime;

    /// <summary>Reused for the corners of each rectangle that a stroke compares.</summary>
    readonly Vector3[] _cacheConors = new Vector3[4];

    protected override void OnStart() => StartRoutine(Opening());

    IEnumerator Opening()
    {
        _fallRoot = Node["fallPieceCollection"];
        _rtBoard = Node["board"];
        InitWoodPiece();
        yield return null;
        yield return Wait.Until(() => _pieceInfo.Count == 0);
        Win();
    }

    void InitWoodPiece()
    {
        foreach (var piece in _rtBoard["pieces"].Children)
            _pieceInfo.Add(new WoodChippingPieceInfo(piece, 1));
    }

    /// <summary>A stroke of the plane: presses every piece whose middle it covers, knocks off those that are done, and tells whether it met any.</summary>
    public bool AddPress(Node planeCheckRange, float addPress)
    {
        var p = GetWorldRect(planeCheckRange);
        bool touched = false, anyOff = false;
        for (int i = _pieceInfo.Count - 1; i >= 0; i--)
        {
            var info = _pieceInfo[i];
            if (!GetWorldRect(info.rt).Overlaps(p))
                continue;
            touched = true;
            if (!info.AddPress(addPress))
                continue;
            anyOff = true;
            _pieceInfo.RemoveAt(i);
            KnockOff(info.rt, planeCheckRange);
        }
        if (anyOff && Time.Now - _lastPlayFallSfxTime > 0.1f)
        {
            _PlaySFX("zhaishuyeka").SetPitch(Rand.Float(0.8f, 1));
            _lastPlayFallSfxTime = Time.Now;
        }
        return touched;
    }

    /// <summary>The piece flies off away from the plane and down, swells and shrinks as it goes.</summary>
    void KnockOff(Node piece, Node plane)
    {
        piece.SetParent(_fallRoot, keepWorldPose: true);
        piece.KillTweens();
        var body = piece.Get<Body>();
        body.Type = BodyType.Dynamic;
        var away = new Vector2(MathF.Sign(piece.Position.x - plane.Position.x), -3).Normalized.Rotated(Rand.Float(-10, 10));
        body.AddImpulse(away * Rand.Float(45, 75));
        piece.LeavesTheScreen();
        piece.ScaleTo(1.5f, 0.5f).Ease(Ease.InQuad).Then(piece.ScaleTo(0.5f, 0.5f).Ease(Ease.OutQuad));
        Node.After(0.5f, () => piece.Active = false);
    }

    /// <summary>The middle of a rectangle: a quarter of its world width and height, about its world centre.</summary>
    public Rect GetWorldRect(Node rt)
    {
        var rect = rt.Rect;
        _cacheConors[0] = rt.ToWorld(rect.Min);
        _cacheConors[1] = rt.ToWorld((rect.xMin, rect.yMax));
        _cacheConors[2] = rt.ToWorld(rect.Max);
        _cacheConors[3] = rt.ToWorld((rect.xMax, rect.yMin));
        var corners = _cacheConors;
        var min = corners[0].XY;
        var max = corners[0].XY;
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner.XY);
            max = Vector2.Max(max, corner.XY);
        }
        var size = (max - min) / 4;
        return Rect.Around((min + max) / 2, size);
    }

    /// <summary>The overlap of two rectangles, when it has a positive width and height.</summary>
    public static (bool, Rect) RectIntersection(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.xMin, b.xMin), xMax = MathF.Min(a.xMax, b.xMax);
        float yMin = MathF.Max(a.yMin, b.yMin), yMax = MathF.Min(a.yMax, b.yMax);
        return xMax > xMin && yMax > yMin ? (true, new Rect(xMin, yMin, xMax - xMin, yMax - yMin)) : (false, default);
    }

    public void BoradShake()
    {
        if (Time.Now - _lastShakeTime <= 0.1f)
            return;
        _lastShakeTime = Time.Now;
        _rtBoard.KillTweens();
        _rtBoard.LocalPosition = Vector3.Zero;
        _rtBoard.ShakePosition(0.1f, new Vector3(3, 10), 50, 90, false, fadeOut: false);
    }
}

/// <summary>A rough piece on the board, with the press it has taken.</summary>
sealed class WoodChippingPieceInfo
{
    public Node rt;
    float _curPress;
    readonly float _maxPress;
    float _lastPressTime;
    readonly Quaternion _originLocalRotation;
    readonly Vector3 _originLocalPos;

    public WoodChippingPieceInfo(Node piece, float press)
    {
        rt = piece;
        _originLocalRotation = piece.LocalRotation;
        _originLocalPos = piece.LocalPosition;
        _maxPress = press;
    }

    public float CurPress => _curPress;
    public bool IsOk => _curPress >= _maxPress;

    /// <summary>One press, at most every 0.1 s: the piece jolts in place. True once it has taken its full press.</summary>
    public bool AddPress(float addPress)
    {
        if (IsOk)
            return true;
        if (Time.Now - _lastPressTime < 0.1f)
            return false;
        _lastPressTime = Time.Now;
        _curPress += addPress;
        rt.KillTweens();
        rt.LocalRotation = _originLocalRotation;
        rt.LocalPosition = _originLocalPos;
        rt.Scale = Vector3.One;
        rt.ShakeScale(0.15f, 0.2f, 20, 9, fadeOut: false);
        rt.ShakeRotation(0.15f, new Vector3(0, 0, Rand.Float(5, 15)), 20, 90, fadeOut: false);
        rt.ShakePosition(0.15f, Rand.Float(15, 35), 20, 90, false, fadeOut: false);
        return IsOk;
    }
}
