namespace Plinkaroo.Levels.Digitaltablet;

sealed class DigitaltabletWalkthrough : Walkthrough<DigitaltabletPage>
{
    protected override void Play()
    {
        // Take the pen by its barrel and draw over the tablet wherever the screen is still blank, then lift it.
        var pen = One<DigitaltabletPenController>();
        var canvas = page.rawImg;
        Press(pen.grip);
        Clean(
            () => canvas.DirtyPoints().Select(point => (Vector3)DigitaltabletPage.MapPointBetweenRects(page.Screen01Rect, page.Screen02Rect, point.XY)),
            () => canvas.GetEraseCompletionRatio() > DigitaltabletPenController.FinishedShare + 0.02f,
            tip: page.Screen02_point,
            speed: 2200);
        Release();
    }
}
