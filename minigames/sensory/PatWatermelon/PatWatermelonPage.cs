namespace Plinkaroo.Levels.PatWatermelon;

/// <summary>
/// Tap, and Grandpa winds up and slaps the watermelon: the screen jolts, the melon squashes, its crack grows and bits of it fly.
/// The slap that reaches the last crack bursts it into pieces; a moment later the level is won.
/// </summary>
sealed class PatWatermelonPage : UILevel
{
    /// <summary>Bits kept ready for the sprays.</summary>
    const int PoolSize = 15;

    /// <summary>How long a thrown bit flies before it goes back to the pool.</summary>
    const float BitLife = 3;

    /// <summary>Bits thrown by the slap that reaches the last-but-one crack, and by the burst.</summary>
    const int MostCrackBits = 10, BurstBits = 30;

    Node _rtHuman = null!, _rtCrack = null!, _rtWatermelon = null!, _rtScreen = null!;
    public int _stateId = -1;
    public bool _isGameWin;
    Node _rtLeftHand1 = null!, _rtLeftHand2 = null!, _rtRightHand1 = null!, _rtRightHand2 = null!;
    public bool _isLocket;
    Node _rtWatermelonPieces = null!, _rtHumanVFX = null!, _rtWatermelonPar = null!;
    Node _bitPool = null!;

    /// <summary>The number of crack stages: so many slaps burst the melon.</summary>
    public int Stages => _rtCrack.ChildCount;

    protected override void OnStart()
    {
        _rtScreen = Node;
        _rtWatermelon = Node["watermelon"];
        _rtWatermelonPieces = Node["watermelonPieces"];
        InitCrack();
        InitHuman();
        InitTinyDirtyVFX();
    }

    void InitCrack() => _rtCrack = _rtWatermelon["cracks"];

    void InitHuman()
    {
        _rtHuman = Node["human"];
        _rtLeftHand1 = _rtHuman["leftHand1"];
        _rtRightHand1 = _rtHuman["rightHand1"];
        _rtLeftHand2 = _rtHuman["leftHand2"];
        _rtRightHand2 = _rtHuman["rightHand2"];
        _rtHumanVFX = _rtHuman["humanVFX"];
    }

