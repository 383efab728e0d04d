namespace Plinkaroo.Levels.NailPolish;

sealed class NailPolishWalkthrough : Walkthrough<NailPolishPage>
{
    protected override void Play()
    {
        // Take the brush and paint one nail after another with its tip, until each shines.
        var brush = One<NailPolishBrushController>();
        Press(brush);
        foreach (var nail in page.nails)
            Clean(nail, tip: brush.head);
        Release();
    }
}
