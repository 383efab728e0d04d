namespace Plinkaroo.Menus;

/// <summary>A cartoon of Verov saying thank you. A tap sends it away, and tells those who wait for that.</summary>
abstract class AbstractThanksAnim : Controller, IThanksAnim
{
    bool isShowed, canClick;

    protected Node verovRt => Node.Find("Verov") ?? Node["VerovParent/Verov"];

    protected Node[] Pupils => [verovRt["LeftEye/Black"], verovRt["RightEye/Black"]];

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.A))
            Play(fadeIn: true);
        else if (Input.KeyDown(Key.S))
            Stop(fadeOut: true);
    }

    public void Play(bool fadeIn)
    {
        (isShowed, canClick) = (true, false);
        ShowAnimation();
        Node.After(0.2f, () => canClick = true);
    }

    public void Stop(bool fadeOut) => HideAnimation();

    public override void OnPointerDown(PointerEvent e)
    {
        if (!isShowed || !canClick)
            return;
        isShowed = false;
        ThanksAnimEvent.Invoke();
        HideAnimation();
    }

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

    protected Tween Glance(Vector2 to, float seconds, float delay) => Pupils.Select(pupil => pupil.AnchorTo(to, seconds).Delay(delay)).ToList()[^1];

    protected void StopVerov() => verovRt.Descendants().Append(verovRt).ToList().ForEach(node => node.KillTweens());

    protected void DropOut(float y, float seconds)
    {
        StopVerov();
        verovRt.AnchorYTo(y, seconds).OnComplete(() => Node.Destroy());
    }

    /// <summary>Throws confetti in from both sides.</summary>
    protected void PlayVFX(float leastGravity, int leastPush)
    {
        foreach (var (holder, side) in ((string, int)[])[("LeftVFX", 1), ("RightVFX", -1)])
        {
            foreach (var piece in Node[holder].Children)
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
}
