/*
 * Handles the taps on the board. A vegetable counts its taps down and, at the last, BreakApart
 * hides its picture and throws out the pieces that lay hidden as its children. A piece takes taps
 * only once it has landed; its tap marks it done and moves it into the pot. The page waits for
 * IsAllOk on all vegetables before it goes on to the stirring.
 */
namespace Plinkaroo.Levels.CurryStirring;

/// <summary>A vegetable on the board: three taps chop it, and its pieces spring out to their places on the board.</summary>
sealed class CurryStirringVegetableController : Controller<CurryStirringPage>
{
    /// <summary>Taps that break a vegetable.</summary>
    public const int TapsToCut = 3;

    /// <summary>Shortest time, in seconds, between two taps that both count.</summary>
    const float TapGap = 0.15f;

    /// <summary>
    /// Starts at -1 so that a tap at time 0 already lies beyond the gap.
    /// </summary>
    float _lastClickTime = -1;
    public int _needClickCount = TapsToCut;
    public List<CurryStirringVegetablePieceController> _pieceControllers = [];

    public bool IsAllOk => _pieceControllers.All(piece => piece.IsOk);

    protected override void OnStart()
    {
        foreach (var child in Node.Children)
        {
            var piece = child.GetOrAdd<CurryStirringVegetablePieceController>();
            _pieceControllers.Add(piece);
            // Kept off until the piece has sprung out and landed, when BreakApart switches it on.
            piece.Enabled = false;
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // The gap runs from the last tap that counted: of taps at 1.0, 1.1 and 1.2 s, the second
        // is dropped and the third counts.
        if (_needClickCount < 1 || Time.Now - _lastClickTime <= TapGap)
            return;
        _lastClickTime = Time.Now;
        _needClickCount--;
        // Stops the bounce of the tap before. The final swell cannot be cut off this way, since
        // further taps return above, so BreakApart gets its turn.
        Node.KillTweens();
        if (_needClickCount > 0)
            Node.ScaleTo(1.1f, 0.9090909f, 0.1f).Ease(Ease.InOutSine)
                .Then(Node.ScaleTo(0.952381f, 1.05f, 0.1f).Ease(Ease.InOutSine))
                .Then(Node.ScaleTo(1, 0.1f));
        else
            Node.ScaleTo(1.2f, 0.8333333f, 0.1f).Ease(Ease.InOutSine).OnComplete(BreakApart);
        Node.ShakeRotation(0.1f, (0, 0, 10), 5, 90);
        page.BoardShake();
        int marks = Rand.Int(1, 3);
        for (int i = 0; i < marks; i++)
            page.CutVfx(Node.Position.XY + Rand.InUnitCircle * _ConvertUILocalToWorldLength(Rand.Float(30, 100)), Rand.Float(0, 360));
    }

    void BreakApart()
    {
        // Only the picture goes; hiding the node would hide the pieces under it too.
        Node.Get<Image>().Enabled = false;
        foreach (var piece in _pieceControllers)
        {
            var rt = piece.Node;
            // Place and tilt from the scene are the goal, so they are read before the piece is
            // moved to the vegetable's middle.
            var p = rt.LocalPosition.XY;
            float q = rt.LocalEuler.z;
            rt.LocalPosition = Vector3.Zero;
            rt.LocalEuler = (0, 0, q + Rand.Float(-90, 90));
            rt.HitTarget = false;
            rt.Show();
            float d = Rand.Float(0.3f, 0.4f);
            rt.KillTweens();
            rt.LocalTurnTo(q, d).Ease(Ease.InOutSine);
            CurryStirringPage.TweenJumpParabolic2D(rt, p, Rand.Float(200, 300), d).OnComplete(() =>
            {
                piece.Enabled = true;
                rt.HitTarget = true;
            });
        }
    }
}

/// <summary>A cut piece on the board: a tap throws it into the pot, where it bobs.</summary>
sealed class CurryStirringVegetablePieceController : Controller<CurryStirringPage>
{
    /// <summary>
    /// True from the tap on, not from the landing.
    /// </summary>
    public bool IsOk { get; private set; }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!Enabled || IsOk)
            return;
        IsOk = true;
        Node["hintSpot"].Hide();
        var target = page.GetNextPoint();
        // The parent changes before positions are compared, so that the piece and its target are
        // both in the pot's space.
        Node.SetParent(page.RtPot);
        // In the pot, behind its front lip.
        Node.SiblingIndex = page.RtPot["front"].SiblingIndex;
        // Spins one way when the target lies to the right or straight below, the other way when it
        // lies to the left.
        float dir = target.x - Node.LocalPosition.x >= 0 ? 1 : -1;
        Node.KillTweens();
        Node.TurnBy((0, 0, dir * Rand.Float(90, 120)), 0.6f).Ease(Ease.InOutSine);
        Node.ScaleTo(0.7f, 0.6f).Ease(Ease.InQuad);
        Node.HitTarget = false;
        CurryStirringPage.TweenJumpParabolic2D(Node, target, Rand.Float(300, 400), 0.6f).OnComplete(() =>
        {
            float d = Rand.Float(0.3f, 0.5f);
            // Bobbing starts only after the landing, because the jump writes the local position as
            // long as it runs.
            Node.LocalMoveYTo(Rand.Float(20, 30), d).Relative().Ease(Ease.InOutSine).Yoyo(-1);
            Node.TurnBy((0, 0, -dir * Rand.Float(15, 28)), d).Ease(Ease.InOutSine).Yoyo(-1);
        });
    }
}
