namespace Plinkaroo.Levels.Parachute;

/// <summary>
/// A skydiver falls through rushing clouds with her chute still packed. Pull the rip-cord handle that hangs at her hip away
/// from her until the cord is long enough: the chute opens, she is jerked up, the clouds slow, and a moment later it is won.
/// </summary>
sealed class ParachutePage : UILevel
{
    IAMB fallAMB = null!;

    /// <summary>Units a second at which the clouds rush up past the diver; it falls to <see cref="SlowFall"/> under the chute.</summary>
    public float _fallSpeed = 5000;

    const float SlowFall = 500;

    /// <summary>Where she and her friend stand when she has come down, in the page's units: the cheer rings it.</summary>
    public Rect touchdown;

    Node _rtPeople = null!, _rtPeopleModle1 = null!, _rtHair = null!, _rtMouth = null!;

    protected override void OnStart()
    {
        fallAMB = _PlayAMB("xiazhui01");
        StartRoutine(CloudMoveAnim());
        InitPeopleAnim();
    }

    IEnumerator CloudMoveAnim()
    {
        var loop = Node["cloudCollection"].Get<UIChildLoopTool>();
        while (true)
        {
            loop.LoopValue += _fallSpeed * Time.Delta;
            yield return null;
        }
    }

    void InitPeopleAnim()
    {
        _rtPeople = Node["people"];
        _rtPeopleModle1 = _rtPeople["peopleModel1"];
        _rtHair = _rtPeopleModle1["hair"];
        _rtMouth = _rtPeopleModle1["mouth"];
        PeopleLoopShakeAnim();
    }

    /// <summary>The wind: her hair streams and flaps, her cheeks puff, and she sways.</summary>
    void PeopleLoopShakeAnim()
    {
        _rtHair.KillTweens();
        _rtHair.LocalTurnTo(-10, 0.15f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        _rtHair.ScaleTo(1.05f, 1.1f, 0.15f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        _rtMouth.KillTweens();
        _rtMouth.ScaleTo(1.2f, 0.15f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        _rtPeopleModle1.LocalTurnTo(10, 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
    }

    void StopPeople()
    {
        _rtHair.KillTweens();
        _rtMouth.KillTweens();
        _rtPeopleModle1.KillTweens();
    }

    void Shake()
    {
        Node.KillTweens();
        Node.ShakePosition(0.2f, new Vector3(20, 100), vibrato: 50, randomness: 90, snapping: false, fadeOut: false);
    }

    /// <summary>The chute has caught the air: the jolt, then a slow drift down as the wind dies away.</summary>
    public void CloudSlow()
    {
        StopPeople();
        Shake();
        Tween.Value(_fallSpeed, SlowFall, 2, v => _fallSpeed = v).Targeting(Node);
        fallAMB.FadeVolumeTo(0.3f, 2);
    }

    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (first)
            this.Celebrate(touchdown);
    }

    /// <summary>The world length of a length in the page's own units.</summary>
    public float GetWorldLength(float localLength) => Node.VectorToWorld((0, localLength, 0)).Length;

    /// <summary>The length in the page's own units of a world length.</summary>
    public float GetLocalLength(float worldLength) => Node.VectorToLocal((0, worldLength, 0)).Length;
}
