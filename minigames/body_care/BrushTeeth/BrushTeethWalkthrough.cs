namespace Plinkaroo.Levels.BrushTeeth;

sealed class BrushTeethWalkthrough : Walkthrough<BrushTeethPage>
{
    protected override void Play()
    {
        var brush = One<TeethBrushController>();
        var bristles = ((Spot)brush.Node).Offset((-147, 20));
        // Hold it by the neck, behind the bristles, so the hand leaves the tooth in view.
        Press(((Spot)brush.Node).Offset((28, -30)));
        // Scrub each stain in turn, briskly (a step of a frame must cover more than the brisk step), until it is gone.
        foreach (var stain in brush.teeth.Children.ToList())
        {
            MoveTo(stain, bristles);
            Scrub((50, 0), () => !brush.teeth.Children.Contains(stain), speed: 4800);
        }
        Release();
    }
}
