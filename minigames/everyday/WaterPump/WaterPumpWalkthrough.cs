namespace Plinkaroo.Levels.WaterPump;

sealed class WaterPumpWalkthrough : Walkthrough<WaterPumpPage>
{
    protected override void Play()
    {
        var lever = One<WaterPumpController>().Node;
        Press(lever.ToWorld((300, 0)));
        Turn(lever, WaterPumpController.TopAngle - lever.LocalAngle);
        Repeat(Stroke, until: () => page.IsWin);

        void Stroke()
        {
            Turn(lever, -85, speed: 2000);
            Turn(lever, 85, speed: 2400);
        }
    }
}
