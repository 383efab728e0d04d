namespace Plinkaroo.Levels.UIWoodenBoard;

[Template("UIWoodenBoardPage")]
sealed class UIWoodenBoardScene : LevelScene<UIWoodenBoardPage>
{
    public const string BoardLayer = "Board", FallenLayer = "FallenBoard", ScrewLayer = "Screw", StreetLayer = "Street", CounterLayer = "Counter";

    /// <summary>The pavement in front of the stall, below its counter, where the boards come to rest.</summary>
    const float Ground = -1120;

    /// <summary>The stall counter's top, under the shutter.</summary>
    const float CounterTop = -580;

    /// <summary>The middle of the stall's opening across.</summary>
    const float StallX = -200;

    /// <summary>Each board: its height on the shutter, where along it its screw sits, its tilt and its wood. No two screws share a
    /// spot across, so that each lies on its own in the tray once it has fallen.</summary>
    static readonly (float Y, float ScrewX, float Tilt, string Sprite)[] Boards =
    [
        (545, 380, -2.5f, "boardA"), (328, -380, 2, "boardB"), (111, 190, 3, "boardC"), (-106, -190, -2, "boardA"), (-323, 0, 1.5f, "boardB"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Physics.IgnoreLayers(BoardLayer, FallenLayer);
        Physics.IgnoreLayers(BoardLayer, BoardLayer);
        Physics.IgnoreLayers(ScrewLayer, BoardLayer);
        // Loose screws land on the counter, where the boards fall past them to the pavement, rather than lying under the boards' ends.
        Physics.IgnoreLayers(ScrewLayer, FallenLayer);
        Physics.IgnoreLayers(ScrewLayer, StreetLayer);
        Physics.IgnoreLayers(BoardLayer, CounterLayer);
        Physics.IgnoreLayers(FallenLayer, CounterLayer);

        // The fruit seller waits beside her stall for the shutter to come down, and brightens as each board drops.
        page.Person("grandmaCalm", (505, Ground + 10)).Scaled(0.6f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page.ctrlList.Count(board => board.IsDrop), joy = "grandmaWow" });

        // The fruit on the shelves, behind the shutter.
        page.Image("fruit").At(StallX, 80).NoHit();

        var boards = page.Child("woodenboard").At(StallX, 0).Sized(940, 1200);
        foreach (var (i, (y, screwX, tilt, sprite)) in Boards.Index())
        {
            var board = boards.Image(sprite).Named($"board{i + 1}").At(0, y).Turned(tilt).OnLayer(BoardLayer)
                .Body(BodyType.Kinematic).BoxCollider(890, 100).Surface(friction: 0.6f, bounce: 0.1f).With<WoodenBoardController>();
            board.Image("sShadow").At(screwX + 8, -10).NoHit();
            board.Image("screw").At(screwX, 0).OnLayer(ScrewLayer).Body(BodyType.Kinematic).CircleCollider(60).AsTrigger()
                .With<ScrewController>();
        }
        // The tin tray along the counter's front, which the loose screws drop into, and the crate on the pavement that takes the boards.
        page.Image("tray").At(StallX, CounterTop - 25).NoHit();
        page.Image("crate").At(StallX, Ground + 130).NoHit();
        page["fruit"].CelebratesOnWin(delay: 0.2f);

        var boundary = page.Child("boundary");
        boundary.Child("ground").At(0, Ground - 100).Sized(1600, 200).OnLayer(StreetLayer).Body(BodyType.Static).BoxCollider().Surface(friction: 0.8f).Tagged("boundary");
        // The counter's top, for the screws alone, with a lip at each end so that none rolls off.
        boundary.Child("counter").At(StallX, CounterTop - 20).Sized(980, 40).OnLayer(CounterLayer).Body(BodyType.Static).BoxCollider().Surface(friction: 1).Tagged("boundary");
        foreach (float side in new[] { -1f, 1 })
            boundary.Child(side < 0 ? "counterLeft" : "counterRight").At(StallX + side * 470, CounterTop + 60).Sized(40, 160).OnLayer(CounterLayer).Body(BodyType.Static).BoxCollider().Tagged("boundary");
        boundary.Child("wallLeft").At(-760, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider().Tagged("boundary");
        // The stall's right post keeps the boards off the seller.
        boundary.Child("post").At(300, Ground + 500).Sized(60, 1000).Body(BodyType.Static).BoxCollider().Tagged("boundary");

        page.FirstMoveHint(boards["board1/screw"], holds: 1.5f);
    }
}
