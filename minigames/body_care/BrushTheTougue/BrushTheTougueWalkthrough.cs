namespace Plinkaroo.Levels.BrushTheTougue;

sealed class BrushTheTougueWalkthrough : Walkthrough<BrushTheTouguePage>
{
    protected override void Play()
    {
        // Take the brush by its handle off the vanity, scrub the tongue clean in small circles, a patch at a time, and lift it.
        var brush = One<BrushTheTongueBrushController>();
        var coating = brush.col;
        Press(brush.Node["grip"]);
        Clean(coating, () => coating.GetEraseCompletionRatio() > 0.3f, tip: brush.brushHead, speed: 1000);
        Clean(coating, () => coating.GetEraseCompletionRatio() > 0.65f, tip: brush.brushHead, speed: 1000);
        Clean(coating, tip: brush.brushHead, speed: 1000);
        Release();
    }
}
