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
    static readonly Vector2 PenTip = (-55, -312), PenGrip = (20, 110);

    /// <summary>Where the picture's creature stands on it, and its size there.</summary>
    static readonly Vector2 MascotAt = (20, -95);
    const float MascotScale = 0.5f;

    /// <summary>The toy creature that sits for its picture, on the desk in front of the tablet.</summary>
    static readonly Vector2 ModelAt = (-470, -1090);
    const float ModelScale = 0.4f;

    /// <summary>Where the creature hops to at the win: onto the middle of the tablet, in front of its finished picture.</summary>
    public static readonly Vector2 SitterWinAt = (-50, -700);

    /// <summary>The creature looks up, pleased, each time another quarter of the picture is up.</summary>
    const int ModelGlances = 4;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var computer = page.Child("Screen01").At(ComputerAt).Scaled(ComputerScale);
        var pc = computer.Image("monitor").Named("PC").NoHit();
        var screenArea = DigitaltabletRawImageController.CanvasAt;
        var picture = pc.Image("picture").At(screenArea).NoHit();
        picture.Image("verovCalm").At(MascotAt).Scaled(MascotScale).NoHit().SmilesOnWin("verovJoy");
        var canvas = pc.RawImage("mask").Named("RawImage").NoHit();
        var mask = canvas.Add(new DigitaltabletRawImageController { brush = BrushShape.Of(Art["brush"]), brushScale = 1 });
        var screenRect = pc.Child("rect").Sized(DigitaltabletRawImageController.CanvasSize).At(screenArea).NoHit();
        var point = pc.Child("point").Sized(10, 10).At(screenArea).NoHit();
        var cursor = point.Image("cursor").NoHit().Hide();
        pc.Image("screenGlare").At(screenArea).NoHit();
        pc.CelebratesOnWin(0.2f, kind: Celebration.Party);

        var tablet = page.Child("Screen02").At(TabletAt);
        tablet.Image("tablet").NoHit();

        // The pad shows no picture of its own: only a printed scribble that says "rub to and fro here", gone at the first stroke.
        var drawingArea = tablet.Child("rect").Sized(DrawingAreaSize).At(DrawingAreaAt).NoHit();
        var scribble = tablet.Image("scribbleHint").At(DrawingAreaAt).NoHit();
        var hover = tablet.Image("hover").NoHit().Hide();

        var pen = tablet.Child("pen").Sized(Art["penUp"].Size).At(PenAt);
        var up = pen.Image("penUp").Named("up");
        var down = pen.Image("penDown").Named("down").Hide();
        var tip = down.Child("pos").Sized(10, 10).At(PenTip).NoHit();
        tablet.Image("penStand").At(PenStandAt).Scaled(1.15f).NoHit();
        var grip = pen.Child("grip").Sized(10, 10).At(PenGrip).NoHit();
        var penRule = pen.Add(new DigitaltabletPenController { downVisual = down, upVisual = up, grip = grip, hover = hover });
        tablet.Add(new DigitaltabletTabletEcho { pen = penRule, cursor = cursor, scribble = scribble });

        var sitter = page.Child("sitter").Sized(360, 400).At(ModelAt).NoHit().With<DigitaltabletSitterHop>();
        sitter.Image("shadow").At(0, -145).Sized(330, 70).NoHit();
        sitter.Image("verovCalm").Scaled(ModelScale).NoHit().SmilesOnWin("verovJoy").IsAFace(300)
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(mask.GetEraseCompletionRatio() * ModelGlances), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.7f });

        Page.Screen01Rect = screenRect;
        Page.Screen02Rect = drawingArea;
        Page.Screen01_point = point;
        Page.Screen02_point = tip;
        Page.rawImg = mask;
        page.FirstMoveHint(grip, drawingArea);
    }
}

/// <summary>
/// While the pen is held with its tip on the pad, the computer shows its cursor; the pad's printed scribble goes once the
/// first of the picture has come up.
/// </summary>
sealed class DigitaltabletTabletEcho : Controller<DigitaltabletPage>
{
    public DigitaltabletPenController pen = null!;
    public Node cursor = null!, scribble = null!;

    bool scribbleGone;

    protected override void OnFrame()
    {
        bool drawing = !pen.isok && pen.IsHeld && DigitaltabletPage.IsInsideRect(page.Screen02Rect, page.Screen02_point.Position.XY);
        cursor.Show(drawing);
        if (scribbleGone || page.rawImg.GetEraseCompletionRatio() < 0.03f)
            return;
        scribbleGone = true;
        scribble.FadeTo(0, 0.3f);
    }
}

/// <summary>The sitter hops up onto the tablet when its picture is finished.</summary>
sealed class DigitaltabletSitterHop : Controller<DigitaltabletPage>
{
    bool hopped;

    protected override void OnFrame()
    {
        if (hopped || !page.IsWin)
            return;
        hopped = true;
        Node.AnchorJumpTo(DigitaltabletScene.SitterWinAt, 240, 1, 0.5f);
    }
}
