/*
 * Runs the race from countdown to ribbon. StartGame shows the countdown cards, sets the rivals and
 * the player going, then raises isGamePlaying. The finish comes in through GameWin, which ends the
 * level, or through GameReset, which shows the winning boat, lets the player's crew cry and plays
 * StartGame again. Meanwhile OnFrame moves the markers on the strip, and OnFixedStep trails the
 * player while isCameraFollow is set, a flag this class itself only clears.
 */
namespace Plinkaroo.Levels.LoongBoatRace;

/// <summary>Beat the drum fast to drive the middle dragon boat. Won by breaking the ribbon first; a lost race is run again.</summary>
sealed class LoongBoatRacePage : GameLevel
{
    public LoongBoatPlayerController Player = null!;
    public LoongBoatPlayerController[] NpcLoongBoatArray = [];
    public Node SingleCamera = null!;
    public Node endLine = null!;
    public Node[] go321 = [];
    public Particles fireWorkPartical = null!;
    public Node tearTemp = null!;
    public Vector2 cameraOffset = (0, -6.75f);
    public bool isGamePlaying;
    public bool isCameraFollow;

    /// <summary>The race strip's place on the canvas, and the ends of its way, about its middle.</summary>
    public const float TrackX = 630, TrackBottom = -600, TrackTop = 520;

    IEnumerable<LoongBoatPlayerController> Boats => NpcLoongBoatArray.Append(Player);

    protected override void OnFrame()
    {
        var track = Node["canvasUI/raceTrack"].Show(!IsWin);
        foreach (var boat in Boats)
        {
            // A boat at y 70 is halfway to FinishY, so its marker sits at -40, midway between -600
            // and 520; the clamp holds the marker at the end once the boat is past the line.
            float along = Maths.Clamp01(boat.Node.Position.y / LoongBoatRaceScene.FinishY);
            // Rivals find their markers by node name, so a boat and its marker must be named
            // alike.
            var marker = track[boat.isNpc ? boat.Node.Name : "player"];
            marker.Anchored = marker.Anchored.WithY(Maths.Lerp(TrackBottom, TrackTop, along));
        }
    }

    protected override void OnStart() => StartRoutine(StartGame());

    protected override void OnFixedStep()
    {
        if (isCameraFollow)
            UpdateCameraPos(Player.CameraRoot.Position.y + cameraOffset.y, Time.FixedStep);
    }

    public void GameWin()
    {
        isGamePlaying = false;
        foreach (var boat in Boats)
            boat.StartEndMove(boat.isNpc ? 10 : 13);
        endLine.LineAnim(Player, 0.2f).OnComplete(() =>
        {
            _PlaySFX("shenglihuanhu01");
            Player.ribbon.PlayLine();
            fireWorkPartical.Play();
            Win();
        });
        Node.After(0.5f, () =>
        {
            isCameraFollow = false;
            foreach (var boat in Boats)
                boat.Stop();
        });
    }

    public Node GenTear() => tearTemp.Clone(Node).Show(true);

    public void GameReset(LoongBoatPlayerController winner)
    {
        // isCameraFollow has to drop first, or OnFixedStep would pull the camera back to the
        // player while ShowWinner moves it to the winner.
        isGamePlaying = isCameraFollow = false;
        StartRoutine(ResetGameCoro(winner));
    }

    IEnumerator StartGame()
    {
        foreach (var card in go321)
        {
            _CheckSFX("daojishidu", card == go321[^1] ? 1.5f : 1, 0.8f);
            card.Active = true;
            yield return card.ScaleTo(0.5f, 0.7f);
            // The cards serve again after a lost race, so each goes back to full size once hidden.
            card.Hide().Scaled(1);
        }
        int lazy = Rand.Int(0, 2);
        NpcLoongBoatArray[lazy].StartAutoMove((0.4f, 0.5f));
        NpcLoongBoatArray[1 - lazy].StartAutoMove((0.35f, 0.45f));
        endLine.InitEndLineRender();
        Player.StartNormalMove();
        isGamePlaying = true;
    }

    IEnumerator ResetGameCoro(LoongBoatPlayerController winner)
    {
        foreach (var boat in Boats)
            boat.Stop();
        yield return ShowWinner(winner);
        yield return SingleCamera.MoveYTo(Player.Node.Position.y + cameraOffset.y, 0.2f).Ease(Ease.OutCubic);
        _PlaySFX("shibaixu");
        for (int sob = 0; sob < 6; sob++)
        {
            Player.Cry();
            yield return 0.2f;
        }
        foreach (var boat in Boats)
            boat.ResetController();
        SingleCamera.Y = Player.Node.Y;
        yield return StartGame();
    }

    IEnumerator ShowWinner(LoongBoatPlayerController winner)
    {
        bool onScreen = SingleCamera.Get<Camera>().WorldRect.Contains(winner.Node.Position);
        if (!onScreen)
            yield return SingleCamera.MoveYTo(winner.CameraRoot.Position.y, 0.3f).Linear();
        // ResetGameCoro has just stopped the boats; the rivals are set moving again here, but the
        // player's is not.
        foreach (var boat in NpcLoongBoatArray)
            boat.StartEndMove(8);
        yield return endLine.LineAnim(winner, onScreen ? 0.2f : 0.5f, () => UpdateCameraPos(winner.CameraRoot.Position.y, Time.Delta));
        winner.ribbon.PlayLine();
        for (float time = 0; time < 1; time += Time.FixedStep)
        {
            UpdateCameraPos(winner.CameraRoot.Position.y, Time.FixedStep);
            yield return Wait.FixedStep;
        }
    }

    /// <summary>
    /// Closes a share of the gap: with elasp 0.02, a camera at 0 heading for 10 moves to 2, and
    /// from 0.1 up it lands on the target at once.
    /// </summary>
    void UpdateCameraPos(float y, float elasp) => SingleCamera.Y = Maths.Lerp(SingleCamera.Y, y, Maths.Clamp01(elasp * 10));
}
