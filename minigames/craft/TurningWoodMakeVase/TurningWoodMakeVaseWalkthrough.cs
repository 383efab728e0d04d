namespace Plinkaroo.Levels.TurningWoodMakeVase;

sealed class TurningWoodMakeVaseWalkthrough : Walkthrough<TurningWoodMakeVasePage>
{
    protected override void Play()
    {
        var knife = One<TurningWoodMakeVaseKniftController>();
        var tip = knife.Node["top"];
        var guide = page.Node["dottedLineImage"];
        // Bring the chisel to the rim of the block, then run its tip down the dotted line, a hair inside it.
        Press(knife);
        float regrip = TurningWoodMakeVaseScene.WoodHeight / 2;
        for (float y = TurningWoodMakeVaseScene.WoodHeight / 2; y >= -TurningWoodMakeVaseScene.WoodHeight / 2 && page.WoodController.Enabled; y -= 12)
        {
            // The wood holds the chisel back, so the finger runs ahead of it: now and then take a fresh grip.
            if (regrip - y > 120)
            {
                regrip = y;
                Release();
                Press(knife);
            }
            float t = (TurningWoodMakeVaseScene.WoodHeight / 2 - y) / TurningWoodMakeVaseScene.WoodHeight;
            Vector2 at = (-TurningWoodMakeVaseScene.HalfWidthAt(t) + 12, y);
            var spot = ((Spot)guide).Offset(at);
            Repeat(() => Steer(spot, tip), () => !page.WoodController.Enabled || Vector2.Distance(tip.Position.XY, guide.ToWorld(at).XY) < 0.06f, seconds: 10);
        }
        Release();
    }
}
