/*
 * CutPaper drops the lint under the blade by moving it from the sweater to dropPieceCollection, so
 * the sweater's child count is what is left to shave and decides the win. Each dropped piece is
 * launched and then watched by a coroutine that hides it once it is off screen. WindAnim works
 * apart from this, spawning short-lived puffs that go back to their spawner.
 */
namespace Plinkaroo.Levels.SweaterBall;

/// <summary>Shave the lint off the sweater. Won when three bobbles or fewer are left, which then fall by themselves.</summary>
sealed class SweaterBallPage : UILevel
{
    const int MostInAFrame = 60, PiecesForgiven = 3;

    /// <summary>Its children are the bobbles.</summary>
    public Node rtSweater = null!;

    public Node dropPieceCollection = null!;
    public Spawner rtWind = null!;

    Cooldown cutSound, windGap;

    public void CutPaper(Vector2 center, float radius, SweaterBallDirController dropDirController)
    {
        if (IsWin)
            return;
        var cut = Physics.OverlapCircle(center, radius).Take(MostInAFrame).ToList();
        cut.ForEach(piece => DropPaperPiece(piece.Node, dropDirController));
        // Pieces cut just above have already left the sweater: with five on it and two cut, three
        // remain, so they drop too and the level is won.
        if (rtSweater.ChildCount <= PiecesForgiven)
        {
            // Copied to a list first, because dropping a piece changes the children being walked.
            rtSweater.Children.ToList().ForEach(piece => DropPaperPiece(piece, dropDirController));
            Win();
            // The lint still in the air fades, so that the clean sweater is all that is left.
            foreach (var bit in dropPieceCollection.Children.Concat(rtWind.Node.Children.Where(puff => puff.Active)))
                bit.FadeTo(0, 0.4f);
            this.Celebrate(rtSweater, chime: false);
        }
        if (cut.Count == 0)
            return;
        rtSweater.Jolt(0.1f, strength: 3, vibrato: 50);
        // Set back to 1 first, so that shakes cut short by the next one cannot add up to a lasting
        // change of size.
        rtSweater.Scaled(1).ShakeScale(0.1f, 0.014f, 3);
        Vibrate(Rand.Int(8, 15));
        if (cutSound.Ready(0.1f))
            _PlaySFX($"shuashua0{Rand.Int(1, 5)}");
    }

    /// <summary>Called in every frame that the shaver runs.</summary>
    public void WindAnim(Node windOriginPoint)
    {
        if (!windGap.Ready(0.25f))
            return;
        // The origin is read when each delay ends, so a puff starts where the shaver is by then.
        for (int left = Rand.Int(1, 3); left > 0; left--)
            Node.After(Rand.Float(0, 0.1f), () => GenWind(windOriginPoint.Position));
    }

    void GenWind(Vector2 at)
    {
        var puff = rtWind.Spawn(at, 0.5f);
        var offset = new Vector2(Rand.Float(-100, 100), -Rand.Float(200, 300));
        // Three seconds for 1000 units, so an offset of (0, -200) takes 0.6 seconds and the fade
        // starts at 0.3.
        float duration = offset.Length * 3 / 1000;
        puff.LocalTurnTo(Rand.Float(0, 90) * (offset.x > 0 ? 1 : -1), duration).Ease(Ease.InSine);
        puff.ScaleTo(Rand.Float(1.5f, 2.5f), 0.7f * duration).Ease(Ease.InSine);
        puff.FadeTo(0, duration / 2).Delay(duration / 2);
        rtWind.ReleaseAfter(puff, puff.AnchorTo(offset, duration).Relative());
    }

    void DropPaperPiece(Node paper, SweaterBallDirController dropDirController)
    {
        // With its collider off, a falling piece is not found and cut again in the next frame.
        paper.Get<Collider>().Enabled = false;
        paper.SetParent(dropPieceCollection);
        var direction = dropDirController.GetRandomDir();
        // Stretching y by four makes the throw steeper: (0.6, 0.8) becomes about (0.18, 0.98)
        // before the speed is applied.
        paper.Launch(direction.WithY(4 * direction.y).Normalized * Rand.Float(25, 30), direction.x > 0 ? -3 : 3, gravity: 8);
        float shade = Rand.Float(0.85f, 0.95f);
        paper.Color = new Color(shade, shade, shade);
        StartRoutine(HideStoneAnim(paper));
    }

    static IEnumerator HideStoneAnim(Node stone)
    {
        // There is no upper bound, because a piece thrown above the top of the screen still falls
        // back through it.
        while (stone.ScreenPosition is { x: >= -200 and <= Screen.Width + 200, y: >= -200 })
            yield return null;
        stone.Hide();
    }
}

/// <summary>A cone of directions, in degrees clockwise from an object's up.</summary>
sealed record SweaterBallDirController(Node transform, float centerRotateAngle, float rotateAngle)
{
    /// <summary>
    /// The second angle is the whole width of the cone: 160 gives up to 80 degrees either side of
    /// the centre.
    /// </summary>
    public Vector2 GetRandomDir() => transform.Up.XY.Rotated(-centerRotateAngle + Rand.Float(-rotateAngle, rotateAngle) / 2);
}
