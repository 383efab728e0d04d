namespace Plinkaroo.Levels.OpeningCans;

/// <summary>
/// Tap anywhere while the bar's marker is over the green zone: the ring pulls the can open, the can stretches and
/// fizz bubbles gush out, and the level is won. A tap outside the zone snaps the tab: the pieces scatter, the can
/// jolts, the picture fades to dark and back, and the can is set up again with the zone somewhere else.
/// </summary>
sealed class OpeningCansPage : UILevel
{
    /// <summary>How far the ring flies on a miss, and on a hit before it sinks back to where it is held.</summary>
    const float FailRingRise = 400, WinRingRise = 1000, WinRingRest = 600;
    /// <summary>Push given to each broken piece, per world unit it lies from the middle of the pieces.</summary>
    const float ClipBurst = 50;
    /// <summary>Seconds before the broken pieces are cleared away.</summary>
    const float ClipLife = 2;
    /// <summary>Spawn waits of the fizz: at first nearly every frame, then a bubble every 0.1 to 0.2 s.</summary>
    const float FastMaxWait = 0.01f, SlowMinWait = 0.1f, SlowMaxWait = 0.2f;

    public LevelUIReactionBarController reactionBar = null!;
    public Node root = null!, ring = null!, ringBody = null!, ring_Prick = null!;
    public Vector2 originRingPos = (90, -124);
    public Node clips = null!;
    public Vector2 ClipBornPos;
    public Node mask = null!;
    public Node bubble = null!;
    public Node limitRt = null!;
    public IAMB? amb_qishuiqipao01;
    public bool isInAnim;

    float minWait, maxWait;

    protected override void OnCreate()
    {
        reactionBar = Node["reactionBar"].Get<LevelUIReactionBarController>();
        root = Node["Root"];
        ring = Node["Root/ring"];
        ringBody = Node["Root/ringBody"];
        ring_Prick = Node["Root/ringBody/ring_Prick"];
        clips = Node["clips"];
        ClipBornPos = Node["Root/bornPos"].Position;
        mask = Node["mask"];
        bubble = Node["bubble"];
        limitRt = Node["limitRt"];
    }

    protected override void OnStart()
    {
        ReStart();
        StartRoutine(nameof(IdleAnim));
        amb_qishuiqipao01 = _PlayAMB("qishuiqipao01");
        amb_qishuiqipao01.SetVolume(0);
    }

    protected override void OnFrame()
    {
        // Shortcuts for trying the level at a desk.
        string[] routines = [nameof(FailAnim), nameof(IdleAnim), nameof(SuccessAnim)];
        Key[] keys = [Key.Digit1, Key.Digit2, Key.Digit3];
        for (int k = 0; k < keys.Length; k++)
            if (Input.KeyDown(keys[k]))
                StartRoutine(routines[k]);
        if (Input.KeyDown(Key.Space))
            BornBubble();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isInAnim || IsPausedOrWon)
            return;
        isInAnim = true;
        Vibrate();
        if (reactionBar.Click())
        {
            StartRoutine(nameof(SuccessAnim));
            Node.ShakePosition(0.1f, (10, 100, 0), 100, 90, snapping: false, fadeOut: true);
        }
        else
        {
            StartRoutine(nameof(FailAnim));
            ShakeScreen(root, 0.1f, (50, 100, 0), 100);
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
    }

    /// <summary>Puts the can back for another try, with the zone in a new place.</summary>
    public void ReStart()
    {
        reactionBar.Reset(0);
        reactionBar.StartMove();
        ring.LocalPosition = (originRingPos.x, originRingPos.y, 0);
        ring.LocalAngle = 0;
        ring_Prick.Hide();
    }

    void KillCanTweens()
    {
        ring.KillTweens();
        root.KillTweens();
        ringBody.KillTweens();
    }

    void Wiggle()
    {
        ring.LocalTurnTo(5, 0.15f);
        ringBody.LocalTurnTo(0.3f, 0.15f);
        root.LocalMoveYTo(10, 0.15f);
    }

    void Rest()
    {
        ring.LocalTurnTo(0, 0.15f);
        ringBody.LocalTurnTo(0, 0.15f);
        root.LocalMoveYTo(0, 0.15f);
    }

    /// <summary>Two twitches, then a second's rest, over and over until a tap.</summary>
    IEnumerator IdleAnim()
    {
        KillCanTweens();
        Wiggle();
        yield return 0.15f;
        while (true)
        {
            Rest();
            yield return 0.15f;
            Wiggle();
            yield return 0.15f;
            Rest();
            yield return 1f;
            Wiggle();
            yield return 0.15f;
        }
    }

