namespace Plinkaroo.Levels.PlayBilliards;

/// <summary>The cue ball, shot like a slingshot. Pocketed, it comes back to its spot.</summary>
sealed class PlayBilliardsWhiteBallController : PlayBilliardsBall
{
    /// <summary>Canvas units from the ball's centre within which a pull is no shot.</summary>
    const float ShortestPull = 70;

    const float ImpulsePerUnit = 0.1f;
    const float RestingSpeed = 0.5f;

    public bool canPlay = true;
    Node dirRt = null!;
    Node cueRt = null!;
    Node underCircleRt = null!;
    Vector2 originAnchorPos;
    Vector2 lastPos;
    bool isDown;
    bool isPlaySFX;
    bool cheered;

    /// <summary>Seconds for which the pointer has rested during this pull.</summary>
    float timer;

    bool IsReady => canPlay && !isEnterHole && !page.IsWin;

    protected override void OnCreate()
    {
        dirRt = Node["Dir"];
        cueRt = Node["Cue"];
        underCircleRt = Node["UnderCircle"];
        originAnchorPos = Node.Anchored;
    }

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            Cheer();
            return;
        }
        if (!isDown)
            PoseCue(Vector2.Down, 0, shown: IsReady);
        if (isDown && isPlaySFX)
            HushWhenResting();
        if (!canPlay && rb.Velocity.Length < RestingSpeed)
        {
            canPlay = true;
            rb.Velocity = Vector2.Zero;
            underCircleRt.ScaleTo(0.8f, 0.2f).Ease(Ease.OutBack);
        }
        TryDrop(ResetBall);
        // Another ball can knock it into a pocket in the middle of a pull.
        if (isEnterHole && isDown)
        {
            isDown = false;
            StopAiming();
        }
    }

    protected override void OnCollisionEnter(Collision hit) => Click(loudestSpeed: 10, quietestVolume: 0.5f);

    public override void OnPointerDown(PointerEvent e)
    {
        if (!IsReady)
            return;
        isDown = true;
        underCircleRt.KillTweens();
        lastPos = e.Position;
        isPlaySFX = false;
        timer = 0;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!IsReady || !isDown)
            return;
        var pull = e.LocalIn(Node);
        if (pull.Length > ShortestPull)
            Aim(pull);
        else if (dirRt.Active)
            StopAiming();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!IsReady || !isDown)
            return;
        isDown = false;
        StopAiming();
        var pull = e.LocalIn(Node);
        if (pull.Length <= ShortestPull)
            return;
        _PlaySFX("taiqiu");
        Vibrate();
        canPlay = false;
        rb.AddImpulse(-pull * ImpulsePerUnit);
        underCircleRt.ScaleTo(0, 0.1f);
    }

    void Aim(Vector2 pull)
    {
        if (!dirRt.Active && !isPlaySFX)
        {
            isPlaySFX = true;
            _PlaySFX("lajing");
        }
        dirRt.Show().Turned(Vector2.SignedAngle(Vector2.Up, -pull)).At(pull.Normalized * -ShortestPull);
        dirRt.Height = pull.Length * 0.5f + 130;
        PoseCue(pull.Normalized, pull.Length, shown: true);
        underCircleRt.Scaled(pull.Length * 0.0008f + 0.8f);
    }

    /// <summary>The cue lies behind the ball on the side of the pull, drawn back as far as the pull goes.</summary>
    void PoseCue(Vector2 back, float draw, bool shown)
    {
        cueRt.Active = shown;
        if (shown)
            cueRt.At(back * (90 + draw * 0.4f)).Turned(Vector2.SignedAngle(Vector2.Up, -back));
    }

    /// <summary>Table cleared: the cue is put away and the ball beams.</summary>
    void Cheer()
    {
        if (cheered)
            return;
        cheered = true;
        cueRt.Hide();
        // The rail of potted balls, the game's score, comes up onto the cleared cloth under the beaming cue ball.
        var tray = page.Node["Tray"];
        tray.ToFront();
        tray.AnchorTo((0, -520), 0.5f).Ease(Ease.OutQuad);
        tray.ScaleTo(1.05f, 0.5f).Ease(Ease.OutBack);
        Node["face"].Get<Image>().Sprite = Node.Art["faceJoy"];
        Node["UnderCircle"].Hide();
        rb.Velocity = Vector2.Zero;
        rb.Type = BodyType.Kinematic;
        // It may be on its way into a pocket with the last ball: it comes back out to beam.
        Node.KillTweens();
        Node.AnchorTo((0, 260), 0.5f).Ease(Ease.OutQuad);
        Node.ScaleTo(3f, 0.5f).Ease(Ease.OutBack);
    }

    void StopAiming()
    {
        isPlaySFX = false;
        timer = 0;
        _StopSFX("lajing");
        dirRt.Hide();
    }

    void HushWhenResting()
    {
        if (Vector2.Distance(Input.Position, lastPos) < 0.1f && (timer += Time.Delta) > 0.15f)
            _StopSFX("lajing");
        lastPos = Input.Position;
    }

    void ResetBall()
    {
        isEnterHole = false;
        rb.Velocity = Vector2.Zero;
        Node.Anchored = originAnchorPos;
        Node.KillTweens();
        Node.ScaleTo(1, 0.3f);
    }
}
