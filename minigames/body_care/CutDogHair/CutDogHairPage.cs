namespace Plinkaroo.Levels.CutDogHair;

/// <summary>
/// Tap the shaggy dog's long locks: the scissors snip each one off at its root and it drops away. The dog is trimmed,
/// and the level won, with the <see cref="CutsToWin"/>th cut; then it perks up, flaps its ears, wags its tongue and
/// hearts float up from it.
/// </summary>
sealed class CutDogHairPage : UILevel
{
    public const int CutsToWin = 21;

    /// <summary>Seconds of one snip, which every step of the scissors is a share of.</summary>
    const float cutDuration = 0.13f;

    /// <summary>Seconds the open scissors wait by the last lock for the next tap before going back into their cup.</summary>
    const float RestAfter = 1.5f;

    public Node cutterRt = null!;
    public Node heart = null!;
    public Node faces = null!;
    public Node restScissors = null!;
    public Node heldScissors = null!;
    public bool iscutting;
    public int cutCount;

    protected override void OnCreate()
    {
        cutterRt = Node["Cutter"];
        heart = Node["Dog/Heart"];
    }

    /// <summary>Cuts the topmost lock under the finger; the rest wait for taps of their own.</summary>
    public override void OnPointerDown(PointerEvent e)
    {
        foreach (var hit in Input.HitsAt(e.Position))
            if (hit.Name.StartsWith("Hair0"))
                Cut(hit);
    }

    public void Cut(Node tuft)
    {
        if (iscutting)
            return;
        iscutting = true;
        var left = cutterRt["LeftCutter"];
        var right = cutterRt["RightCutter"];
        cutterRt.Position = tuft["CutPoint"].Position.XY.WithZ(0);
        cutterRt.Anchored += (80, -110);
        cutterRt.Scale = (0.7f, 0.7f, 0.7f);
        cutterRt.Show();
        restScissors.Hide();
        heldScissors.KillTweens();
        heldScissors.Hide();
        faces.ShowOnly("snip");

        cutterRt.ScaleTo(1, 0.15f * cutDuration);
        left.LocalTurnTo(0, 0.5f * cutDuration);
        right.LocalTurnTo(0, 0.5f * cutDuration).OnComplete(() =>
        {
            HairDown(tuft);
            Services.Sounds.PlayEFF("jiandaokacha", Rand.Float(0.8f, 1.2f), 1);
            left.LocalTurnTo(-30, 0.3f * cutDuration).Delay(0.4f * cutDuration);
            right.LocalTurnTo(30, 0.3f * cutDuration).Delay(0.4f * cutDuration).OnComplete(() =>
                cutterRt.ScaleTo(0.7f, 0.15f * cutDuration).OnComplete(() =>
                {
                    iscutting = false;
                    cutterRt.Hide();
                    if (!IsWin)
                        faces.ShowOnly("calm");
                    LeaveScissors();
                }));
        });
    }

    /// <summary>
    /// The open scissors stay in hand by the last lock snipped while the next taps come; when none comes for
    /// <see cref="RestAfter"/> seconds, or once the dog is trimmed, they go back into their cup.
    /// </summary>
    void LeaveScissors()
    {
        heldScissors.Position = cutterRt.Position;
        heldScissors.Scale = cutterRt.Scale;
        heldScissors.Show();
        if (IsWin)
            PutScissorsBack();
        else
            heldScissors.After(RestAfter, PutScissorsBack);
    }

    void PutScissorsBack() =>
        heldScissors.PutAway(restScissors.Anchored, 0.3f, (0.55f, 0.55f, 0.55f), 172).OnComplete(() =>
        {
            heldScissors.Hide();
            restScissors.Show();
        });

    /// <summary>The lock comes loose: it hops off the dog, spinning, and falls away.</summary>
    public void HairDown(Node tuft)
    {
        ShakeScreen(Node, 0.05f, 1.1f, 3);
        Vibrate(15);
        tuft.HitTarget = false;
        tuft.Alpha = 1;
        tuft["Main"].Color = new Color(0.93f, 0.93f, 0.93f, 1);
        var body = tuft.Get<Body>();
        body.FreezeX = body.FreezeY = body.FreezeRotation = false;
        body.AddImpulse(Rand.Int(-10, 10), Rand.Int(23, 38));
        body.AngularVelocity = Rand.Int(270, 360) * (Rand.Value > 0.5f ? -1 : 1);
        tuft.Destroy(2);
        if (++cutCount >= CutsToWin)
            WinAnim();
    }

    public void WinAnim()
    {
        if (IsWin)
            return;
        Win();
        Node.KillTweens();
        Node.Anchored = (0, 0);
        faces.ShowOnly("calm");
        faces.Rejoice("joy");
        this.Celebrate(Node["Dog/body"]);

        var upHead = Node["Dog/Head/UpHead"];
        upHead.LocalMoveTo((0, 140, 0), 0.3f).Relative().OnComplete(() => StartRoutine(HeartAnimCoroutine()));
        upHead.ScaleTo(0.8f, 1.1f, 0.15f).Then(upHead.ScaleTo(1.05f, 0.9f, 0.1f)).Then(upHead.ScaleTo(1, 0.05f));
        var leftEar = Node["Dog/Head/LeftEar"];
        leftEar.LocalTurnTo(-20, 0.15f).Then(leftEar.LocalTurnTo(-5, 0.15f));
        var rightEar = Node["Dog/Head/RightEar"];
        rightEar.LocalTurnTo(20, 0.15f).Then(rightEar.LocalTurnTo(5, 0.15f));
        var tongue = Node["Dog/Head/Tongue"];
        tongue.Show();
        tongue.LocalMoveTo((80, -40, 0), 0.3f).Relative().OnComplete(() => TongueAnim(tongue));
        Services.Sounds.PlayEFF("gou", 1, 1);
        Node.After(0.25f, () => Services.Sounds.PlayEFF("gou", 1, 1));
    }

    /// <summary>The tongue wags out and back for good, the mouth giving a little each time.</summary>
    public void TongueAnim(Node tongue)
    {
        var mouth = tongue.Parent!["Mouse"];
        mouth.ScaleTo(0.97f, 0.25f).Then(mouth.ScaleTo(1, 0.25f));
        tongue.LocalMoveTo((80, -40, 0), 0.25f).Relative()
            .Then(tongue.LocalMoveTo((-80, 40, 0), 0.25f).Relative())
            .OnComplete(() => TongueAnim(tongue));
    }

    IEnumerator HeartAnimCoroutine()
    {
        while (Node.ActiveInTree)
        {
            HeartAnim();
            yield return Rand.Float(0.2f, 0.5f);
        }
    }

    public void HeartAnim()
    {
        var copy = heart.Clone(Node["Dog"]);
        copy.Anchored += Rand.InUnitCircle * 60;
        copy.Scale = (0.5f, 0.5f, 0.5f);
        copy.Show();
        copy.ScaleTo(1, 0.5f);
        copy.TurnBy(Rand.Int(-100, 100), 0.6f);
        var drift = Rand.InUnitCircle;
        copy.LocalMoveTo((drift.x * 60 - 320, drift.y * 60 + 300, 0), 0.5f).Relative()
            .OnComplete(() => copy.ScaleTo(0, 0.1f).OnComplete(() => copy.Destroy()));
    }
}
