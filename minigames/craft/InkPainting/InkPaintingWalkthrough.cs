namespace Plinkaroo.Levels.InkPainting;

sealed class InkPaintingWalkthrough : Walkthrough<InkPaintingPage>
{
    protected override void Play()
    {
        var brush = One<InkPaintingController>();
        // Take the brush by its handle; the scroll drops in and opens while it is held.
        Press(((Spot)brush).Offset((90, 0)));
        MoveBy((0, 400));
        Until(() => page.CanPaint);
        // Then brush the whole sheet, row under row, until the picture is out.
        Rub(page.Erasable, () => page.Erasable.IsOk, tip: brush.DrawPoint, step: 150);
        Release();
    }
}
