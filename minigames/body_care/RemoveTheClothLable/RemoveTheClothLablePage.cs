/*
 * Runs the level as one routine, Play, which finds the nodes, loops the itching animation until a
 * tap, swaps the girl for her jumper and waits for the thread to be out. Meanwhile the thread's
 * controller asks OnTheDown which pieces have left the label and calls UpdateRatio from its fixed
 * steps, which empties the stitch line and shows the dots. When the controller's IsOk is true,
 * Play throws the label off, drops the thread and wins. The release point must be found before the
 * controller's Init, since its steps use it from then on.
 */
namespace Plinkaroo.Levels.RemoveTheClothLable;

/// <summary>
/// The label in her jumper itches: tap her and she takes it off. Pull the loose thread until the label's stitches are all out and
/// it pops off. Won when she has her jumper back, smiling.
/// </summary>
sealed class RemoveTheClothLablePage : UILevel
{
    /// <summary>Steps in which the stitch line empties.</summary>
    const int StitchSteps = 33;

    Node _rtReleasePoint = null!;
    Node _rtPlayer = null!;
    Node _rtPlayerHand = null!;
    bool _isPlayerClick;
    Node _rtCloth = null!;
    public RemoveTheClothLableLineController _theLineController = null!;
    Node _rtLable = null!;
    Line _lableLine = null!;
    FillMaterial _lableLineMat = null!;
    float _curLableFillAmount = 1;
    /// <summary>
    /// The highest stitch step reached so far, out of StitchSteps.
    /// </summary>
    int _showLineCount;
    Vector2 _lableOriginAnchorPos;
    Node _dots = null!;
    /// <summary>
    /// Index up to which dots have been dealt with; the loop in UpdateRatio starts one after it.
    /// </summary>
    int _showDotIndex;
    Tween? fill;
    Node _watcher = null!;
    Tween? unbrighten;

    /// <summary>Where the thread leaves the label, in the world.</summary>
    public Vector2 ReleasePos => _rtReleasePoint.Position.XY;

    /// <summary>Tapped, and she has taken the jumper off.</summary>
    public bool IsUndressed { get; private set; }

    protected override void OnStart() => StartRoutine(Play());

    public override void OnPointerDown(PointerEvent e) => _isPlayerClick = true;

    IEnumerator Play()
    {
        _rtCloth = Node["cloth"];
        _rtLable = _rtCloth["theLable"];
        _rtReleasePoint = _rtLable["releasePoint"];
        _lableLine = _rtLable["lableLine"].Get<Line>();
        _lableLineMat = (FillMaterial)_lableLine.Material!;
        _lableOriginAnchorPos = _rtLable.Anchored;
        _dots = _rtLable["dots"];
        _theLineController = Node["theLine"].Get<RemoveTheClothLableLineController>();
        _theLineController.Init();
        _rtPlayer = Node["player"];
        _rtPlayerHand = _rtPlayer.Descendants().First(node => node.Name == "leftHand");
        _watcher = Node["watcher"];
        var scratches = _rtPlayer["lines"].Children.Select(line => line.Get<Line>()).ToList();

        _rtPlayerHand.KillTweens();
        // These loops have no end of their own; they run until they are killed after the tap.
        _rtPlayerHand.AnchorTo((-557, 532), 0.3f).Ease(Ease.InOutSine).Yoyo(-1);
        _rtPlayerHand.ScaleTo(0.9f, 1.1f, 0.3f).Ease(Ease.InOutSine).Yoyo(-1);
        _rtPlayer.ScaleTo(1.02f, 0.98f, 0.3f).Ease(Ease.InOutSine).Yoyo(-1);
        foreach (var scratch in scratches)
        {
            DoTargetLineWidth(scratch, 20, 0.3f).Ease(Ease.InOutSine).Yoyo(-1);
            var towards = (_rtPlayerHand.Position - scratch.Node.Position).XY.Normalized;
            scratch.Node.LocalMoveTo(scratch.Node.LocalPosition + (Vector3)(towards * 30), 0.3f).Ease(Ease.InOutSine).Yoyo(-1);
        }
        _PlaySFX("naoyang");
        var groan = Node.After(0.3f, () => _PlaySFX("nvnanshou"));
        // Forgets a press made before this point, so that only a new one undresses her.
        _isPlayerClick = false;
        yield return Wait.Until(() => _isPlayerClick);

        _PlaySFX("yifufangxia");
        Vibrate();
        // On a quick tap the groan is still waiting for its 0.3 seconds and would otherwise start
        // after the jumper is off.
        groan.Kill();
        _StopSFX("nvnanshou");
        _StopSFX("naoyang");
        Node["bg"].HitTarget = false;
        yield return 0.1f;

        foreach (var scratch in scratches)
        {
            // The width tween targets the line and the movement belongs to its node, so both need
            // killing.
            scratch.KillTweens();
            scratch.Node.KillTweens();
        }
        _rtPlayerHand.KillTweens();
        _rtPlayer.KillTweens();
        _rtPlayer.Hide();
        _rtCloth.Show();
        _theLineController.Node.Show();
        _watcher.Show();
        IsUndressed = true;
        yield return Wait.Until(() => _theLineController.IsOk);

        // UpdateRatio gets no further than index 2 * 33 - 1 = 65, so the last dot is shown here
        // however many there are.
        _dots[_dots.ChildCount - 1].Show();
        _rtLable.KillTweens();
        _rtLable.ScaleTo(1, 0.1f);
        var body = _rtLable.GetOrAdd<Body>();
        // Taken out of the jumper so that it flies on its own, without the jumper's shaking;
        // keeping the world pose stops it jumping.
        _rtLable.SetParent(Node, keepWorldPose: true);
        body.Type = BodyType.Dynamic;
        body.GravityScale = _ConvertUILocalToWorldLength(900);
        body.AddImpulse((0, _ConvertUILocalToWorldLength(1000)));
        body.AddAngularImpulse(1.5f);
        _PlaySFX("dianjibuliao");
        yield return 0.3f;

        // By now the pieces are all out and loose, apart from one still held, so letting that go
        // drops the whole thread.
        _theLineController.Throw();
        yield return 0.8f;

        _theLineController.Node.Hide();
        _rtCloth.Hide();
        _rtLable.Hide();
        _watcher.Hide();
        var winPanel = Node["winPanel"];
        winPanel.Show();
        winPanel["player"].ScaleTo(1.03f, 0.15f).Ease(Ease.InOutSine).Yoyo(2);
        _PlaySFX("nvhaiweixiao");
        Win();
    }

