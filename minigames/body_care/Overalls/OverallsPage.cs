namespace Plinkaroo.Levels.Overalls;

/// <summary>
/// The overalls' two shoulder straps hang loose. Take each by its buckle and pull it up over the shoulder to its button on the
/// bib; the strap stretches and lags behind the finger. A buckle near its button snaps on. Won when both are fastened.
/// </summary>
sealed class OverallsPage : UILevel
{
    /// <summary>Canvas units of pulling between two wobbles of the person, at most one each <see cref="ShakeGap"/> seconds.</summary>
    const float ShakeEvery = 150;

    const float ShakeGap = 0.22f;

    /// <summary>How near its button, in canvas units, a buckle snaps on.</summary>
    const float CatchReach = 200;

    /// <summary>How far the overalls hitch up at each fastening, and how far the other button is nudged.</summary>
    const float Hitch = 20;

    const float Nudge = 40;

    Node _rtHuman = null!;
    float _lastHumanShakeTime = float.NegativeInfinity;
    float _shakeAmount;
    Node _overalls = null!;
    Node _leftBtn = null!;
    Node _rightBtn = null!;
    Node faces = null!;
    public int _pullCount;

    protected override void OnStart()
    {
        _rtHuman = Node["human"];
        faces = _rtHuman["faces"];
        InitOverall();
    }

    void InitOverall()
    {
        _overalls = _rtHuman["overalls"];
        _leftBtn = _overalls["bone_2"];
        _rightBtn = _overalls["bone_3"];
    }

    public void HumanShake(float dragVal, float force)
    {
        _shakeAmount += dragVal;
        if (_shakeAmount > ShakeEvery && Time.Now - _lastHumanShakeTime > ShakeGap)
            Wobble(0.2f + 0.8f * force);
    }

    public void ForceHumanShake() => Wobble(1);

    void Wobble(float strength)
    {
        _lastHumanShakeTime = Time.Now;
        _shakeAmount = 0;
        _rtHuman.LocalAngle = 0;
        _rtHuman.Scale = Vector3.One;
        _rtHuman.KillTweens();
        _rtHuman.ShakeRotation(0.2f, strength, vibrato: 10, fadeOut: false, harmonic: true);
        _rtHuman.ScaleTo(1.01f, 0.990099f, 0.15f).Ease(Ease.InOutSine).Then(_rtHuman.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        if (_pullCount < 2)
        {
            faces.ShowOnly("strain");
            faces.KillTweens();
            faces.After(0.35f, () => faces.ShowOnly(_pullCount < 2 ? "calm" : "joy"));
        }
    }

    /// <summary>Whether a buckle at this world point is near enough its own button; if so, what it fastens to.</summary>
    public bool TryBuckle(string name, Vector2 checkPointWorldPos, out (Node button, Node other, Node end) btnInfo)
    {
        btnInfo = default;
        var (button, other, end) = name.StartsWith("left")
            ? (_leftBtn, _rightBtn, _rtHuman["leftBtnEndPoint"])
            : (_rightBtn, _leftBtn, _rtHuman["rightBtnEndPoint"]);
        if (Vector2.Distance(checkPointWorldPos, button.Position.XY) >= _ConvertUILocalToWorldLength(CatchReach))
            return false;
        _pullCount++;
        btnInfo = (button, other, end);
        return true;
    }

    public void TryPullOtherBuckle(Node btn, Node otherBtn, float duration)
    {
        _overalls.AnchorYTo(Hitch, duration).Relative();
        if (_pullCount >= 2)
        {
            faces.Rejoice("joy");
            this.Celebrate(_rtHuman);
            // Stars stay twinkling round the buckled bib once the straps have settled.
            Node.After(duration + 0.3f, () => this.Twinkle(this.Bounds([Node["leftStrap/buckle"], Node["rightStrap/buckle"], _leftBtn, _rightBtn])));
            CallAfter(0.1f, Win);
            return;
        }
        var v = new Vector2(btn.Position.x - otherBtn.Position.x >= 0 ? 1 : -1, 1).Normalized;
        otherBtn.KillTweens();
        otherBtn.LocalMoveTo(otherBtn.LocalPosition + (Vector3)(v * Nudge), duration);
    }

    public void LockInputScope()
    {
        var scope = Node.Get<UISingleItemPointerScope>();
        scope.ForceLockPointer();
        scope.ForceRemovePointerController();
    }

    public void UnLockInputScope() => Node.Get<UISingleItemPointerScope>().ForceFreePointer();
}
