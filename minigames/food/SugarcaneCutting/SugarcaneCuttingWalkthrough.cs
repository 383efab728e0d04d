namespace Plinkaroo.Levels.SugarcaneCutting;

sealed class SugarcaneCuttingWalkthrough : Walkthrough<SugarcaneCuttingPage>
{
    protected override void Play()
    {
        var knife = One<SugarcaneCuttingController>();
        var tip = knife.Node["checkPoint"];
        foreach (var strip in page._sugarcaneHuskList.Select(h => h.rtHusk).ToList())
        {
            // Bring the blade's tip just over the top of the strip, then pull down along it in long strokes until it springs off.
            Press(knife);
            MoveTo(((Spot)strip["checkRange"]).Offset((0, 150)), tip: tip);
            while (strip.IsAlive() && page._sugarcaneHuskList.Any(h => h.rtHusk == strip))
            {
                MoveBy((0, -700));
                Release();
                if (!page._sugarcaneHuskList.Any(h => h.rtHusk == strip))
                    break;
                Press(knife);
            }
        }
    }
}
