namespace Plinkaroo.Levels.WearingTheGlasses;

/// <summary>Drag the glasses up to the short-sighted boy's eyes, and the blurred picture clears. Won when he wears them.</summary>
sealed class WearingTheGlassesPage : GameLevel
{
    public WearingTheGlassBlurController _blurController = null!;
    public Node _rtLeftEyeBall = null!, _rtRightEyeBall = null!, _rtLeftEyeBrow = null!, _rtRightEyeBrow = null!, _rtMouth = null!;

    /// <summary>From 0, blurred, to 1, sharp.</summary>
    public void UpdateBlur(float ratio)
    {
        _blurController.Blur = Maths.Lerp(6, 0, ratio);
        _blurController.Node.Alpha = Maths.Lerp(1, 0, ratio);
    }

    /// <summary>From 0, looking down at the desk, to 1, straight ahead.</summary>
    public void UpdatePeopleEyePos(float ratio) => _rtLeftEyeBall.Y = _rtRightEyeBall.Y = Maths.Lerp(-53, 0, ratio);

    public void OnWorn()
    {
        ChangeMouth();
        EyeAnim(isFirst: true);
        EyeBrowAnim();
        Win();
    }

    void ChangeMouth()
    {
        _rtMouth.KillTweens();
        _rtMouth.Turned(0).Pulse(1.1f, 0.1f, 0.1f);
    }

    void EyeBrowAnim()
    {
        foreach (var brow in new[] { _rtLeftEyeBrow, _rtRightEyeBrow })
            brow.AnchorYTo(75, 0.2f).Relative().Ease(Ease.InOutSine).Yoyo();
    }

    void EyeAnim(bool isFirst)
    {
        Vector2 look = (Rand.Float(-50, 50), Rand.Float(-50, 50));
        float seconds = Rand.Float(0.4f, 0.6f);
        float delay = isFirst ? 0 : Rand.Float(1, 1.6f);
        _rtLeftEyeBall.LocalMoveTo(look, seconds).Ease(Ease.InOutSine).Delay(delay);
        _rtRightEyeBall.LocalMoveTo(look, seconds).Ease(Ease.InOutSine).Delay(delay).OnComplete(() => EyeAnim(isFirst: false));
    }
}
