namespace Plinkaroo.Levels.balloonInflation;

/// <summary>
/// Drag a flat balloon onto the nozzle, then work the pump handle up and down: every full stroke sends a puff of air along the
/// hose into the balloon, which slowly goes down again between puffs. Blown past full size it is tied off and floats away.
/// Won when every balloon has flown.
/// </summary>
sealed class balloonInflationPage : UILevel
{
    /// <summary>Each puff blows the balloon up by this share; it leaves once its size passes 1.</summary>
    const float PuffGrowth = 1.25f;

    /// <summary>Share of its size that a balloon on the nozzle loses in a sixtieth of a second, down to half size.</summary>
    const float Leak = 1.003f, LeakFloor = 0.5f;

    /// <summary>Canvas units that a finished balloon floats up by as it leaves.</summary>
    const float FlyAway = 2800;

    public bool isdow;
    public bool isFirst;
    public BallReadyPos brp = null!;
    public int currentOrder = -1;
    public Node air = null!;
    public balloonInflationController ctrl = null!;
    public Node[] AllReady = [];
    public Node[] allBalloon = [];

    protected override void OnCreate()
    {
        brp = Node["balloonReadyPosition"].Get<BallReadyPos>();
        ctrl = Node.InChildren<balloonInflationController>()!;
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.A))
            PlayAir(1.5f);
        if (currentOrder < 0 || IsGameLevelPaused)
            return;
        var art = allBalloon[currentOrder][0];
        if (allBalloon[currentOrder].ActiveInTree && art.Scale.x > LeakFloor && art.Scale.x < 1)
            art.Scale /= MathF.Pow(Leak, Time.Delta * 60);
    }

    /// <summary>Sends one puff along the hose, swelling to <paramref name="scale"/> on its way.</summary>
    public void PlayAir(float scale)
    {
        if (air.Active)
            return;
        var puff = air.Clone(air.Parent!);
        puff.Show();
        puff.Position = ctrl.Points[0];
        puff.Scale = (0.9f, 0.9f, 0.9f);
        puff.ScaleTo(scale, 0.3f).OnComplete(() => puff.ScaleTo(0.9f, 0.2f));
        puff.FollowPath(ctrl.Points, 0.5f, PathKind.Linear, resolution: 10).OnComplete(() =>
        {
            puff.Destroy();
            inflation();
        });
    }

    /// <summary>A puff has come out of the nozzle.</summary>
    public void inflation()
    {
        if (currentOrder < 0)
            return;
        var balloon = allBalloon[currentOrder];
        var art = balloon[0];
        if (!isFirst)
        {
            isFirst = true;
            balloon.Show();
            art.PunchRotation((0, 0, 45), 1.5f, vibrato: 3, elasticity: 0.8f);
            AllReady[currentOrder].Hide();
            Node["pumpHint"].Hide();
            _PlaySFX("qiqiuchongqi").SetPitch(0.9f);
            return;
        }
        if (art.Scale.x >= 1)
            return;
        art.Scale *= PuffGrowth;
        art.Squash(1.06f, 0.08f, 0.12f, rest: art.Scale.XY);
        _PlaySFX("qiqiuchongqi").SetPitch(0.8f + 0.4f * art.Scale.x);
        if (art.Scale.x <= 1)
            return;
        // Tied off, it drifts up and away with its ribbon trailing.
        // The sway first: it stops whatever the balloon was doing, the climb too if it came after.
        balloon["ribbon"].Show();
        balloon.Rock(2, degrees: 6);
        balloon.AnchorYTo(balloon.Y + FlyAway, 2);
        _PlaySFX("kuaisufei").SetPitch(1.2f);
        currentOrder = -1;
        isFirst = false;
        Node["seatMark"].Show();
        winCaculata();
    }

    /// <summary>A balloon has settled on the nozzle.</summary>
    public void inflationballoon(int order)
    {
        Services.Sounds.PlayEFF("qiqiumoca", 1, 1);
        currentOrder = order;
        Node["seatMark"].Hide();
        var hint = Node["pumpHint"].Show();
        hint.KillTweens();
        hint.Scaled(0.7f).ScaleTo(0.8f, 0.35f).Ease(Ease.InOutSine).Yoyo(-1);
    }

    public void winCaculata()
    {
        if (AllReady.Any(ready => ready.ActiveInTree))
            return;
        Win();
        Party();
    }

    /// <summary>The finished balloons come back to bob under the ceiling, and someone is glad of them.</summary>
    void Party()
    {
        Node["pumpHint"].Hide();
        Node["seatMark"].Hide();
        Vector2[] spots = [(-390, 110), (0, 250), (390, 110)];
        foreach (var (i, balloon) in allBalloon.Index())
        {
            balloon.KillTweens();
            balloon.Anchored = (spots[i].x, 1800);
            balloon[0].KillTweens();
            balloon[0].Scale = (0.85f, 0.85f, 1);
            balloon[0].LocalAngle = 0;
            balloon.AnchorTo(spots[i], 0.8f).Delay(0.15f * i).Ease(Ease.OutBack)
                .OnComplete(() => balloon.AnchorYTo(spots[i].y + 24, 1.4f).Ease(Ease.InOutSine).Yoyo(-1));
        }
        Node.After(0.9f, () => this.Celebrate(Rect.Around((0, 420), (1300, 720))));
    }
}
