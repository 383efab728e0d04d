namespace Plinkaroo.Levels.NailPolish;

sealed class NailPolishWalkthrough : Walkthrough<NailPolishPage>
{
    protected override void Play()
    {
        // Take the brush by the top of its cap, so the nail stays in view, and paint one nail after another with its tip, until each shines.
        var brush = One<NailPolishBrushController>();
        Press(((Spot)brush).Offset((0, 290)));
        foreach (var nail in page.nails)
            Clean(nail, tip: brush.head);
        Release();
    }
}