    IEnumerator FailAnim()
    {
        _PlaySFX("kaiyilaguan02");
        StopRoutine(nameof(IdleAnim));
        KillCanTweens();
        ring_Prick.Show();

        var burst = clips.Clone(Node, (ClipBornPos.x, ClipBornPos.y, 0), Quaternion.Identity);
        burst.Show();
        foreach (var piece in burst.Children)
        {
            var body = piece.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.Simulated = true;
            var push = (piece.Position.XY - burst.Position.XY) * ClipBurst;
            body.AddImpulse(push.x, push.y);
        }
        burst.LeavesTheScreen();
        Node.After(ClipLife, () => { if (burst.IsAlive()) burst.Destroy(); });

        ring.LocalMoveYTo(originRingPos.y + FailRingRise, 0.1f);
        ring.LocalTurnTo(10, 0.1f);
        root.LocalMoveYTo(30, 0.1f);
        ringBody.LocalTurnTo(1, 0.1f);
        yield return 0.1f;
        root.LocalMoveYTo(0, 0.1f);
        ringBody.LocalTurnTo(0, 0.1f);
        yield return 0.5f;
        mask.FadeTo(1, 0.3f).OnComplete(() =>
        {
            ReStart();
            isInAnim = false;
            mask.FadeTo(0, 0.3f);
            StartRoutine(nameof(IdleAnim));
        });
    }

    IEnumerator SuccessAnim()
    {
        _PlaySFX("kaiyilaguan01");
        var body = root["body"];
        body["bottleNeck_front"].Get<UIDepth>().SetOrder(SortingLayer.GameUI, 500);
        StopRoutine(nameof(IdleAnim));
        KillCanTweens();
        ring.LocalPosition = (originRingPos.x, originRingPos.y + WinRingRise, 0);
        ring.LocalAngle = 30;
        root.LocalPosition = (0, 40, 0);
        ring["ring_Win"].Show();
        ringBody.Hide();
        StartRoutine(nameof(BubbleAnim));
        body.Scale = (0.71428573f, 1.4f, 1);
        yield return null;
        root.LocalMoveYTo(0, 0.15f);
        ring.LocalMoveYTo(originRingPos.y + WinRingRest, 0.3f);
        ring.LocalTurnTo(16, 0.3f);
        body.ScaleTo(1.2f, 0.8333333f, 0.15f).Then(body.ScaleTo(1, 1, 0.15f));
        Win();
        yield return 0.1f;
        amb_qishuiqipao01?.SetVolume(1);
    }

    IEnumerator BubbleAnim()
    {
        Node.After(0.6f, () => amb_qishuiqipao01?.FadeVolumeTo(0, 0.8f));
        minWait = 0;
        maxWait = FastMaxWait;
        Node.After(0.5f, () =>
        {
            Tween.Value(minWait, SlowMinWait, 0.1f, v => minWait = v).Link(Node);
            Tween.Value(maxWait, SlowMaxWait, 0.1f, v => maxWait = v).Link(Node);
        });
        while (true)
        {
            BornBubble();
            yield return Rand.Float(minWait, maxWait);
        }
    }

    /// <summary>One bubble rises out of the fizz area, grows and bursts.</summary>
    public void BornBubble()
    {
        var p = Services.Geometry.GetRandomPosOnRect(limitRt, 1, 1);
        var copy = bubble.Clone(Node, (p.x, p.y, 0), Quaternion.Identity);
        copy.Show();
        copy.LocalMoveYTo(p.y + Rand.Int(100, 700), 0.6f).Linear();
        copy.LocalMoveXTo(Rand.Int(-100, 100), 0.5f).Relative().Additive();
        var picture = copy["bubble"];
        picture.ScaleTo(Rand.Float(0.7f, 0.8f), Rand.Float(0.1f, 0.5f)).OnComplete(() =>
        {
            picture.Hide();
            var bo = copy["bo"];
            bo.Show();
            BoAnim(bo);
        });
    }

    /// <summary>The burst pieces spring outwards and wipe away; then the whole bubble goes.</summary>
    public void BoAnim(Node parent)
    {
        float r = Rand.Float(0.5f, 1);
        var centre = parent.Position;
        foreach (var piece in parent.Children)
        {
            var at = piece.Position;
            piece.MoveTo(at + (at - centre) * r, 0.1f);
            piece.FillTo(0, 0.1f).Link(Node).OnComplete(() =>
            {
                if (parent.Parent is { } whole && whole.IsAlive())
                    whole.Destroy();
            });
        }
    }
}
