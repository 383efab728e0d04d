/*
 * Counts the taps on one cookie in stage and plays what belongs to each count. OnPointerDown
 * shakes the cookie, throws crumbs through the page, shows the crack, and calls Break at the sixth
 * tap and LiftNote at the seventh. Break reports to the page's TryNextRound, and LiftNote hands
 * the note to PuzzleCombine. OnCreate must run first, since it finds the child nodes and sets
 * rtPuzzle, which tells whether there is a note.
 */
namespace Plinkaroo.Levels.FortuneCookies;

/// <summary>
/// A fortune cookie: each tap shakes it and sheds crumbs, a crack grows from the second, and the sixth breaks it in two.
/// A real one then shows its note, which the next tap sends to the fortune.
/// </summary>
sealed class FortuneCookiesController : Controller<FortuneCookiesPage>
{
    /// <summary>Taps that break a cookie.</summary>
    const int BreakingTap = 6;

    /// <summary>Centre and width, in degrees, of the fan in which its crumbs fly.</summary>
    public float centerRotateAngle;
    public float rotateAngle = 160;

    public int stage;
    Node rtCrack = null!, rtPiece1 = null!, rtPiece2 = null!, rtPiece1Target = null!, rtPiece2Target = null!;
    public UIDepth uiDepth = null!;
    public Node? rtPuzzle;

    public bool IsComplete => stage > BreakingTap - 1;

    protected override void OnCreate()
    {
        rtCrack = Node["crack"];
        rtPiece1 = Node["piece1"];
        rtPiece2 = Node["piece2"];
        rtPiece1Target = Node["piece1_target"];
        rtPiece2Target = Node["piece2_target"];
        uiDepth = Node.Get<UIDepth>();
        stage = 0;
        rtPiece1.Hide();
        rtPiece2.Hide();
        rtCrack.Hide();
        rtCrack.Color = Color.White.WithAlpha(0);
        rtPuzzle = Node.Children.FirstOrDefault(child => child.Name.Contains("puzzle", StringComparison.Ordinal));
    }

    public void SetRaycastActive(bool on) => Node.HitTarget = on;

    public Vector2 GetRandomDir()
    {
        // With a centre of 0 and a width of 160 the angle lies between -80 and 80, so FromAngle
        // gets 10 to 170 plus the cookie's own turn.
        float angle = Rand.Float(centerRotateAngle - rotateAngle / 2, centerRotateAngle + rotateAngle / 2);
        return Vector2.FromAngle(90 - angle + Node.Angle);
    }

    public Vector2 GetCenterPoint() => Node.Position.XY;

    public Vector2 GetCenterPointAnchorPos(Node parent) => parent.ToLocal(Node.Position).XY;

    public override void OnPointerDown(PointerEvent e)
    {
        var checker = page.pointerId;
        // A cookie without a note is spent at stage 6, one with a note at stage 7. Returning
        // before Lock keeps a tap on a spent cookie from taking the shared pointer.
        if (checker.CannotDown(e) || (rtPuzzle == null && stage > BreakingTap - 1) || (rtPuzzle != null && stage > BreakingTap))
            return;
        checker.Lock(e);
        stage++;

        if (stage == BreakingTap + 1)
        {
            LiftNote(rtPuzzle!);
            return;
        }

        uiDepth.SetOrder(uiDepth.layer, page.uiDepth++);
        Node.KillTweens();
        // The strength grows from about 1.08 at the first tap to 1.5 at the sixth; 6f keeps the
        // division from rounding down to 0.
        float k = Maths.Lerp(1, 1.5f, stage / 6f);
        Node.ShakeRotation(0.1f, k * Rand.Float(3, 5), 30, 50, fadeOut: false);
        Node.ShakePosition(0.1f, k * Rand.Float(6, 10), 30, 50);
        Node.ScaleTo(1.05f + 0.1f * k, 0.06f).Then(Node.ScaleTo(1, 0.04f));
        var at = GetCenterPoint();
        page.ThrowTinyPiece(at.x, at.y, Rand.Int(3, 6), false, this);
        _PlaySFX($"kaca0{Rand.Int(1, 3)}");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);

        // Alpha is 0.25 at the second tap, then 0.5, 0.75 and 1 at the fifth. At the sixth, Break
        // hides the crack again.
        if (stage >= 2)
            rtCrack.Show().Alpha = Maths.Lerp(0, 1, (stage - 1) * 0.25f);
        if (stage == BreakingTap)
            Break(at);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!page.pointerId.CannotDragOrUp(e))
            page.pointerId.Reset();
    }

    void LiftNote(Node note)
    {
        uiDepth.SetOrder(uiDepth.layer, 1000);
        note.HitTarget = true;
        note.ScaleTo(1.6f, 0.2f).Ease(Ease.InOutSine);
        // PuzzleCombine goes first because it moves the note out of this cookie; switched off
        // earlier, the cookie would hide its note too.
        note.AnchorYTo(note.Anchored.y - 200, 0.2f).OnComplete(() => page.Node.After(0.2f, () =>
        {
            page.PuzzleCombine(note);
            Node.Active = false;
        }));
        _PlaySFX("paper");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    void Break(Vector2 at)
    {
        rtCrack.Hide();
        rtPiece1.Show().KillTweens();
        rtPiece2.Show().KillTweens();
        page.ThrowTinyPiece(at.x, at.y, Rand.Int(20, 30), true, this);
        // Taken before the split, which ends at the target plus a shift of up to 10 each way:
        // measured afterwards, the difference would be only that shift.
        var away1 = (rtPiece1Target.Anchored - rtPiece1.Anchored).Normalized;
        var away2 = (rtPiece2Target.Anchored - rtPiece2.Anchored).Normalized;
        Split(rtPiece1, rtPiece1Target);
        Split(rtPiece2, rtPiece2Target).OnComplete(() =>
        {
            _PlaySFX("binggansui");
            Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
            Fly(rtPiece1, away1);
            Fly(rtPiece2, away2).OnComplete(() =>
            {
                rtPiece1.Hide();
                rtPiece2.Hide();
                // A cookie with a note stays active, because the note is its child and the seventh
                // tap must still reach it.
                if (rtPuzzle == null)
                    Node.Active = false;
            });
        });
        Node.Get<Image>().Enabled = false;
        if (rtPuzzle != null)
        {
            var note = rtPuzzle;
            note.Show().KillTweens();
            note.ScaleTo(1, 0.15f).OnComplete(() => note.HitTarget = true);
        }
        page.TryNextRound(this);
    }

    static Tween Split(Node half, Node target)
    {
        float r = Rand.Float(-10, 10);
        half.LocalTurnTo(target.LocalAngle + Rand.Float(-10, 10), 0.15f);
        // The returned tween is the move of 0.1 s, so its callback runs while the turn of 0.15 s
        // is still finishing.
        return half.AnchorTo(target.Anchored + new Vector2(r, r), 0.1f);
    }

    Tween Fly(Node half, Vector2 direction) =>
        half.AnchorTo(half.Anchored + direction * 2500, 0.5f).Delay(Rand.Float(0.15f, 0.3f)).Link(Node);
}
