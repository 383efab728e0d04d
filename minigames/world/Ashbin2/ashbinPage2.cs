namespace Plinkaroo.Levels.Ashbin2;

/// <summary>Flick the paper ball upwards to throw it; a miss brings another. Won when one lands in the bin.</summary>
sealed class ashbinPage2 : GameLevel
{
    const float TimeScale = 1.4f;

    public Node paperBall = null!;

    public override void OnResume()
    {
        base.OnResume();
        Time.Scale = IsWin ? 1 : TimeScale;
    }

    public void GenerateNewGarbage()
    {
        var ball = paperBall.Clone(Node, paperBall.Position + (0, 0, -5));
        ball.Active = true;
        ball.MoveTo(paperBall.Position, 0.5f).OnComplete(ball.Get<GarbageController>().MakeReady);
    }

    protected override void OnStart()
    {
        Time.Scale = TimeScale;
        Physics3D.Gravity = (0, -20, 0);
        GenerateNewGarbage();
    }
}
