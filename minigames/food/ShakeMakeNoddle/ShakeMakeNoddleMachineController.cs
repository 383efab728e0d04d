namespace Plinkaroo.Levels.ShakeMakeNoddle;

/// <summary>
/// The crank. Turned clockwise it pushes the noodles down; turned back it gives a little and then jams, rattling until the finger
/// comes round clockwise again.
/// </summary>
sealed class ShakeMakeNoddleMachineController : Controller<ShakeMakeNoddlePage>
{
    /// <summary>Net counter-clockwise degrees that the crank allows before it jams.</summary>
    public const float JamAfter = 30;

    /// <summary>Canvas units that one whole turn pushes the noodles.</summary>
    public const float TravelPerTurn = 200;

    /// <summary>Clockwise degrees between two squashes of the machine, and between two crank sounds.</summary>
    const float SquashEvery = 25, SoundEvery = 35;

    static readonly string[] _rotateAudioClipNameArray = ["diaoyuda1", "diaoyuda2", "diaoyuda4", "diaoyuda5"];

    int _pointerId = -1000;
    public Node _rtHandle = null!;
    Node _rtModel = null!;
    Vector2 _lastPointerPos;
    float _curRotateAngle;
    float _rotateAmount;
    float _removeAmount;
    float _rotateAmount2;
    int rotateIndex;
    float _lastShakeTime = -1;
    float _minInterval = -1;

    protected override void OnStart()
    {
        _rtHandle = Node["handle"];
        _rtModel = Node["model"];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000)
            return;
        _pointerId = e.Id;
        _lastPointerPos = Camera.Main.ScreenToWorld(e.Position).XY;
        _rtHandle.KillTweens();
        _rtHandle.ScaleTo(1.04f, 0.1f).Ease(Ease.InOutSine);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        var p = Camera.Main.ScreenToWorld(e.Position).XY;
        var pivot = _rtHandle.Position.XY;
        float angle = Vector2.SignedAngle(_lastPointerPos - pivot, p - pivot);
        _removeAmount = Maths.Clamp(_removeAmount + angle, 0, JamAfter + 1);
        if (_removeAmount > JamAfter)
        {
            ShakeAnim();
            return;
        }
        if (angle < 0)
        {
            _rotateAmount -= angle;
            if (_rotateAmount > SquashEvery)
            {
                _rotateAmount = 0;
                NormalAnim();
            }
        }
        page.MoveDown(-MathF.Abs(angle) / 360 * this._ConvertUILocalToWorldLength(TravelPerTurn));
        RotateSFX(-angle);
        float newAngle = Maths.Repeat(_rtHandle.Angle + angle, 360);
        _rtHandle.Euler = (0, 0, newAngle);
        _lastPointerPos = p;
        _curRotateAngle = newAngle;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = -1000;
        _rtHandle.KillTweens();
        _rtHandle.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
    }

    /// <summary>The rattle of a jammed crank.</summary>
    public void ShakeAnim()
    {
        if (Time.Now - _lastShakeTime < 0.07f)
            return;
        _lastShakeTime = Time.Now;
        _rtHandle.KillTweens();
        _rtHandle.LocalAngle = _curRotateAngle;
        _rtHandle.LocalTurnTo(_curRotateAngle + 2.5f, 0.03f)
            .Then(_rtHandle.LocalTurnTo(_curRotateAngle - 1, 0.03f))
            .Then(_rtHandle.LocalTurnTo(_curRotateAngle, 0.03f));
    }

    /// <summary>The machine squashes a little under the work.</summary>
    public void NormalAnim()
    {
        if (Time.Now - _minInterval < 0.1f)
            return;
        _minInterval = Time.Now;
        _rtModel.KillTweens();
        _rtModel.ScaleTo(0.97087383f, 1.03f, 0.07f).Then(_rtModel.ScaleTo(1, 0.07f));
    }

    /// <summary>The four crank sounds in turn, one per 35 clockwise degrees.</summary>
    public void RotateSFX(float rotate)
    {
        if (rotate < 0)
            return;
        _rotateAmount2 += rotate;
        if (_rotateAmount2 <= SoundEvery)
            return;
        _rotateAmount2 = 0;
        rotateIndex %= _rotateAudioClipNameArray.Length;
        _PlaySFX(_rotateAudioClipNameArray[rotateIndex]);
        ShakeMakeNoddlePage.Buzz();
        rotateIndex++;
    }
}
