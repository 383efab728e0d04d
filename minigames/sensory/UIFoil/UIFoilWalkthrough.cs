namespace Plinkaroo.Levels.UIFoil;

sealed class UIFoilWalkthrough : Walkthrough<UIFoilPage>
{
    protected override void Play()
    {
        // Each bubble is shoved towards the nearer side of the screen, by taps on its inner side, until it squeezes out.
        foreach (var bubble in All<FoilController>())
        {
            while (!bubble.IsOk)
            {
                float outwards = bubble.Node.Position.x < page.screen.Position.x ? -1 : 1;
                Tap(((Spot)bubble).Offset((-outwards * bubble.Node.Width * 0.3f, 0)));
                Wait(0.3f);
            }
        }
    }
}
