namespace Plinkaroo.Levels.DogBalloon;

/// <summary>Tap each limp balloon of the balloon dog until it is blown up full; air leaks out between taps. Won when the whole dog is full and barks.</summary>
sealed class DogBalloonPage : UILevel
{
    const float ShakeInterval = 0.15f;
    const float PumpSoundInterval = 0.2f;

    public Node _rtBubbleDog = null!;
    public DogBalloonController[] _balloonList = [];
    public float _lastShakeTime;
    public float _lastPlayDaqiSfxTime;

    /// <summary>The arrow of the opening, until the first tap.</summary>
    public Node? hint;

    /// <summary>The dog's own size as it stands, which its bark hops about.</summary>
    Vector3 dogScale = Vector3.One;

    protected override void OnStart() => StartRoutine(Play());

    IEnumerator Play()
    {
        _rtBubbleDog = Node["bubbleDog"];
        _balloonList = [.. _rtBubbleDog.InChildrenAll<DogBalloonController>(includeInactive: false)];
        dogScale = _rtBubbleDog.Scale;
        yield return Wait.Until(() => _balloonList.All(balloon => balloon.IsOk));
        yield return 0.3f;
        Bark(1);
        yield return 0.2f;
        Bark(0.8f);
        Win();
    }

    /// <summary>The finished dog barks, hops and beams.</summary>
    void Bark(float volume)
    {
        _PlaySFX("gou").SetVolume(volume);
        _rtBubbleDog.KillTweens();
        _rtBubbleDog.Scale = dogScale;
        _rtBubbleDog.ScaleTo(dogScale.x * 1.06f, dogScale.y * 0.94f, 0.08f).Ease(Ease.OutQuad)
            .Then(_rtBubbleDog.ScaleTo(dogScale.x, dogScale.y, 0.16f).Ease(Ease.OutBack));
        var face = _rtBubbleDog["head/state2/face"];
        face.Sprite = Node.Art["faceJoy"];
        face.Squash(1.15f, 0.08f, 0.15f);
    }

    /// <summary>The whole dog wobbles, at most every 0.15 s.</summary>
    public void ShakeDog()
    {
        if (Time.Now - _lastShakeTime <= ShakeInterval)
            return;
        _lastShakeTime = Time.Now;
        _rtBubbleDog.KillTweens();
        _rtBubbleDog.ShakeScale(0.15f, (0.05f, 0.05f, 0), vibrato: 5, randomness: 90, fadeOut: false, harmonic: true);
        _rtBubbleDog.ShakeRotation(0.15f, (0, 0, 5), vibrato: 5, randomness: 90, fadeOut: false, harmonic: true);
    }

    /// <summary>The pump's puff, restarted at most every 0.2 s.</summary>
    public void Daqi()
    {
        if (Time.Now - _lastPlayDaqiSfxTime <= PumpSoundInterval)
            return;
        _lastPlayDaqiSfxTime = Time.Now;
        _StopSFX("daqi");
        _PlaySFX("daqi");
    }
}
