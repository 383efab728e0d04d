namespace Plinkaroo.Levels.WoodChipping;

[Template("WoodChippingPage")]
sealed class WoodChippingScene : LevelScene<WoodChippingPage>
{
    /// <summary>The rough pieces on the board: where each lies, which kind it is, and its turn.</summary>
    static readonly (Vector2 At, string Sprite, float Turn)[] Pieces =
    [
        ((-230, 560), "bark", 8), ((0, 590), "splinter", -20), ((230, 540), "knot", 0),
        ((-220, 200), "curl", -10), ((10, 180), "bark", 170), ((240, 220), "splinter", 15),
        ((-240, -160), "knot", 30), ((0, -140), "curl", 160), ((230, -180), "bark", -6),
        ((-230, -520), "splinter", 190), ((0, -540), "knot", -40), ((220, -500), "curl", 12),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var board = page.Image("board").Named("board").At(0, -60).NoHit();
        var pieces = board.Child("pieces").Sized(760, 1900);
        foreach (var (i, (at, sprite, turn)) in Pieces.Index())
            pieces.Image(sprite).Named($"piece{i + 1}").At(at + new Vector2(0, 60)).Turned(turn).Scaled(1.3f).NoHit().Body(BodyType.Kinematic, gravity: 4);
        board.CelebratesOnWin(delay: 0.1f);
        page.Child("fallPieceCollection").Stretch();

        var plane = page.HitArea("plane", 440, 560).At(470, -800).Scaled(1.1f)
            .With<UIItemPointerLocker>().With<WoodChippingPlaneController>();
        plane.Image("planeModel").Named("model").NoHit();
        plane.PutsAwayOnWin();

        page.FirstMoveHint(plane, to: page.Child("strokeTo").At(0, -700));
    }
}
