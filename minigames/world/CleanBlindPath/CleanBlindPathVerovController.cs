/*
 * Walks Verov down the street in physics steps, while the MoveAnim routine only bobs his picture
 * and plays the footsteps. Touching an obstacle or an open hole ends in Fail, which blocks taps
 * and has the page restart the walk: Init first, then StartMove, since Init stops all routines.
 * The isFailed flag halts him, and HurriesHome also sets it on arrival.
 */
namespace Plinkaroo.Levels.CleanBlindPath;

/// <summary>Verov, who walks straight on with his cane until he trips or falls down a manhole.</summary>
sealed class CleanBlindPathVerovController : Controller<CleanBlindPathPage>
{
    public float moveSpeed = 30;
    public Node bornPos = null!, verovImg = null!;

    /// <summary>He stands still.</summary>
    public bool isFailed = true;

    Node beam => verovImg["beam"];

    public void Init()
    {
        StopAllRoutines();
        foreach (var part in new[] { Node, verovImg, beam })
            part.KillTweens();
        Node.Turned(0).Scaled(1).Position = bornPos.Position;
        ShowFright(false);
        verovImg.At(0, 0);
        // The scene's CaneRest holds this same point, and HeldAtGrip turns the cane about the paw
        // only within 0.05 of it, so change both together.
        beam.At(-1.11f, 2.47f).Turned(0);
    }

    public void StartMove()
    {
        isFailed = false;
        StartRoutine(nameof(MoveAnim));
    }

    public void HandleStopCor() => Node.After(3, () => StopRoutine(nameof(MoveAnim)));

    protected override void OnFixedStep()
    {
        var rb = Node.Get<Body>();
        // HurriesHome divides by this same clamped factor to work out its pace; with a step of
        // 0.02 it is 0.24.
        if (!isFailed)
            rb.MovePosition(rb.Position + Vector2.Down * (moveSpeed * Time.FixedStep * Maths.Clamp01(Time.FixedStep * 12)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isFailed)
            return;
        // Covers end in "_cover", so they match neither branch.
        if (other.Node.Name.EndsWith("_collider"))
            HandleWrestle();
        else if (other.Node.Name.EndsWith("hole"))
            HandleFalling(other.Node);
    }

    IEnumerator MoveAnim()
    {
        beam.LocalTurnTo(15, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        while (true)
        {
            verovImg.LocalMoveYTo(0.3f, 0.2f);
            _PlaySFX("walk03");
            yield return 0.2f;
            verovImg.LocalMoveYTo(0, 0.2f).Ease(Ease.InQuad);
            _PlaySFX("walk04");
            yield return 0.25f;
        }
    }

    void HandleWrestle()
    {
        // Fail kills the cane's tweens, so it has to run before the cane's fall is started below.
        Fail("zhuangji", stretch: 1.2f, restartDelay: 0.5f);
        Node.LocalTurnTo(73, 0.1f).OnComplete(() => Flash("par02"));
        Node.LocalMoveXTo(1, 0.1f);
        beam.LocalJumpTo((-1.8f, -0.9f), 2, 1, 0.2f);
        beam.LocalTurnTo(28, 0.1f);
    }

    void HandleFalling(Node hole)
    {
        Fail("verovunou01", stretch: 1.3f, restartDelay: 0.8f);
        // This mask hides his picture as it sinks into the hole, and stays on until the cover's
        // Reset.
        hole["squares"].Active = true;
        Node.ShakeRotation(0.1f, new Vector3(0, 0, 8), 20, 90);
        Flash("par01");
        verovImg.LocalMoveYTo(-7.03f, 0.3f).Delay(0.25f);
        Node.After(0.3f, () => hole["speedLine"].Get<SpeedLines>().SpeedLineAnim(0.15f, 0.1f));
    }

    void Fail(string clip, float stretch, float restartDelay)
    {
        (page.canClick, isFailed) = (false, true);
        _PlaySFX(clip);
        Vibrate();
        StopRoutine(nameof(MoveAnim));
        beam.KillTweens();
        ShowFright(true);
        Node.ScaleThrough(((1 / stretch, stretch), 0.1f), ((1.2f, 1 / 1.2f), 0.1f), ((1, 1), 0.1f));
        // The page adds 0.5 and 1 second of its own, so after a trip he walks again in about 2
        // seconds.
        Node.After(restartDelay, page.ReStartGame);
    }

    /// <summary>The way is clear: he beams, with hearts round him.</summary>
    public void Cheer()
    {
        ShowFright(false);
        verovImg["calm"].Hide();
        verovImg["joy"].Show(true);
        verovImg["cheer"].PopIn(1.1f, 0.25f, 0.15f);
    }

    void ShowFright(bool isShown) => verovImg["eyebrow"].Active = verovImg["mouth"].Active = isShown;

    void Flash(string effect)
    {
        verovImg[effect].Active = true;
        Node.After(0.2f, () => verovImg[effect].Hide());
    }
}
