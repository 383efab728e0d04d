namespace Plinkaroo.Levels.PaperCutting;

[Template("PaperCuttingPage")]
sealed class PaperCuttingScene : LevelScene<PaperCuttingPage>
{
    /// <summary>Where the middle of each marked piece lies on the sheet: a star in the middle, petals, dots, leaves, diamonds and
    /// a heart in each corner, the holes of the finished lace.</summary>
    static readonly Vector2[] Pieces =
    [
        (0.0f, 0.0f),
(0.0f, 251.0f),
(-170.5f, 170.5f),
(-251.0f, 0.0f),
(-170.5f, -170.5f),
(0.0f, -251.0f),
(170.5f, -170.5f),
(251.0f, 0.0f),
(170.5f, 170.5f),
(-101.4f, 244.8f),
(-244.8f, 101.4f),
(-244.8f, -101.4f),
(-101.4f, -244.8f),
(101.4f, -244.8f),
(244.8f, -101.4f),
(244.8f, 101.4f),
(101.4f, 244.8f),
(-160.7f, 388.0f),
(-388.0f, 160.7f),
(-388.0f, -160.7f),
(-160.7f, -388.0f),
(160.7f, -388.0f),
(388.0f, -160.7f),
(388.0f, 160.7f),
(160.7f, 388.0f),
(0.0f, 440.0f),
(-440.0f, 0.0f),
(-0.0f, -440.0f),
(440.0f, -0.0f),
(386.8f, 386.8f),
(-386.8f, 386.8f),
(-386.8f, -386.8f),
(386.8f, -386.8f),
    ];

    const float SheetAnchor = 0.55f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The sheet rests at its anchor, a little above the middle, so that the scissors lie clear of it below.
        page.Image("mat").Named("mat").AnchoredTo(0.5f, SheetAnchor).NoHit();
        var sheet = page.Image("sheet").Named("mainBody").AnchoredTo(0.5f, SheetAnchor).NoHit();
        var pieces = sheet.Child("pieceCollection").Sized(sheet.Size);
        foreach (var (i, home) in Pieces.Index())
        {
            pieces.Image($"cut{i + 1:00}").At(home).NoHit().WithMaterial(new ColorMaterial())
                .OnLayer("Paper").Body(BodyType.Kinematic, gravity: 4, mass: 1, angularDrag: 0.5f).OutlineCollider();
        }
        sheet.CelebratesOnWin(0.3f);
        page.Child("dropPieceCollection");

        // The one who will hang the paper cut in the window waits by the table, and marvels as the lace opens.
        page.Person("mumCalm", (-450, -1240)).Named("mum").Scaled(0.6f).SmilesOnWin();

        var throwDir = page.Child("throwDir");
        // The scissors lie on their side on the floor, by her feet, until they are taken up.
        var scissors = page.Child("scissors").At(330, -1080).Sized(320, 680).Turned(90);
        scissors.Image("bladeRight").Named("right").Image("scrap").Named("paperPiece").NoHit();
        scissors.Image("bladeLeft").Named("left");
        scissors.Image("rivet").NoHit();
        scissors.Child("cutRange").At(0, 170).Sized(160, 280);
        scissors.Add(new PaperCuttingScissorController
        {
            dirController = new PaperCuttingDirController { transform = throwDir, centerRotateAngle = 0, rotateAngle = 140 },
        });
        scissors.PutsAwayOnWin();
        page.FirstMoveHint(scissors, sheet);
    }
}
