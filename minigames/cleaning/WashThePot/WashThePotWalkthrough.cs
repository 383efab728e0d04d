namespace Plinkaroo.Levels.WashThePot;

sealed class WashThePotWalkthrough : Walkthrough<WashThePotPage>
{
    protected override void Play()
    {
        var ball = One<WashThePotWireBallController>();
        Press(ball);
        foreach (var layer in page._erasableControllers)
        {
            Until(() => page._curErasable == layer);
            Repeat(ScourInRings, () => layer.IsOk);
        }
        MoveTo((-420, -880));
        Release();
    }

    /// <summary>A spiral from the rim inwards: the ball lags too much to be steered at single specks.</summary>
    void ScourInRings()
    {
        for (float degrees = 0; degrees < 1500 && page._curErasable is not null; degrees += 15)
            MoveTo(Vector2.FromAngle(degrees - 60, MathF.Min(420, 490 - degrees * 0.33f)), speed: 1500);
    }
}
