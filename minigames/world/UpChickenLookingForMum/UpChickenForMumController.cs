namespace Plinkaroo.Levels.UpChickenLookingForMum;

/// <summary>The chick: its somersault to the next shell, the landing or the fall, and its fidgeting.</summary>
sealed class UpChickenForMumController : Controller<UpChickenLookingForMumPage>
{
    public static readonly Vector2 Start = (0, -19.69f);

    /// <summary>Where the chick sits in a shell of its own, and beside its mother.</summary>
    public static readonly Vector2 Seat = (0.17f, 1.23f), SeatByMum = (-1.24f, -0.99f);

    /// <summary>World units by which the chick may miss the middle of a shell, and of its mother's.</summary>
    const float Reach = 1.8f, MumReach = 3;

    const int InShell = 4, InFront = 10;

    public int currentPlatIndex;
    public bool isInAnim;
    public float jumpHeight = 1.2f, jumpDuration = 0.4f, fallDuration = 0.06f;

    bool isJumping;

    public void Jump()
    {
        if (isInAnim)
            return;
        Vibrate();
        isInAnim = isJumping = true;
        Eyes.Look(Node, (0, -0.116f), (0, -0.116f), 0.1f);
        if (currentPlatIndex >= page.plats.Count - 1)
            return;
        var targetShell = page.plats[currentPlatIndex + 1].Node;
        var fallPos = targetShell["fallPos"];
        Node.After(0.1f, () => UpdateChickenRender(InFront));
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.TurnTo(360, jumpDuration + fallDuration, beyond360: true);
        Node.MoveYTo(fallPos.Position.y + jumpHeight, jumpDuration).OnComplete(() =>
        {
            UpdateChickenRender(InShell);
            HandleSuccess(targetShell, fallPos);
        });
    }

    public void Reset()
    {
        Node.KillTweens();
        (Node.LocalPosition, Node.Angle) = (Start, 0);
        (isInAnim, isJumping, currentPlatIndex) = (false, false, 0);
        UpdateChickenRender(InShell);
        StopAllRoutines();
        Fidget();
    }

    protected override void OnCreate() => Fidget();

    void Fidget()
    {
        StartRoutine(nameof(EyeAnim));
        StartRoutine(nameof(WingAnim));
    }

    void HandleSuccess(Node targetShell, Node fallPos) => Node.MoveYTo(fallPos.Position.y, fallDuration).Ease(Ease.InQuad).OnComplete(() =>
    {
        bool isMum = targetShell.Name.EndsWith("Mum");
        if (MathF.Abs(Node.Position.x - fallPos.Position.x) < (isMum ? MumReach : Reach))
            Land(targetShell, isMum);
        else
            Fall();
    });

    void Land(Node shell, bool isMum)
    {
        _PlaySFX("dankesui");
        _PlaySFX("xiaojijiao");
        isJumping = false;
        currentPlatIndex++;
        Node.SetParent(shell, keepWorldPose: true);
        ParticlePlay();
        if (isMum)
            MeetMum();
        Node.LocalMoveTo(isMum ? SeatByMum : Seat, 0.1f);
        Node.LocalTurnTo(0, 0.1f);
        shell.Squash(1.2f, 0.1f, 0.1f).OnComplete(() => isInAnim = false);
    }

    void MeetMum()
    {
        page.isIn = true;
        StopRoutine(nameof(EyeAnim));
        Eyes.Look(Node, (-0.095f, 0.17f), (-0.053f, 0.17f), 0.1f);
        page.WingAnim();
        _PlaySFX("muji01");
        _PlaySFX("xiaoji2");
        page.Win();
    }

    void Fall()
    {
        _PlaySFX("niaoluo01");
        UpdateChickenRender(InFront);
        StartRoutine(CheckOutScreen());
        Node.TurnBy(360, 1).Linear().Loops(-1);
        Node.MoveYTo(Node.Position.y - 300, 5).Linear();
    }

    IEnumerator CheckOutScreen()
    {
        for (float time = 0; time < 1 && !Node.IsLeftBehind(); time += Time.Delta)
            yield return null;
        page.RestartGame();
    }

    void UpdateChickenRender(int order)
    {
        Node["body"].SortAt(order);
        foreach (var part in (ReadOnlySpan<string>)["wingL", "wingR", "eyeL/eyeball", "eyeR/eyeball"])
            Node[part].SortAt(order + 1);
    }

    void ParticlePlay()
    {
        foreach (var slot in Node["par"].Children)
        {
            var piece = slot[0];
            piece.KillTweens();
            (piece.Scale, piece.Position) = (Vector3.Zero, Node.Position);
            piece.ScaleTo(Rand.Float(0.8f, 1.1f), 0.2f).Then(piece.ScaleTo(0, 0.15f));
            piece.LocalMoveTo(Vector2.Zero, 0.3f);
        }
    }

    IEnumerator EyeAnim() => Eyes.Wander(Node, () => !isJumping);

    IEnumerator WingAnim()
    {
        while (true)
        {
            int angle = Rand.Int(20, 45);
            float seconds = Rand.Float(0.3f, 0.5f);
            yield return Wings.Turn(Node, angle, -angle, seconds);
            yield return Wings.Turn(Node, 0, 0, seconds);
        }
    }
}
