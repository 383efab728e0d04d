namespace Plinkaroo.Levels.BlowingLoin;

/// <summary>
/// The hair dryer. Held, it tilts, runs loud and sends a stream of air from its nozzle; let go, it drops onto the grass. Its
/// stream is the rotated rectangle "windRange", strongest at the nozzle "windCheckPoint".
/// </summary>
sealed class BlowingLoinHairDryerController : GrabController<BlowingLoinPage>
{
    /// <summary>Canvas units the dryer may stick out beyond either side of the screen.</summary>
    const float SideOverhang = 60;

    const float HeldTilt = -10;

    public float _yOffset;
    IAMB? _blowAMB;
    public Node _rt = null!;
    Vector2 _lastPointerDownPos;
    Body _rb2d = null!;
    Node _imgShadow = null!;
    Node _rtWindRange = null!;
    Node _rtWindCheckPoint = null!;
    Node _rtWindVFX = null!;
    Vector2 _windVFXOriginAcnhorPos;
    Vector2 restPos;
    float restAngle;

    public bool IsUsing => IsHeld;

    protected override void OnStart()
    {
        base.OnStart();
        var pageRt = page.Node;
        var ground = pageRt["barriors/groundColl"];
        _yOffset = ground.Height * 0.5f + ground.Y + pageRt.Height * 0.5f;
        _blowAMB = _PlayAMB("chuifengji").SetVolume(0);
        _rt = Node;
        _rb2d = Node.Get<Body>();
        _rb2d.Type = BodyType.Dynamic;
        _imgShadow = Node["shadow"];
        _rtWindRange = Node["windRange"];
        _rtWindCheckPoint = Node["windCheckPoint"];
        _rtWindVFX = Node["windPar"];
        _windVFXOriginAcnhorPos = _rtWindVFX.Anchored;
        restPos = Node.Anchored;
        restAngle = Node.LocalAngle;
        StartRoutine(nameof(ShakeCoro));
    }

    IEnumerator ShakeCoro()
    {
        while (true)
        {
            if (IsHeld)
                Vibrate(Rand.Int(8, 15));
            yield return null;
        }
    }

    protected override void OnGrab(PointerEvent e)
    {
        _lastPointerDownPos = Node.ToLocal(e.World).XY;
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f);
        Node.LocalTurnTo(HeldTilt, 0.1f).OnUpdate(UpdatePosition);
        // The dryer slides so that its handle comes under the finger.
        var grabbedAt = _lastPointerDownPos;
        Tween.Value(1f, 0f, 0.1f, share => _lastPointerDownPos = grabbedAt * share).Link(Node).Id(GrabSlide);
        _rb2d.Type = BodyType.Static;
        _imgShadow.KillFades();
        _imgShadow.FadeTo(0, 0.1f).Ease(Ease.InOutSine).OnComplete(() => _imgShadow.Hide());
        PlayWinVFX();
        _PlaySFX("jinshuka");
        Vibrate(15);
        _blowAMB?.FadeVolumeTo(1, 0.2f);
    }

    string GrabSlide => "dryerGrab" + Node.GetHashCode();

    protected override void OnMove(PointerEvent e) => UpdatePosition();

    void UpdatePosition()
    {
        if (!IsHeld)
            return;
        var w = Finger;
        var grab = Node.ToWorld(_lastPointerDownPos);
        var position = Node.Position;
        Node.Position = new Vector3(w.x + position.x - grab.x, w.y + position.y - grab.y, 0);
        Node.Anchored = Node.ClampRectToCanvas(page.Node, -SideOverhang, SideOverhang, _yOffset, 0);
    }

    protected override void OnRelease()
    {
        Tween.KillAll(GrabSlide);
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        _rb2d.Type = BodyType.Dynamic;
        _rtWindVFX.KillTweens();
        _rtWindVFX.ScaleTo(0, 0.4f);
        _PlaySFX("suliaofangxia");
        _blowAMB?.FadeVolumeTo(0, 0.2f);
    }

    protected override void OnCollisionStay(Collision hit)
    {
        if (IsHeld || _imgShadow.Active || !hit.Other.Node.Name.Contains("groundColl"))
            return;
        _imgShadow.Show();
        _imgShadow.KillFades();
        _imgShadow.FadeTo(0.35f, 0.1f).Ease(Ease.InOutSine);
    }

    /// <summary>The stream, pulsing out from the nozzle.</summary>
    void PlayWinVFX()
    {
        _rtWindVFX.Anchored = _windVFXOriginAcnhorPos;
        _rtWindVFX.KillTweens();
        _rtWindVFX.AnchorXTo(100, 0.25f).Relative().Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        _rtWindVFX.ScaleTo(1, 0.25f).Ease(Ease.InOutSine)
            .Then(_rtWindVFX.ScaleTo(1.2f, 0.8f, 0.25f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
    }

    /// <summary>How strong the stream is at a world point: 1 at the nozzle, 0 a stream's length away. False unless the dryer is held and the point lies in the stream.</summary>
    public bool OnWindRange(Vector3 worldPos, out float strength)
    {
        var checkPoint = _rtWindCheckPoint.Position;
        var d = new Vector3(worldPos.x - checkPoint.x, worldPos.y - checkPoint.y, 0);
        Vector2 v = page.Node.ToLocal(d).XY - page.Node.ToLocal(Vector3.Zero).XY;
        strength = 1 - Maths.Clamp01(v.Length / _rtWindRange.Width);
        return IsUsing && IsPointInRotatedRectangle(worldPos);
    }

    public bool OnWindRange(Vector2 worldPos, out float strength) => OnWindRange(worldPos.WithZ(0), out strength);

    /// <summary>Inside, or on an edge of, the stream's rectangle as it lies in the world.</summary>
    public bool IsPointInRotatedRectangle(Vector2 p)
    {
        var corners = _rtWindRange.WorldCorners();
        for (int i = 0; i < 4; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % 4];
            if ((b.x - a.x) * (p.y - a.y) - (p.x - a.x) * (b.y - a.y) > 0)
                return false;
        }
        return true;
    }

    /// <summary>At the win the dryer lets go of the finger, quietens and goes back to where it lay.</summary>
    public void PutAwayAtWin()
    {
        Tween.KillAll(GrabSlide);
        _rb2d.Type = BodyType.Static;
        _rtWindVFX.KillTweens();
        _rtWindVFX.ScaleTo(0, 0.4f);
        _blowAMB?.FadeVolumeTo(0, 0.2f);
        Node.PutAway(restPos, angle: restAngle);
        _imgShadow.Show();
        _imgShadow.FadeTo(0.35f, 0.3f);
    }
}
