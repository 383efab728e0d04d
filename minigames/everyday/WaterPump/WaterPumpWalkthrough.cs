namespace Plinkaroo.Levels.WaterPump;

sealed class WaterPumpWalkthrough : Walkthrough<WaterPumpPage>
{
    /// <summary>The top of a working stroke, in degrees: short strokes keep the hand on the grip.</summary>
    const float StrokeTop = 40;

    protected override void Play()
    {
        var lever = One<WaterPumpController>().Node;
        // The lever is heavy near the top, so the hand runs ahead of the grip on the way down; take it a little high.
        Press(lever.ToWorld((300, 40)));
        Turn(lever, StrokeTop - Maths.Wrap180(lever.LocalAngle));
        Repeat(Stroke, until: () => page.IsWin);

        void Stroke()
        {
            Turn(lever, -56, speed: 1600);
            Turn(lever, StrokeTop, speed: 1800);
            Release();
            Press(lever.ToWorld((300, 40)));
        }
    }
}
