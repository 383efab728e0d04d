namespace Plinkaroo.Levels.WaterPump;

sealed class WaterPumpWalkthrough : Walkthrough<WaterPumpPage>
{
    /// <summary>The top of a working stroke, in degrees.</summary>
    const float StrokeTop = 40;

    protected override void Play()
    {
        var lever = One<WaterPumpController>().Node;
        float Angle() => Maths.Wrap180(lever.LocalAngle);

        Press(Grip());
        Turn(lever, StrokeTop - Angle());
        Repeat(Stroke, until: () => page.IsWin);

        void Stroke()
        {
            // The lever is heavy near the top and lags behind the hand, so push it down in short shoves, taking the grip
            // again after each, until it is right down; then lift it in one go.
            while (Angle() > 2 && !page.IsWin)
            {
                Turn(lever, -14, speed: 2000);
                Release();
                Press(Grip());
            }
            if (page.IsWin)
                return;
            // Straight back up for the next stroke, so that the water keeps running from the spout.
            Turn(lever, StrokeTop - Angle(), speed: 2400);
        }

        Vector3 Grip() => lever.ToWorld((296, 10));
    }
}
