namespace Plinkaroo.Levels.BrushTeeth;

sealed class BrushTeethWalkthrough : Walkthrough<BrushTeethPage>
{
    protected override void Play()
    {
        var brush = One<TeethBrushController>();
        var bristles = ((Spot)brush.Node).Offset((-325, 50));
        // Hold it near the bristles, as one holds a brush to scrub, so the hand stays on the work.
        Press(((Spot)brush.Node).Offset((-250, 40)));
        // Scrub each stain in turn, briskly, until it is gone.
        foreach (var stain in brush.teeth.Children.ToList())
        {
            MoveTo(stain, bristles);
            Scrub((70, 0), () => !brush.teeth.Children.Contains(stain));
        }
        Release();
    }
}
