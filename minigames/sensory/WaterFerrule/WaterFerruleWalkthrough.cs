namespace Plinkaroo.Levels.WaterFerrule;

sealed class WaterFerruleWalkthrough : Walkthrough<WaterFerrulePage>
{
    protected override void Play()
    {
        // Pump on the side where most rings still lie outside the basket: one press lifts them up the glass, a second as
        // they near the top throws them in over the basket. Until all seven rest in it.
        while (!page.IsWin)
        {
            var outside = page.balls.Where(b => !page.goal.Contains(b)).ToList();
            if (outside.Count == 0)
            {
                Wait(0.3f);
                continue;
            }
            bool left = outside.Count(b => b.Position.x < 0) >= outside.Count(b => b.Position.x >= 0);
            var button = Root[left ? "buttons/BtnLeft" : "buttons/BtnRight"];
            Tap(button);
            Wait(0.6f);
            Tap(button);
            Wait(1.2f);
        }
    }
}
