namespace Plinkaroo.Levels.BrushEyelashes;

/// <summary>
/// Pull the mascara wand out of its bottle and sweep the brush over the short, curled lashes of one big eye, pulling each out to
/// full length; then the other eye. Won when both are done and her whole face comes in with its made-up eyes.
/// </summary>
sealed class BrushEyelashesPage : UILevel
{
    const float EyeSlideSeconds = 0.3f;

    public List<BrushEyelashesController>? CurBrushEyelashes;
    public BrushEyelashesMascaraController mascaraController = null!;
    public BrusheyelashesEyeController _leftEye = null!;
    public BrusheyelashesEyeController? _rightEye;
    public BrusheyelashesEyeController? _curEye;
    public float BottomY;
    Node _rtScreen = null!;
    readonly Vector3[] _rectWorldConors = new Vector3[4];

    protected override void OnStart() => StartRoutine(Play());

    IEnumerator Play()
    {
        BottomY = CaculateBottmY("barriers/bottomColl");
        mascaraController = Node["mascara/mascaraController"].Get<BrushEyelashesMascaraController>();
        _rtScreen = Node;
        _leftEye = new BrusheyelashesEyeController(Node["mirror/leftEye"]);
        _curEye = _leftEye;
        CurBrushEyelashes = _leftEye.eyelashesList;
        _leftEye.EyeRandomAnim();
        yield return null;

        yield return Wait.Until(() => _leftEye.eyelashesList.All(lash => lash.IsOk));
        _PlaySFX("ding");
        yield return 0.5f;

        CurBrushEyelashes = null;
        float width = _leftEye.rtEye.Width;
        float targetX = -(_rtScreen.Width * 0.5f + width);
        _leftEye.rtEye.AnchorXTo(targetX, EyeSlideSeconds).Ease(Ease.InOutSine);
        foreach (var lash in _leftEye.eyelashesList)
            lash.Back();
        var rightEye = _rightEye = new BrusheyelashesEyeController(Node["mirror/rightEye"]);
        float home = rightEye.rtEye.X;
        rightEye.rtEye.X = _rtScreen.Width * 0.5f + width;
        rightEye.rtEye.Active = true;
        yield return rightEye.rtEye.AnchorXTo(home, EyeSlideSeconds).Ease(Ease.InOutSine);

        _leftEye.rtEye.Active = false;
        _curEye = rightEye;
        CurBrushEyelashes = rightEye.eyelashesList;
        rightEye.EyeRandomAnim();
        yield return Wait.Until(() => rightEye.eyelashesList.All(lash => lash.IsOk));
        _PlaySFX("ding");
        yield return 0.5f;

        StartRoutine(EyeLoop());
        yield return rightEye.rtEye.AnchorXTo(targetX, EyeSlideSeconds).Ease(Ease.InOutSine);

        foreach (var lash in rightEye.eyelashesList.Concat(_leftEye.eyelashesList))
            lash.Back();
        CurBrushEyelashes = null;
        _curEye = null;
        mascaraController.BackOrigin();
        yield return 0.8f;

        ShowFace(rightEye);
        CallAfter(0.1f, Win);
        yield return 0.3f;
        _PlaySFX("ayiwow");
    }

    /// <summary>Her whole face comes in from the left, wearing both made-up eyes, and glances aside at the mirror.</summary>
    void ShowFace(BrusheyelashesEyeController rightEye)
    {
        var face = Node["mirror/face"];
        face.Active = true;
        foreach (var (eye, place) in new[] { (_leftEye, face["leftEye"]), (rightEye, face["rightEye"]) })
        {
            eye.rtEye.SetParent(face, keepWorldPose: true);
            eye.rtEye.Anchored = place.Anchored;
            eye.rtEye.Scale = place.Scale;
            eye.rtEye.SiblingIndex = place.SiblingIndex;
            // Her own face draws the nose now.
            eye.rtEye["eyeSide"].Hide();
        }
        _leftEye.rtEye.Active = true;
        _leftEye.eyeBall.KillTweens();
        rightEye.eyeBall.KillTweens();
        _leftEye.eyeBall.Anchored = (152, -13);
        rightEye.eyeBall.Anchored = (-128, 0);
        // The mirror now shows plain glass behind her.
        Node["mirror"].Sprite = Node.Art["mirrorGlass"];
        face.X = -0.5f * _rtScreen.Width - 0.65f * face.Width;
        face.AnchorXTo(0, 0.5f).Ease(Ease.InOutSine);
    }

    protected override void OnLateFrame() => _curEye?.UpdateEyelashes();

