namespace Plinkaroo.Levels.PopsicleForTwo;

/// <summary>
/// Two children hold one double ice pop between them. Tap while the bar's marker is over the green zone: the pop snaps into two
/// even halves, one for each, and the level is won. A tap outside the zone breaks it unevenly: the pieces fly apart, the scene
/// slides away and comes back with a new pop, and the bar runs again with its zone somewhere else.
/// </summary>
sealed class PopsicleForTwoPage : UILevel, ISinglePointerDownHandler
{
    /// <summary>Where the even halves, and the broken pieces, spring to (anchored x in the children's frame).</summary>
    const float SplitX = 500;

    /// <summary>Where the small broken piece sags to.</summary>
    static readonly Vector2 FailRightTo = (500, -1600);

    /// <summary>How far the children's scene slides down and away after a bad break.</summary>
    const float SlideAway = 2600;

    public LevelUIReactionBarController _reactionBar = null!;
    public Node _rtPeople = null!, _rtSuccessLp = null!, _rtSuccessRp = null!, _rtFailLp = null!, _rtFailRp = null!;
    public Vector2 _peopleOriginAnchorPos, _failLPOriginAnchorPos, _failRpOriginAnchorPos;
    public Spawner _rtIcePar = null!;
    IAMB? _ziziziAMB;
    public bool _isGamePause;
    Node _girl = null!, _boy = null!;
    float _girlX, _boyX;

    /// <summary>Ice chips thrown since the level opened.</summary>
    public int chipsThrown;

    protected override void OnStart()
    {
        _reactionBar = Node["reactionBar"].Get<LevelUIReactionBarController>();
        _rtPeople = Node["people"];
        _rtSuccessLp = _rtPeople["successLP"];
        _rtSuccessRp = _rtPeople["successRP"];
        _rtFailLp = _rtPeople["failLp"];
        _rtFailRp = _rtPeople["failRp"];
        _rtIcePar = Node["iceParCollection"].Get<Spawner>();
        _girl = _rtPeople["girl"];
        _boy = _rtPeople["boy"];
        (_girlX, _boyX) = (_girl.X, _boy.X);
        _reactionBar.Reset(Rand.Value);
        _reactionBar.StartMove();
        _peopleOriginAnchorPos = _rtPeople.Anchored;
        _failLPOriginAnchorPos = _rtFailLp.Anchored;
        _failRpOriginAnchorPos = _rtFailRp.Anchored;
        _ziziziAMB = _PlayAMB("zizizi02").SetVolume(0);
        IdleAnim();
    }

