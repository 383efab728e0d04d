namespace Plinkaroo.Levels.UIBilliards;

/// <summary>
/// A break on the billiard table: the cue strikes, the balls scatter, and the rack slides in to the middle. Drag every ball
/// into the rack; a ball counts once it has stayed inside for half a second and come to rest. Won when all are racked.
/// </summary>
sealed class UIBilliardsPage : UILevel
{
    /// <summary>How long the rack takes to slide to the middle, in seconds.</summary>
    const float SlideSeconds = 0.7f;

    public Node ballNode = null!;
    public Node beam = null!;
    public Body frame = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        frame = Node["frame"].Get<Body>();
        ballNode = Node["ballNode"];
        beam = Node["beam"];
        Node.After(0.1f, BeamAnim);
        StartRoutine(nameof(DownObj));
        var rack = Node["frame"];
        rack.X = Node.Width / 2 + rack.Width / 2;
    }

    /// <summary>The cue draws back, strikes ball 4 and leaves downwards; the strike sends the balls flying.</summary>
    public void BeamAnim()
    {
        float y = beam.LocalPosition.y;
        beam.LocalMoveYTo(y - 200, 0.3f).Ease(Ease.InOutSine);
        beam.LocalMoveYTo(y + 350, 0.15f).Delay(0.3f).Ease(Ease.InQuad).OnComplete(() =>
        {
            _PlaySFX("zhuangtaiqiu");
            beam.LeavesTheScreen();
            beam.LocalMoveYTo(y - 2000, 1).Delay(0.1f).Ease(Ease.OutQuad);
            Node["ballNode/4"].Get<Body>().AddImpulse(0, 800);
            foreach (var bit in Node["beamNode"].Children)
            {
                var body = bit.Get<Body>();
                body.AddImpulse(Rand.Int(-10, 10), Rand.Int(-200, 200));
                body.AddAngularImpulse(Rand.Int(-30, 30));
            }
        });
    }

    /// <summary>Slides the rack from the right edge to the middle of the table, then lets the balls be taken.</summary>
    IEnumerator DownObj()
    {
        yield return 1.2f;
        var start = frame.Position;
        _PlaySFX("yidonghuakuang2");
        float elapsed = 0;
        while (elapsed < SlideSeconds)
        {
            yield return Wait.FixedStep;
            elapsed += Time.FixedStep;
            frame.MovePosition(start + (Vector2.Zero - start) * MathF.Min(elapsed / SlideSeconds, 1));
        }
        frame.MovePosition(Vector2.Zero);
        foreach (var ball in ballNode.Children)
        {
            if (ball.Active)
                ball.Get<Ball_BilliardsController>().Enabled = true;
        }
    }

    public void CheckWin()
    {
        foreach (var ball in ballNode.Children)
        {
            if (!ball.Get<Ball_BilliardsController>().isOk)
                return;
        }
        Win();
    }
}
