namespace Plinkaroo.Levels.UIWoodenBoard;

[Template("UIWoodenBoardPage")]
sealed class UIWoodenBoardScene : LevelScene<UIWoodenBoardPage>
{
    public const string BoardLayer = "Board", FallenLayer = "FallenBoard", ScrewLayer = "Screw";

    /// <summary>The street's ground in front of the stall.</summary>
    const float Ground = -1040;

    /// <summary>The middle of the stall's opening across.</summary>
    const float StallX = -130;

    /// <summary>Each board: its height on the shutter, which end its screw is at (-1 left), its tilt and its wood.</summary>
    static readonly (float Y, int Side, float Tilt, string Sprite)[] Boards =
    [
        (540, 1, -2.5f, "boardA"), (320, -1, 2, "boardB"), (100, 1, 3, "boardC"), (-120, -1, -2, "boardA"), (-340, 1, 1.5f, "boardB"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Physics.IgnoreLayers(BoardLayer, FallenLayer);
        Physics.IgnoreLayers(BoardLayer, BoardLayer);
        // Fallen boards lie across each other on the street rather than stacking up over the shelves.
        Physics.IgnoreLayers(FallenLayer, FallenLayer);
        Physics.IgnoreLayers(ScrewLayer, BoardLayer);
        Physics.IgnoreLayers(ScrewLayer, FallenLayer);

        // The fruit seller waits beside her stall for the shutter to come down.
        page.Person("grandmaCalm", (560, Ground + 10)).Scaled(0.45f).SmilesOnWin();

        var boards = page.Child("woodenboard").At(StallX, 0).Sized(1040, 1200);
        foreach (var (i, (y, side, tilt, sprite)) in Boards.Index())
        {
            var board = boards.Image(sprite).Named($"board{i + 1}").At(0, y).Turned(tilt).OnLayer(BoardLayer)
                .Body(BodyType.Kinematic).BoxCollider(1000, 170).Surface(friction: 0.6f, bounce: 0.1f).With<WoodenBoardController>();
            board.Image("sShadow").At(side * 410 + 8, -10).NoHit();
            board.Image("screw").At(side * 410, 0).OnLayer(ScrewLayer).Body(BodyType.Kinematic).CircleCollider(40).AsTrigger()
                .With<ScrewController>();
        }
        page["woodenboard"].CelebratesOnWin(delay: 0.2f);

        var boundary = page.Child("boundary");
        boundary.Child("ground").At(0, Ground - 100).Sized(1600, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.8f).Tagged("boundary");
        boundary.Child("wallLeft").At(-820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider().Tagged("boundary");
        // The stall's right post keeps the boards off the seller.
        boundary.Child("post").At(420, Ground + 500).Sized(60, 1000).Body(BodyType.Static).BoxCollider().Tagged("boundary");

        page.FirstMoveHint(boards["board1/screw"], holds: 1.5f);
    }
}
