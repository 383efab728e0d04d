namespace Plinkaroo.Levels.Digitaltablet;

[Template("DigitaltabletPage")]
sealed class DigitaltabletScene : LevelScene<DigitaltabletPage>
{
    /// <summary>The computer stands at the back of the desk; the tablet lies in front of it, with the pen beside it.</summary>
    static readonly Vector2 ComputerAt = (0, 400), TabletAt = (-90, -610), DrawingAreaAt = (40, 0), PenAt = (675, 20);

    static readonly Vector2 DrawingAreaSize = (760, 598);

    /// <summary>The computer is shown larger than its own units, so that the picture fills more of the screen.</summary>
    const float ComputerScale = 1.12f;

    /// <summary>The stand that the pen rests in, beside the tablet.</summary>
    static readonly Vector2 PenStandAt = (590, -275);

    /// <summary>Where the pen's tip and the middle of its barrel lie in its pictures.</summary>
    static readonly Vector2 PenTip = (-83, -309), PenGrip = (30, 110);

    protected override void Build(Node page)
    {
        page.Backdrop();

        var computer = page.Child("Screen01").At(ComputerAt).Scaled(ComputerScale);
        var pc = computer.Image("monitor").Named("PC").NoHit();
        var screenArea = DigitaltabletRawImageController.CanvasAt;
        var picture = pc.Image("picture").At(screenArea).NoHit();
        var mascot = picture.Image("verovCalm").At(20, -95).Scaled(0.5f).NoHit();
        mascot.SmilesOnWin("verovJoy");
        var canvas = pc.RawImage("mask").Named("RawImage").NoHit();
        var mask = canvas.Add(new DigitaltabletRawImageController { brush = BrushShape.Of(Art["brush"]), brushScale = 1 });
        var screenRect = pc.Child("rect").Sized(DigitaltabletRawImageController.CanvasSize).At(screenArea).NoHit();
        var cursor = pc.Image("cursor").Named("point").At(screenArea).NoHit();
        pc.Image("screenGlare").At(screenArea).NoHit();
        pc.CelebratesOnWin(0.2f);

        var tablet = page.Child("Screen02").At(TabletAt);
        tablet.Image("tablet").NoHit();
        var drawingArea = tablet.Child("rect").Sized(DrawingAreaSize).At(DrawingAreaAt).NoHit();
        var hover = tablet.Image("hover").NoHit().Hide();

        var pen = tablet.Child("pen").Sized(Art["penUp"].Size).At(PenAt);
        var up = pen.Image("penUp").Named("up");
        var down = pen.Image("penDown").Named("down").Hide();
        var tip = down.Child("pos").Sized(10, 10).At(PenTip).NoHit();
        tablet.Image("penStand").At(PenStandAt).Scaled(1.15f).NoHit();
        var grip = pen.Child("grip").Sized(10, 10).At(PenGrip).NoHit();
        pen.Add(new DigitaltabletPenController { downVisual = down, upVisual = up, grip = grip, hover = hover });

        Page.Screen01Rect = screenRect;
        Page.Screen02Rect = drawingArea;
        Page.Screen01_point = cursor;
        Page.Screen02_point = tip;
        Page.rawImg = mask;
        page.FirstMoveHint(grip, drawingArea);
    }
}
