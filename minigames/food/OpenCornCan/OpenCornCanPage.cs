namespace Plinkaroo.Levels.OpenCornCan;

/// <summary>
/// Tap the scene: the tin of sweetcorn comes forward and the can opener hops in. Drag the opener onto the rim, where it
/// clamps on, then rub the finger back and forth: each stretch of rubbing cranks it a notch round the lid, cutting it.
/// After the 23rd notch the next crank finishes the cut, the lid flies off and the level is won.
/// </summary>
sealed class OpenCornCanPage : UILevel
{
    /// <summary>Notches cut before the next crank opens the can.</summary>
    public const int Notches = 23;
    /// <summary>The opener's turn for each notch, in degrees.</summary>
    public const float NotchTurn = 13.846f;
    /// <summary>Where the opener sits on the rim within each notch's frame.</summary>
    static readonly Vector2 NotchSeat = (17, 285);

    public OpenCornCanController tool = null!;
    public Node cover = null!;
    public Node[] covers = [];
    public int count;
    public Node can = null!;
    public bool isInAnim;
    public bool hasclick;
    public int index = 1;

    protected override void OnCreate()
    {
        tool = Node.InChildren<OpenCornCanController>();
        can = Node["canobj/can"];
        cover = Node["canobj/can/cover"];
        covers = [.. cover.Children];
        foreach (var notch in covers)
            notch["pos"].Anchored = NotchSeat;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (hasclick || IsPausedOrWon)
            return;
        hasclick = true;
        var c = can.Parent!;
        _PlaySFX("jinshubeizi");
        Vibrate();
        c.ScaleTo(1.1f, 0.1f).Link(Node).OnComplete(() =>
        {
            c.ScaleTo(1, 0.1f);
            c["can01"].Hide();
            can.Show();
        });
        tool.HandleIn();
    }

    public override void OnPointerUp(PointerEvent e) { }

    /// <summary>One crank: the opener moves a notch round the rim and cuts it; after the last, the can opens.</summary>
    public void UpdateToolPos()
    {
        if (isInAnim)
            return;
        if (count == Notches)
        {
            Open();
            return;
        }
        _PlaySFX("kaiguanqi0" + index);
        index = index == 4 ? 1 : index + 1;
        Vibrate();
        isInAnim = true;
        var notch = covers[count];
        notch["line"].Show();
        var opener = tool.Node;
        opener.KillTweens();
        opener.MoveTo(notch["pos"].Position, 0.1f);
        opener.LocalTurnTo(count * NotchTurn, 0.1f);
        can.ScaleTo(1.05f, 0.05f).Link(Node).Then(can.ScaleTo(1, 0.05f).Delay(0.05f));
        can.ShakeRotation(0.1f, (0, 0, 8), 20, 90, fadeOut: true).Link(Node).OnComplete(() => isInAnim = false);
        count++;
    }

    void Open()
    {
        _PlaySFX("jinshuka");
        tool.HandleOK();
        can.ScaleTo(1.2f, 0.8333333f, 0.15f).Link(Node)
            .Then(can.ScaleTo(0.8333333f, 1.2f, 0.15f).Link(Node))
            .OnComplete(() =>
            {
                _PlaySFX("chijiewei");
                Win();
                can.ScaleTo(1, 0.15f);
                can["out"].SetParent(cover, keepWorldPose: true);
                cover.SetParent(Node, keepWorldPose: true);
                cover.LeavesTheScreen();
                cover.ScaleTo(1, 0.15f);
                var body = cover.Get<Body>();
                body.Type = BodyType.Dynamic;
                body.AddImpulse((-50, 50));
                body.AddAngularImpulse(10);
                can.ScaleTo(1, 0.1f);
                foreach (var notch in covers)
                    notch["line"].Hide();
            });
    }
}
