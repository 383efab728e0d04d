/*
 * Runs the race from countdown to result. OnStart calls Reset, which readies the swimmers and the
 * camera and starts the countdown; StartGame then sets isGamePlaying, which gates taps, the
 * camera's following and GameOver. GameOver clears it and starts either the celebration, which
 * ends in Win, or a look at the winning rival, which leads back to Reset. OnCreate has to come
 * before Reset, which uses the camera offset measured there.
 */
namespace Plinkaroo.Levels.SwimmingRacing;

/// <summary>Tap the button in rhythm to stroke the middle swimmer. Won by breaking the ribbon first; a lost race is swum again.</summary>
sealed class SwimmingRacingPage : GameLevel
{
    public LevelUIButtonCtrl btnCol = null!;
    public SwimmingRacingPlayerController playerCol = null!;
    public SwimmingRacingNPCController npc01Col = null!;
    public SwimmingRacingNPCController npc02Col = null!;
    public Node singleCamera = null!;
    public Node endLine = null!;
    public Node centerLine = null!;
    public Node winpage = null!;
    public Particles fireWork = null!;
    public Node[] go321 = [];
    public bool isGamePlaying;

    /// <summary>How far ahead of the player the camera looks.</summary>
    float cameraOffset;

    SwimmingRacingBaseCharacterController[] Swimmers => [playerCol, npc01Col, npc02Col];

    protected override void OnCreate()
    {
        base.OnCreate();
        btnCol.OnButtonDown += OnButtonClick;
        cameraOffset = singleCamera.Y - playerCol.Node.Y;
    }

    protected override void OnStart() => Reset();

    protected override void OnFrame()
    {
        if (!isGamePlaying)
            return;
        // The clamp keeps a long frame from overshooting: 0.3 seconds would give a share of 1.5,
        // cut to 1.
        singleCamera.Y = Maths.Lerp(singleCamera.Y, playerCol.Node.Y + cameraOffset, Maths.Clamp01(Time.Delta * 5));
        CheckForBalanceGame();
    }

    public void GameOver(SwimmingRacingBaseCharacterController winner)
    {
        // The first finisher clears the flag, so a swimmer who arrives later cannot start a second
        // ending.
        if (!isGamePlaying)
            return;
        isGamePlaying = false;
        StartRoutine(winner == playerCol ? Celebrate() : ShowWinner(winner));
    }

    void OnButtonClick()
    {
        if (isGamePlaying)
            playerCol.TriggerBoostWithAnim();
    }

    void Reset()
    {
        foreach (var swimmer in Swimmers)
            swimmer.Init();
        singleCamera.Y = playerCol.Node.Y + cameraOffset;
        endLine.InitEndLineRender();
        StartRoutine(CountdownAndStart());
    }

    IEnumerator CountdownAndStart()
    {
        foreach (var card in go321)
        {
            // Back to full size first, because the countdown of an earlier race left the card
            // shrunk to half.
            card.Scaled(1).Active = true;
            card.ScaleTo(0.5f, 0.7f).Ease(Ease.OutBack);
            yield return 0.8f;
            card.Hide();
        }
        StartGame();
    }

    void StartGame()
    {
        isGamePlaying = true;
        bool firstIsFast = Rand.Coin;
        var (fast, slow) = firstIsFast ? (npc01Col, npc02Col) : (npc02Col, npc01Col);
        (fast.stepBoostMax, fast.baseSpeed) = (50, 3);
        (slow.stepBoostMax, slow.baseSpeed) = (3, 1.3f);
        // npc02 keeps the 9 set by the scene, so the fast rival's ceiling is the higher by one
        // either way: 10 against 9, or 9 against 8.
        npc01Col.maxChaseSpeed = firstIsFast ? 10 : 8;
        Log.Info($"🎲 NPC 分配结果：npc01 = {npc01Col.stepBoostMax}, npc02 = {npc02Col.stepBoostMax}");
    }

    void CheckForBalanceGame()
    {
        // The player's place decides, so a rival who passes the flags first keeps its drawn stroke
        // until the player gets there too.
        if (playerCol.Node.Y > centerLine.Y)
            balanceGame();
    }

    /// <summary>In the second half neither rival has the big stroke any more.</summary>
    void balanceGame() => (npc01Col.stepBoostMax, npc02Col.stepBoostMax) = Rand.Coin ? (10, 5) : (5, 10);

    IEnumerator Celebrate()
    {
        BreakThrough(playerCol);
        playerCol.TriggerBoostWithAnim();
        fireWork.Play();
        yield return 1f;
        winpage.Scaled(0).Active = true;
        yield return winpage.ScaleTo(1.2f, 0.3f);
        Win();
        winpage.ScaleTo(1, 0.2f);
    }

    IEnumerator ShowWinner(SwimmingRacingBaseCharacterController winner)
    {
        // OnFrame no longer moves the camera once the race has stopped, so this routine takes it
        // to the winner.
        yield return singleCamera.MoveYTo(winner.Node.Y + cameraOffset, 0.15f).Ease(Ease.InOutSine);
        BreakThrough(winner);
        // Outlasts the one-second drift begun in BreakThrough, which would otherwise still be
        // writing the winner's Y after Reset.
        yield return 2f;
        Reset();
    }

    void BreakThrough(SwimmingRacingBaseCharacterController winner)
    {
        endLine.Hide();
        winner.ribbon.PlayLine();
        // Not one of the swimmer's own tweens, which a change of pose would end.
        Tween.Value(winner.Node.Y, winner.Node.Y + 10, 1, y => winner.Node.Y = y).Link(Node);
    }
}
