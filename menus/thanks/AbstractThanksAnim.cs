namespace Plinkaroo.Menus;

/// <summary>A cartoon of Verov saying thank you. A tap sends it away, and tells those who wait for that.</summary>
abstract class AbstractThanksAnim : Controller, IThanksAnim
{
    bool isShowed, canClick;

    protected Node verovRt => Node.Find("Verov") ?? Node["VerovParent/Verov"];

    protected Node handRt => verovRt["Hand"];

    protected Node leftHandRt => verovRt["LeftHand"];

    protected Node rightHandRt => verovRt["RightHand"];

    protected Node deskRt => Node["Desk"];

    Node leftBlackRt => verovRt["LeftEye/Black"];

    Node rightBlackRt => verovRt["RightEye/Black"];

    /// <summary>The keys are a developer's: S tells nobody, so it would leave an unlocked page behind its mask for good.</summary>
    protected override void OnFrame()
    {
        if (!this.GetSystem<IDebugSystem>().EnabledDebug)
            return;
        if (Input.KeyDown(Key.A))
            Play(fadeIn: true);
        else if (Input.KeyDown(Key.S))
            Stop(fadeOut: true);
    }

    public void Play(bool fadeIn)
    {
        (isShowed, canClick) = (true, false);
        OnPlay();
        Node.After(0.2f, () => canClick = true);
    }

    public void Stop(bool fadeOut) => OnStop();

    public override void OnPointerDown(PointerEvent e)
    {
        if (!isShowed || !canClick)
            return;
        isShowed = false;
        ThanksAnimEvent.Invoke();
        OnStop();
    }

    protected virtual void OnPlay() => ShowAnimation();

    protected virtual void OnStop() => HideAnimation();

    /// <summary>The arrival, and the loops that follow it.</summary>
    protected abstract void ShowAnimation();

    /// <summary>The leaving, at whose end the panel destroys itself.</summary>
    protected abstract void HideAnimation();

    /// <summary>Rocks an object from side to side for ever.</summary>
    protected static void Sway(Node node, float degrees, float seconds) =>
        node.TurnTo(-degrees, seconds).Ease(Ease.InOutSine).Then(node.TurnTo(degrees, seconds).Ease(Ease.InOutSine))
            .OnComplete(() => Sway(node, degrees, seconds));

    /// <summary>Tweens the objects' anchored y through the stops, and returns the last tween.</summary>
    protected static Tween Bob(Node[] nodes, float delay, params (float Y, float Seconds)[] stops) => nodes
        .Select(node => stops.Aggregate(node.After(delay, () => { }), (before, stop) => before.Then(node.AnchorYTo(stop.Y, stop.Seconds))))
        .ToList()[^1];

    protected Tween Glance(Vector2 to, float seconds, float delay)
    {
        leftBlackRt.AnchorTo(to, seconds).Delay(delay);
        return rightBlackRt.AnchorTo(to, seconds).Delay(delay);
    }

    protected void StopVerov() => verovRt.Descendants().Append(verovRt).ToList().ForEach(node => node.KillTweens());

    protected void DropOut(float y, float seconds)
    {
        StopVerov();
        verovRt.AnchorYTo(y, seconds).OnComplete(() => Node.Destroy());
    }

    /// <summary>Throws confetti in from both sides.</summary>
    protected void PlayVFX(float leastGravity, int leastPush)
    {
        Throw(Node["LeftVFX"], side: 1, leastGravity, leastPush);
        Throw(Node["RightVFX"], side: -1, leastGravity, leastPush);
    }

    static void Throw(Node holder, int side, float leastGravity, int leastPush)
    {
        foreach (var piece in holder.Children)
        {
            var body = piece.Show().Get<Body>();
            body.Type = BodyType.Dynamic;
            body.GravityScale = Rand.Float(leastGravity, leastGravity + 1);
            body.AddTorque(Rand.Int(-60, 60));
            body.AddImpulse(side * Rand.Int(leastPush, leastPush + 30), Rand.Int(3, 15));
            piece.ScaleTo(1, 0.3f).OnFixedStep().OnComplete(() => body.Drag = 1).Then(piece.ScaleTo(0.6f, 2)).OnComplete(() => piece.Destroy());
        }
    }
}