    IEnumerator EyeLoop()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            _leftEye.UpdateEyelashes();
            _rightEye?.UpdateEyelashes();
        }
    }

    public bool IsPointInRectTransform(Node rt, Vector2 worldPos)
    {
        var corners = rt.WorldCorners();
        for (int i = 0; i < 4; i++)
            _rectWorldConors[i] = corners[i];
        return IsPointInRectangle(_rectWorldConors, worldPos.WithZ(0));
    }

    /// <summary>Inside or on the edge of a four-cornered shape, whatever its turn.</summary>
    public bool IsPointInRectangle(Vector3[] rectCorners, Vector3 point)
    {
        if (rectCorners.Length != 4)
        {
            Log.Error("矩形顶点数量必须为 4");
            return false;
        }
        static float Cross(Vector2 u, Vector2 v) => u.x * v.y - u.y * v.x;
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = rectCorners[i].XY, b = rectCorners[(i + 1) % 4].XY, c = rectCorners[(i + 2) % 4].XY;
            if (Cross(b - a, point.XY - a) * Cross(b - a, c - a) < 0)
                return false;
        }
        return true;
    }

    /// <summary>The height of the floor's top edge above the page's bottom edge.</summary>
    float CaculateBottmY(string bottomColliderName)
    {
        var floor = Node[bottomColliderName];
        var box = floor.Get<BoxCollider>();
        var top = Node.ToLocal(floor.ToWorld((0, box.Size.y * 0.5f + box.Offset.y)));
        return top.y + Node.Height * 0.5f;
    }

    public void LookAt(Vector2 worldPos) => _curEye?.LookAt(worldPos);

    public void UnLookAt() => _curEye?.EyeRandomAnim();

    public void ShakeEye() => _curEye?.EyeShake();
}

/// <summary>One big eye: its picture, its wandering eyeball and its lashes. It flinches now and then when the brush tugs at several.</summary>
sealed class BrusheyelashesEyeController
{
    /// <summary>The least time, in seconds, between two flinches.</summary>
    const float FlinchGap = 0.15f;

    /// <summary>How far up and down the eyeball looks.</summary>
    const float LookHeight = 7.5f;

    public readonly Node rtEye;
    public readonly List<Vector2> eyeBrowOriginLocalPos;
    public readonly List<BrushEyelashesController> eyelashesList;
    public readonly Node eyeModel;
    public readonly Node eyeBall;
    float _lastShakeTime = float.NegativeInfinity;
    bool _isLock;
    readonly Vector2[] _edgesArray = [(-100, -40), (100, -40), (100, 40), (-100, 40)];

    public BrusheyelashesEyeController(Node eye)
    {
        rtEye = eye;
        eyeModel = eye["eyeModel"];
        eyeBall = eye["eyeModel/eyeWhite/eyeBall"];
        eyelashesList = [.. eye["eyelashs"].Children.Select(lash => lash.Get<BrushEyelashesController>())];
        eyeBrowOriginLocalPos = [.. eyelashesList.Select(lash => eyeModel.ToLocal(lash.Node.Position).XY)];
    }

    public void UpdateEyelashes()
    {
        foreach (var lash in eyelashesList)
            lash.UpdateState();
        if (_isLock)
            SyncEyelashes();
    }

    /// <summary>The lashes ride on the squashed eye picture.</summary>
    void SyncEyelashes()
    {
        for (int i = 0; i < eyelashesList.Count; i++)
            eyelashesList[i].Node.Position = eyeModel.ToWorld(eyeBrowOriginLocalPos[i]).WithZ(0);
    }

    /// <summary>A blink-like flinch, at most every 0.15 s and two times in three.</summary>
    public void EyeShake()
    {
        if (Time.Now - _lastShakeTime < FlinchGap)
            return;
        _lastShakeTime = Time.Now;
        if (Rand.Value > 0.666f)
            return;
        _isLock = true;
        eyeModel.KillTweens();
        float squash = Rand.Float(0.94f, 0.96f);
        eyeBall.ScaleYTo(squash, 0.1f).Then(eyeBall.ScaleYTo(1, 0.1f).Delay(0.1f).Ease(Ease.InOutSine));
        eyeModel.ScaleYTo(squash, 0.1f).Then(eyeModel.ScaleYTo(1, 0.1f).Delay(0.1f).Ease(Ease.InOutSine)).OnComplete(UnLock);
    }

    public void UnLock() => _isLock = false;

    /// <summary>The eyeball wanders from side to side by itself.</summary>
    public void EyeRandomAnim()
    {
        eyeBall.KillTweens();
        eyeBall.LocalMoveTo((Rand.Float(-80, 100), Rand.Float(-LookHeight, LookHeight), 0), Rand.Float(0.3f, 0.4f))
            .OnComplete(() => eyeBall.After(Rand.Float(0.88f, 1.2f), EyeRandomAnim));
    }

    /// <summary>The eyeball follows the brush, within its box.</summary>
    public void LookAt(Vector2 worldPos)
    {
        eyeBall.KillTweens();
        var toward = (worldPos - rtEye.Position.XY).Normalized;
        GetIntersectionPoint(Vector2.Zero, toward * 1000, _edgesArray, out var point);
        var target = new Vector2(point.x * MathF.Sign(rtEye.Scale.x), Maths.Clamp(point.y, -LookHeight, LookHeight));
        eyeBall.Anchored = Vector2.Lerp(eyeBall.Anchored, target, Maths.Clamp01(Time.Delta * 10));
    }

    /// <summary>The nearest point where a segment meets the edges of a closed shape; the origin if none.</summary>
    public static bool GetIntersectionPoint(Vector2 origin, Vector2 endPoint, Vector2[] edges, out Vector2 point)
    {
        point = Vector2.Zero;
        float nearest = float.MaxValue;
        for (int i = 0; i < edges.Length; i++)
        {
            if (!Services.Geometry.GetLineIntersection(origin, endPoint, edges[i], edges[(i + 1) % edges.Length], 0, out var hit))
                continue;
            float distance = Vector2.Distance(origin, hit);
            if (distance < nearest)
                (nearest, point) = (distance, hit);
        }
        return nearest < float.MaxValue;
    }
}
