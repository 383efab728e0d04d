namespace Plinkaroo.Levels.WashThePot;

sealed class WashThePotWalkthrough : Walkthrough<WashThePotPage>
{
    protected override void Play()
    {
        Press(One<WashThePotWireBallController>());
        foreach (var layer in page._erasableControllers)
        {
            Until(() => page._curErasable == layer);
            Repeat(ScourInRings, () => layer.IsOk);
        }
        MoveTo((380, -960));
        Release();
    }

    /// <summary>A spiral from the rim inwards: the ball lags too much to be steered at single specks.</summary>
    void ScourInRings()
    {
        for (float degrees = 0; degrees < 1500 && page._curErasable is not null; degrees += 15)
            MoveTo(Vector2.FromAngle(degrees - 60, MathF.Min(510, 600 - degrees * 0.4f)), speed: 1500);
    }
}