    /// <summary>Whether a point of the world lies below where the thread leaves the label.</summary>
    public bool OnTheDown(Vector3 transformPosition) => transformPosition.y < _rtReleasePoint.Position.y;

    /// <summary>The stitch line empties step by step as the thread comes out; it never fills again.</summary>
    public void UpdateRatio(float ratio)
    {
        // A ratio of 0.5 gives 16.5, so step 16: the line shrinks to 1 - 16 / 33, about 0.48 short
        // of full, and the dots show up to index 31.
        int a = Maths.FloorToInt(ratio * StitchSteps);
        // The thread reports at each fixed step, so this also keeps the sound and the animations
        // to once per new step.
        if (a <= _showLineCount)
            return;
        fill?.Kill();
        // Starts from the amount now shown, so cutting off an unfinished tween causes no jump.
        fill = Tween.Value(_curLableFillAmount, 1 - (float)a / StitchSteps, 0.1f, UpdateLableFillAmount).Link(Node);
        LableSpringAnim();
        _showLineCount = a;
        LableAnim();
        for (int i = _showDotIndex + 1; i <= 2 * a - 1 && i < _dots.ChildCount; i++)
            _dots[i].Show();
        _showDotIndex = 2 * a - 1;
        Brighten();
        _PlaySFX($"sizhika{Rand.Int(1, 6)}");
        Vibrate();
    }

    /// <summary>She smiles for a moment at each stitch out.</summary>
    void Brighten()
    {
        var heads = _watcher["heads"];
        heads.ShowOnly("headJoy");
        heads.KillTweens();
        heads.Squash(1.08f, 0.1f, 0.15f);
        unbrighten?.Kill();
        // IsOk is read when the delay ends, so after the last stitch she keeps smiling. A new
        // stitch restarts the delay.
        unbrighten = Node.After(0.4f, () => heads.ShowOnly(_theLineController.IsOk ? "headJoy" : "headItch"));
    }

    void UpdateLableFillAmount(float fillAmount)
    {
        _curLableFillAmount = fillAmount;
        _lableLineMat.FillAmount = fillAmount;
    }

    void LableSpringAnim()
    {
        _lableLine.KillTweens();
        DoLineWidth(15, 0.15f).Then(DoLineWidth(24, 0.1f).Ease(Ease.InOutSine));
    }

    void LableAnim()
    {
        _rtLable.KillTweens();
        // Returns to the stored resting height, not the current one, so a dip cut short by the
        // next stitch does not make the label drift.
        _rtLable.AnchorYTo(_lableOriginAnchorPos.y - 15, 0.1f).Ease(Ease.InQuad).Then(_rtLable.AnchorYTo(_lableOriginAnchorPos.y, 0.1f));
        _rtLable.ScaleTo(0.98f, 1 / 0.98f, 0.1f).Then(_rtLable.ScaleTo(1, 0.1f));
        _rtCloth.KillTweens();
        _rtCloth.LocalAngle = 0;
        _rtCloth.ShakeRotation(0.1f, 1, 3, 90, fadeOut: false, harmonic: true);
    }

    Tween DoLineWidth(float targetWidth, float duration) => DoTargetLineWidth(_lableLine, targetWidth, duration);

    /// <summary>
    /// Targeting the line is what lets KillTweens on a line stop its width tween.
    /// </summary>
    static Tween DoTargetLineWidth(Line line, float targetWidth, float duration) =>
        Tween.Value(line.Width, targetWidth, duration, width => line.Width = width).Targeting(line).Link(line.Node);
}
