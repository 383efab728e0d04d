namespace Plinkaroo.Levels.BrushTheTougue;

sealed class BrushTheTougueWalkthrough : Walkthrough<BrushTheTouguePage>
{
    protected override void Play()
    {
        // Take the brush by its handle, scrub the tongue clean, and lift it.
        var brush = One<BrushTheTongueBrushController>();
        Press(brush.Node["grip"]);
        Clean(brush.col, tip: brush.brushHead);
        Release();
    }
}
