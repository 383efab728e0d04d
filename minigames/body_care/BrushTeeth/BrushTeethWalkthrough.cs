namespace Plinkaroo.Levels.BrushTeeth;

sealed class BrushTeethWalkthrough : Walkthrough<BrushTeethPage>
{
    protected override void Play()
    {
        var brush = One<TeethBrushController>();
        var bristles = ((Spot)brush.Node).Offset((-325, 50));
        Press(brush);
        // Scrub each stain in turn, briskly, until it is gone.
        foreach (var stain in brush.teeth.Children.ToList())
        {
            MoveTo(stain, bristles);
            Scrub((70, 0), () => !brush.teeth.Children.Contains(stain));
        }
        Release();
    }
}
