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
    Node underCircleRt = null!;
    Vector2 originAnchorPos;
    Vector2 lastPos;
    bool isDown;
    bool isPlaySFX;

    /// <summary>Seconds for which the pointer has rested during this pull.</summary>
    float timer;

    bool IsReady => canPlay && !isEnterHole && !page.IsWin;

    protected override void OnCreate()
    {
        dirRt = Node["Dir"];
        underCircleRt = Node["UnderCircle"];
        originAnchorPos = Node.Anchored;
    }

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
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
        underCircleRt.Scaled(pull.Length * 0.0008f + 0.8f);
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
