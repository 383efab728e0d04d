namespace Plinkaroo.Levels.TurningWoodMakeVase;

sealed class TurningWoodMakeVaseWalkthrough : Walkthrough<TurningWoodMakeVasePage>
{
    /// <summary>Where the holder lies on the arm, from the chisel's own point.</summary>
    const float HolderX = -45;

    protected override void Play()
    {
        var knife = One<TurningWoodMakeVaseKniftController>();
        var tip = knife.Node["top"];
        var guide = page.Node["dottedLineImage"];
        // Take the red holder of the chisel's arm, bring the tip to the rim of the block, then run it down the dotted line, a hair inside it.
        var holder = ((Spot)knife).Offset((HolderX, 0));
        Press(holder);
        // Up beside the block first, clear of the wood, so that the first cut is at the rim.
        Vector2 beside = (-TurningWoodMakeVaseScene.WoodWidth / 2 - 40, TurningWoodMakeVaseScene.WoodHeight / 2);
        Repeat(() => Steer(((Spot)guide).Offset(beside), tip), () => Vector2.Distance(tip.Position.XY, guide.ToWorld(beside).XY) < 0.06f, seconds: 10);
        Release();
        Press(holder);
        float regrip = TurningWoodMakeVaseScene.WoodHeight / 2;
        for (float y = TurningWoodMakeVaseScene.WoodHeight / 2; y >= -TurningWoodMakeVaseScene.WoodHeight / 2 && page.WoodController.Enabled; y -= 12)
        {
            // The wood holds the chisel back, so the finger runs ahead of it: now and then take a fresh grip.
            if (regrip - y > 120)
            {
                regrip = y;
                Release();
                Press(holder);
            }
            float t = (TurningWoodMakeVaseScene.WoodHeight / 2 - y) / TurningWoodMakeVaseScene.WoodHeight;
            Vector2 at = (-TurningWoodMakeVaseScene.HalfWidthAt(t) + 12, y);
            var spot = ((Spot)guide).Offset(at);
            Repeat(() => Steer(spot, tip), () => !page.WoodController.Enabled || Vector2.Distance(tip.Position.XY, guide.ToWorld(at).XY) < 0.06f, seconds: 10);
        }
        Release();
    }
}
