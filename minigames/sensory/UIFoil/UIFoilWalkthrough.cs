namespace Plinkaroo.Levels.UIFoil;

sealed class UIFoilWalkthrough : Walkthrough<UIFoilPage>
{
    protected override void Play()
    {
        // Each bubble is shoved towards the nearest rim of the screen, by taps on its inner side, until it squeezes out;
        // a tap near the middle nudges it gently, so it slips out over the phone's rim rather than flying off the desk.
        var screen = page.screen;
        foreach (var bubble in All<FoilController>())
        {
            while (!bubble.IsOk)
            {
                var at = screen.ToLocal(bubble.Node.Position);
                float toSide = screen.Width / 2 - MathF.Abs(at.x), toEnd = screen.Height / 2 - MathF.Abs(at.y);
                Vector2 outwards = toSide < toEnd ? (MathF.Sign(at.x), 0) : (0, MathF.Sign(at.y));
                Tap(((Spot)bubble).Offset(-outwards * bubble.Node.Width * 0.15f));
                Wait(0.3f);
            }
        }
    }
}
