namespace Plinkaroo.Levels.UIBug;

/// <summary>The worm in the apple: pulled, it turns its tail to the finger and stretches; stretched far enough it pops out.</summary>
sealed class BugController : Controller<UIBugPage>,
    ISinglePointerDownHandler, ISinglePointerBeginDragHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The worm's length at rest, its longest, and the longest it is drawn.</summary>
    const float ShortestLength = 167.83f, LongestLength = 1316, LongestDrawn = 916;

    /// <summary>Beyond this length it thins and stretches; it springs back to it when let go.</summary>
    const float StretchFrom = 500;

    /// <summary>Length past <see cref="StretchFrom"/> at which the worm comes out.</summary>
    const float OutAt = 700;

    const float Width = 143;

    /// <summary>Pull gathered before the apple trembles again.</summary>
    const float TrembleEvery = 100;

    public Node rtBug = null!;
    public Node face1 = null!, face2 = null!;
    public Vector2 lastPointerDownLocalPos, localPosOffset, bugOriginLocalPos;

    /// <summary>Degrees between the worm's heading and the pull, which fades as the finger moves.</summary>
    public float rotationOffset;

    public float bugOriginSizeY = ShortestLength;

    /// <summary>Set at the first press on the worm, and never cleared: the apple stops turning then.</summary>
    public bool IsPointerDown;

    public bool _isLocket, _isOk;
    public float lastDragTime, _dragAmount, _lastPlayDragSFXTime;

    protected override void OnCreate()
    {
        rtBug = Node;
        face1 = Node["head/face1"];
        face2 = Node["head/face2"];
    }

    Vector2 FingerIn(PointerEvent e) => e.LocalIn(rtBug.Parent!);

    public bool OnSingleDown(PointerEvent e)
    {
        if (_isLocket || _isOk)
            return false;
        rtBug.KillTweens();
        rtBug.ScaleTo(1.02f, 0.1f);
        lastPointerDownLocalPos = FingerIn(e);
        localPosOffset = rtBug.Anchored - lastPointerDownLocalPos;
        bugOriginLocalPos = rtBug.Anchored;
        var n = (lastPointerDownLocalPos - bugOriginLocalPos).Normalized;
        rotationOffset = Vector2.SignedAngle(-n, Heading);
        IsPointerDown = true;
        return true;
    }

    Vector2 Heading => Vector2.FromAngle(rtBug.LocalAngle + 90);

    public void OnSingleBeginDrag(PointerEvent e)
    {
        SetFaceState(1);
        _PlaySFX("zizizi");
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_isOk)
            return;
        var d = (FingerIn(e) - bugOriginLocalPos).Normalized;
        var delta = e.Delta / Services.UI.UIScale;
        rotationOffset *= 1 - Maths.Clamp01(delta.Length * 0.005f);
        var up = (-d).Rotated(rotationOffset);
        rtBug.LocalAngle = Vector2.SignedAngle((0, 1), up);

        float p = Vector2.Dot(d, delta);
        bugOriginSizeY = Math.Clamp(bugOriginSizeY + p, ShortestLength, LongestLength);
        rtBug.Size = (Width, Math.Clamp(bugOriginSizeY, ShortestLength, LongestDrawn));
        float stretch = bugOriginSizeY - StretchFrom;
        float k = stretch <= 0 ? 0 : Maths.Clamp01(stretch / OutAt);
        rtBug.Scale = (Maths.Lerp(1, 0.6f, k), Maths.Lerp(1, 1.2f, k), 1);
        UpdateAnchorPos();
        if (stretch >= 0)
            TryPlayMudAudioClip(Math.Max(0, p));
        lastDragTime = Time.Now;
        if (stretch >= OutAt)
            ComeOut();
    }

    void ComeOut()
    {
        _isOk = true;
        Node.Get<UISingleItemPointerLocker>().TryFreeControl();
        page.HardShake();
        var hole = rtBug.Parent!;
        hole.FadeTo(0, 0.3f).Ease(Ease.InOutSine);
        hole["lip"].FadeTo(0, 0.3f).Ease(Ease.InOutSine);
        rtBug.SetParent(page.Node, keepWorldPose: true);
        rtBug.LeavesTheScreen();
        var body = rtBug.GetOrNull<Body>() ?? rtBug.Body().Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Smooth = true;
        body.GravityScale = _ConvertUILocalToWorldLength(800);
        body.AddImpulse((Vector2)rtBug.Up * -_ConvertUILocalToWorldLength(100));
        rtBug.KillTweens();
        rtBug.ScaleTo(1, 0.2f);
        page.Node.After(0.5f, page.Win);
        page.Node.After(3, () => rtBug.Hide());
        _StopSFX("zizizi");
        _PlaySFX("bo05");
        face2.Hide();
        rtBug["head/faceJoy"].Show();
    }

    /// <summary>Sits the worm deeper in its hole the more it points down.</summary>
    public void UpdateAnchorPos()
    {
        float fromDown = MathF.Abs(Vector2.SignedAngle(Heading, (0, -1)));
        rtBug.Anchored = (0, Maths.Lerp(-96, 76, fromDown / 180));
    }

    /// <summary>A buzz for every pull, and a tremble of the apple for every hundred units of it.</summary>
    public void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_dragAmount > TrembleEvery && Time.Now - _lastPlayDragSFXTime > 0.1f)
        {
            _dragAmount = 0;
            _lastPlayDragSFXTime = Time.Now;
            page.LightShake();
        }
    }

    protected override void OnLateFrame()
    {
        if (Time.Now - lastDragTime > 0.1f)
        {
            _StopSFX("zizizi");
            lastDragTime = float.MaxValue;
        }
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_isOk)
            return;
        rtBug.KillTweens();
        rtBug.ScaleTo(1, 0.1f);
        if (bugOriginSizeY >= StretchFrom)
        {
            bugOriginSizeY = StretchFrom;
            rtBug.SizeTo((Width, StretchFrom), 0.1f).OnUpdate(UpdateAnchorPos);
        }
        SetFaceState(0);
        _StopSFX("zizizi");
    }

    public void SetFaceState(int faceState)
    {
        face1.Show(faceState == 0);
        face2.Show(faceState == 1);
    }

    public void CloseInteractable()
    {
        _isLocket = true;
        rtBug.Get<CanvasGroup>().BlocksHits = false;
    }

    public void OpenInteractable()
    {
        rtBug.Get<CanvasGroup>().BlocksHits = true;
        _isLocket = false;
    }
}
