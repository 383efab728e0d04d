namespace Plinkaroo.Levels.ClipSugar;

/// <summary>A candy stick. Each chop drops its bottom slice and lets the rest slide down one slice.</summary>
sealed class ClipSugarController : Controller<ClipSugarPage>
{
    /// <summary>Height of one slice.</summary>
    public float offset = 33;

    /// <summary>Chops left on this stick: 29 slices, then the last slice and the stem together.</summary>
    public float steps = ClipSugarPage.ChopsPerStick;

    public Node hand = null!;
    public Node back = null!;
    public Node fillImg = null!;

    protected override void OnCreate() => InitSuger();

    void InitSuger()
    {
        hand = Node["hand"];
        back = Node["back"];
        fillImg = Node["back/fill"];
        hand.LocalPosition = (back.X, back.Y - offset * steps);
        fillImg.SizeDelta = (fillImg.SizeDelta.x, Vector2.Distance(hand.LocalPosition, back.LocalPosition));
    }

    public void DownOnePiece()
    {
        steps -= 1;
        if (steps < 0)
            return;
        if (steps == 0)
        {
            if (page.index == ClipSugarPage.StickCount)
                page.lockCut = true;
            Fall(hand);
            fillImg.SizeTo((0, 0), 0.1f);
            Node.After(0.1f, () =>
            {
                back["string"].Hide();
                Fall(back);
                page.UpdateCurrentSugar();
            });
            return;
        }
        var slice = page.GetOnePiece();
        slice.Position = hand.Position;
        foreach (var part in slice.Children)
        {
            part["front"].Sprite = hand["01/front"].Sprite;
            part["back"].Color = hand["01/back"].Color;
        }
        slice.Show();
        var body = slice.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.GravityScale = 10;
        body.AddImpulse(Rand.Int(-10, 10), -2);
        Node.After(0.15f, () => body.AddAngularImpulse(Rand.Int(-10, 10)));
        // A pooled slice comes back for another chop: its tumble ends when it goes back, or every reuse would leave one more routine turning it.
        var tumble = StartRoutine(HandleOnePieceRollingAnim(slice));
        StartRoutine(CheckOutScreen(slice, tumble));

        hand.LocalMoveTo((0, offset), 0.1f).Relative().Additive();
        fillImg.SizeTo(fillImg.SizeDelta - new Vector2(0, offset), 0.1f);
        var hanger = back["string"];
        hanger.SizeTo(hanger.SizeDelta + new Vector2(0, offset), 0.1f);
        Node.LocalMoveTo((0, -offset), 0.1f).Relative().Additive();
    }

    void Fall(Node part)
    {
        part.Get<Body>().Type = BodyType.Dynamic;
        StartRoutine(HandleOnePieceRollingAnim(part));
    }

    /// <summary>Flips the slice over and over as it falls, skipping the frames where it would stand edge-on.</summary>
    static IEnumerator HandleOnePieceRollingAnim(Node element)
    {
        var face = element["01"];
        float angle = 0;
        while (true)
        {
            yield return Wait.FixedStep;
            angle += 10;
            if (angle is > 60 and < 120)
                angle = 120;
            else if (angle is > 240 and < 300)
                angle = 300;
            else if (angle > 360)
                angle = 0;
            face.LocalEuler = (angle, 0, 0);
        }
    }

    IEnumerator CheckOutScreen(Node slice, Routine tumble)
    {
        while (!IsOutOfScreen(slice.Position))
            yield return null;
        StopRoutine(tumble);
        page.ReleaseOnePiece(slice);
    }

    static bool IsOutOfScreen(Vector2 position)
    {
        var p = Camera.Main.WorldToScreen(position);
        return p.x < 0 || p.y < 0 || p.x > Screen.Width || p.y > Screen.Height;
    }
}
