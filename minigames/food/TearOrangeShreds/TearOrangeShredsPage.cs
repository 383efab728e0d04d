namespace Plinkaroo.Levels.TearOrangeShreds;

/// <summary>
/// Pull each white strand of pith down off the peeled orange: it peels from its top as the finger comes down, the orange squashes
/// and wobbles at every step, and near the end the strand drops off into the tub below. Won when no strand is left on the orange.
/// </summary>
sealed class TearOrangeShredsPage : UILevel
{
    /// <summary>Light shakes come at most this often, in seconds.</summary>
    const float LightShakeEvery = 0.2f;
    /// <summary>The orange widens to this and narrows by as much at each squash.</summary>
    const float Squash = 1.03f;

    public Node _rtOrange = null!;
    public float _lastLightShakeTime;
    public bool _isLocketLightShake;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(WaitForBareOrange());
    }

    IEnumerator WaitForBareOrange()
    {
        _rtOrange = Node["orange"];
        yield return Wait.Until(() => _rtOrange.ChildCount == 0);
        Win();
    }

    void ResetOrange()
    {
        _rtOrange.KillTweens();
        _rtOrange.Scale = Vector3.One;
        _rtOrange.LocalEuler = Vector3.Zero;
    }

    /// <summary>The orange squashes and wobbles as a strand is pulled a step, or comes off.</summary>
    public void OrangeNormalShake()
    {
        _isLocketLightShake = true;
        ResetOrange();
        _rtOrange.ShakeRotation(0.2f, Vector3.One * Rand.Float(6, 8), 10, 90, fadeOut: true);
        SquashOnce(Squash, 0.1f, () => _isLocketLightShake = false);
    }

    /// <summary>A weaker wobble, refused while a normal one runs.</summary>
    public void OrangeLightShake(float strength)
    {
        if (Time.Now - _lastLightShakeTime < LightShakeEvery || _isLocketLightShake)
            return;
        _lastLightShakeTime = Time.Now;
        ResetOrange();
        _rtOrange.ShakeRotation(0.15f, Vector3.One * (Rand.Float(0.5f, 1.5f) * strength), 12, 90, fadeOut: true);
        SquashOnce(1 + 0.01f * strength, 0.08f, null);
    }

    void SquashOnce(float s, float leg, Action? lastLegStarts)
    {
        var o = _rtOrange;
        o.ScaleTo(s, 1 / s, leg).Ease(Ease.InOutSine)
            .Then(o.ScaleTo(1 / s, s, leg).Ease(Ease.InOutSine))
            .Then(o.ScaleTo(1, leg).Ease(Ease.InOutSine).OnStart(() => lastLegStarts?.Invoke()));
    }

    public Tween DelayInvoke(float seconds, Action callback) => Tween.After(seconds, callback).Link(Node);
}
