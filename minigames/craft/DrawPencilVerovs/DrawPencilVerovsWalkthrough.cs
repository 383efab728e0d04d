namespace Plinkaroo.Levels.DrawPencilVerovs;

sealed class DrawPencilVerovsWalkthrough : Walkthrough<DrawPencilVerovsPage>
{
    protected override void Play()
    {
        // Take the pencil by its barrel, rub its tip over the paper wherever the medal has not shown yet, and lift it.
        var pencil = One<DrawVerovsPencilController>();
        Press(pencil.grip);
        Clean(pencil.pencilPaintRawImg, () => pencil.IsRubbedEnough, tip: pencil.pencilHand, speed: 2200);
        Release();
    }
}