    /// <summary>The children jiggle with the pop, tugging at it, and the ice creaks.</summary>
    void IdleAnim()
    {
        _rtPeople.KillTweens();
        var restY = _peopleOriginAnchorPos.y;
        _rtPeople.LocalTurnTo(1, 0.1f).Ease(Ease.InOutSine)
            .OnComplete(() => _rtPeople.LocalTurnTo(-1, 0.1f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
        _rtPeople.AnchorYTo(restY - 10, 0.1f).Ease(Ease.InOutSine)
            .OnComplete(() => _rtPeople.AnchorYTo(restY, 0.1f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
        _ziziziAMB?.FadeVolumeTo(1, 0.2f);
    }

    void StopIdle()
    {
        _rtPeople.KillTweens();
        _rtPeople.LocalAngle = 0;
        _rtPeople.Anchored = _peopleOriginAnchorPos;
        _ziziziAMB?.SetVolume(0);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (_isGamePause || IsWin)
            return false;
        _isGamePause = true;
        StopIdle();
        if (_reactionBar.Click())
            EvenSplit();
        else
            UnevenBreak();
        return true;
    }

    void EvenSplit()
    {
        StepBack(SplitX - _rtSuccessRp.X);
        SpringApart(_rtSuccessLp, -SplitX, _rtSuccessRp, (SplitX, _rtSuccessRp.Y), () =>
        {
            Swing(_rtSuccessLp, 1);
            Swing(_rtSuccessRp, -1);
        });
        for (int i = 0; i < 4; i++)
            ThrowIce(_rtSuccessRp.ToWorld((-250, 1500 + 250 * i)), (-1, 2), 2, 1);
        _PlaySFX("xiaohaiyee");
        _PlaySFX("bo04");
        Vibrate(20);
        CallAfter(0.5f, Win);
    }

    /// <summary>The children lean back with the parts in their hands, or stand where they stood.</summary>
    void StepBack(float by)
    {
        _girl.AnchorXTo(_girlX - by, 0.1f).Ease(Ease.OutBack);
        _boy.AnchorXTo(_boyX + by, 0.1f).Ease(Ease.OutBack);
    }

    void UnevenBreak()
    {
        _rtFailLp.KillTweens();
        _rtFailRp.KillTweens();
        ShowBroken(true);
        _rtFailLp.Anchored = _failLPOriginAnchorPos;
        _rtFailRp.Anchored = _failRpOriginAnchorPos;
        StepBack(SplitX - _failRpOriginAnchorPos.x);
        SpringApart(_rtFailLp, -SplitX, _rtFailRp, FailRightTo, BackToTheScene);
        foreach (var x in new[] { -250f, -150, -50, 50 })
            ThrowIce(_rtFailRp.ToWorld((x, 1900)), Vector2.Up, Rand.Int(1, 3), 1);
        _PlaySFX("nvhaiMm-mm");
        _PlaySFX("bingzhusuilie04");
        Vibrate();
    }

    /// <summary>Both parts spring out and rattle; <paramref name="settled"/> runs when the right one has stopped.</summary>
    static void SpringApart(Node left, float leftX, Node right, Vector2 rightTo, Action settled)
    {
        left.KillTweens();
        right.KillTweens();
        left.AnchorXTo(leftX, 0.1f).Ease(Ease.OutBack);
        right.AnchorTo(rightTo, 0.1f).Ease(Ease.OutBack);
        left.ShakeRotation(0.2f, (0, 0, 5), 30, 90, fadeOut: true);
        right.ShakeRotation(0.2f, (0, 0, 5), 30, 90, fadeOut: true).OnComplete(settled);
    }

    /// <summary>A half waved to and fro by its happy owner.</summary>
    static void Swing(Node half, float degrees) =>
        half.LocalTurnTo(degrees, 0.25f).Ease(Ease.InOutSine)
            .OnComplete(() => half.LocalTurnTo(-degrees, 0.25f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));

    void ShowBroken(bool broken)
    {
        _rtSuccessLp.Show(!broken);
        _rtSuccessRp.Show(!broken);
        _rtFailLp.Show(broken);
        _rtFailRp.Show(broken);
    }

    /// <summary>The scene slides down out of sight, a whole pop is back in their hands, and it slides up again for another try.</summary>
    void BackToTheScene()
    {
        _rtPeople.KillTweens();
        var restY = _peopleOriginAnchorPos.y;
        _rtPeople.AnchorYTo(restY - SlideAway, 0.3f).Delay(0.5f).OnComplete(() =>
        {
            ShowBroken(false);
            StepBack(0);
            _rtPeople.AnchorYTo(restY, 0.3f).Delay(0.3f).OnComplete(() =>
            {
                _isGamePause = false;
                _reactionBar.Reset(Rand.Value);
                _reactionBar.StartMove();
                IdleAnim();
            });
        });
    }

    /// <summary>Throws <paramref name="count"/> chips from <paramref name="center"/>, each within 45 degrees of <paramref name="direction"/>.</summary>
    void ThrowIce(Vector2 center, Vector2 direction, int count, float forceScale)
    {
        var along = direction.Normalized;
        for (int i = 0; i < count; i++)
        {
            var v = along.Rotated(Rand.Float(-45, 45));
            IceDrop(center + v, v.Normalized, forceScale);
        }
    }

    void IceDrop(Vector2 at, Vector2 direction, float forceScale)
    {
        chipsThrown++;
        float hold = Rand.Float(0.6f, 1.2f);
        _rtIcePar.Throw(
            at, direction, Rand.Float(10, 15) * forceScale, (Rand.Float(0.2f, 0.5f), Rand.Float(0.2f, 0.5f)),
            grow: 0.1f, hold: hold, shrink: 0.1f, lifetime: hold + 0.25f, spin: direction.x >= 0 ? -6 : 6);
    }
}