    void InitTinyDirtyVFX()
    {
        _rtWatermelonPar = Node["vfxCollection/vfx"];
        _bitPool = Pool.Create(_rtWatermelonPar, PoolSize);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!_isLocket)
            Pat();
    }

    void Pat()
    {
        _isLocket = true;
        if (!_isGameWin)
            HumanPatAnim(WatermelonShake);
    }

    /// <summary>The wind-up, then the slap: <paramref name="callback"/> runs at the moment of impact.</summary>
    void HumanPatAnim(Action callback)
    {
        _rtHuman.KillTweens();
        _PlayRandomSFX("hoyi01", "hoyi02");
        _rtHuman.ScaleTo(1.1f, 1.25f, 0.15f).Ease(Ease.InQuad).OnComplete(() =>
        {
            SetHumanState(1);
            _rtHuman.ScaleTo(1, 0.1f).Ease(Ease.OutBack).OnComplete(() =>
            {
                SetHumanState(0);
                _rtHuman.KillTweens();
                _rtHuman.ScaleTo(1, 1.05f, 0.1f).Ease(Ease.InOutSine).OnComplete(UnLocket);
                _rtHuman.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).Delay(0.1f);
            });
            callback();
            ScreenShake();
            _rtHumanVFX.KillFades();
            _rtHumanVFX.KillTweens();
            _rtHumanVFX.Show();
            _rtHumanVFX.Color = Color.White;
            _rtHumanVFX.ScaleTo(1, 0.05f).Ease(Ease.InOutSine).OnComplete(() => _rtHumanVFX.FadeTo(0, 0.1f));
        });
    }

    /// <summary>State 0: the hands raised; 1: the hands slapping.</summary>
    void SetHumanState(int stateId)
    {
        _rtLeftHand1.Show(stateId == 0);
        _rtRightHand1.Show(stateId == 0);
        _rtLeftHand2.Show(stateId == 1);
        _rtRightHand2.Show(stateId == 1);
    }

    void UnLocket() => _isLocket = false;

    void ScreenShake()
    {
        _rtScreen.KillTweens();
        _rtScreen.Anchored = Vector2.Zero;
        _rtScreen.Scale = Vector3.One;
        _rtScreen.ShakePosition(0.15f, 100, vibrato: 10, randomness: 90, snapping: false, fadeOut: true).OnFixedStep();
        _rtScreen.ShakeScale(0.15f, 0.1f, vibrato: 10, randomness: 90, fadeOut: true).OnFixedStep();
    }

    void WatermelonShake()
    {
        int n = Stages;
        _stateId = Maths.Clamp(_stateId + 1, 0, n - 1);
        _rtCrack.ShowOnly(_stateId);
        if (_stateId < n - 1)
        {
            _rtWatermelon.KillTweens();
            _rtWatermelon.ScaleTo(1.15f, 1.075f, 0.05f).Ease(Ease.OutQuad).Then(_rtWatermelon.ScaleTo(1, 0.05f).Ease(Ease.InQuad));
            Exp(_rtWatermelon.Position.XY, MostCrackBits * _stateId / (n - 1), 0.5f);
            _PlayRandomSFX("duozhi1", "duozhi2");
            return;
        }
        _isGameWin = true;
        _rtWatermelonPieces.Show();
        _rtWatermelon.Hide();
        Exp(_rtWatermelonPieces.Position.XY, BurstBits, 1.05f);
        var pieces = _rtWatermelonPieces;
        pieces.KillTweens();
        pieces.Scale = Vector3.Zero;
        float y = pieces.Y;
        pieces.ScaleTo(1.1f, 0.1f).Ease(Ease.InQuad);
        pieces.AnchorYTo(y + 200, 0.1f).Ease(Ease.InQuad).OnComplete(() =>
        {
            _rtHuman.Hide();
            pieces.ScaleTo(1, 0.1f).Ease(Ease.InQuad);
            pieces.AnchorYTo(y, 0.1f).Ease(Ease.InQuad)
                .Then(pieces.AnchorYTo(y + 100, 0.1f).Ease(Ease.InQuad))
                .Then(pieces.AnchorYTo(y, 0.1f).Ease(Ease.InQuad));
        });
        _PlaySFX("duozhi1");
        _PlaySFX("duozhi4");
        CallAfter(0.3f, nameof(Win));
    }

    /// <summary>Throws <paramref name="count"/> bits out from round a point, upwards and to the sides.</summary>
    void Exp(Vector2 targetPos, int count, float scaleScale)
    {
        for (int i = 0; i < count; i++)
        {
            var d = Vector2.Up.Rotated(Rand.Float(-120, 120));
            float r = _ConvertUILocalToWorldLength(Rand.Float(50, 150));
            StartRoutine(ThrowTinyDirtyCoro(targetPos + d * r, d, scaleScale));
        }
    }

    IEnumerator ThrowTinyDirtyCoro(Vector2 worldPos, Vector2 dir, float scale)
    {
        var bit = Pool.Get(_bitPool);
        bit.Scale = Vector3.Zero;
        bit.Position = (Vector3)worldPos;
        bit.Show();
        var body = bit.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(dir * Rand.Float(45, 65));
        body.GravityScale = 8;
        var size = _rtWatermelonPar.Scale;
        float f = Rand.Float(0.3f, 0.8f) * scale;
        bit.ScaleTo(size.x * f, size.y * f, 0.1f);
        float end = Time.Now + BitLife;
        while (Time.Now < end)
        {
            // The bit trails along its flight, its tip behind it.
            body.Angle = Vector2.SignedAngle(Vector2.Up, -body.Velocity.Normalized);
            yield return Wait.FixedStep;
        }
        Pool.Release(_bitPool, bit);
    }

    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (first)
            this.Celebrate(_rtWatermelonPieces);
    }
}
