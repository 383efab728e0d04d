namespace Plinkaroo.Levels.PeelingSnakeSkin;

[Template("PeelingSnakeSkinPage")]
sealed class PeelingSnakeSkinScene : LevelScene<PeelingSnakeSkinPage>
{
    /// <summary>The patches from the bottom of the pile to the top, along the snake from its tail: where each lies, which corner lifts, and its turn.</summary>
    static readonly (int Number, Vector2 At, Vector2 Corner, float Angle)[] Patches =
    [
        (9, (-230, -772), (-1, 1), 15), (8, (51, -710), (1, 1), 13), (7, (315, -599), (1, 1), 41),
        (6, (329, -347), (-1, 1), -42), (5, (63, -244), (1, 1), -13), (4, (-219, -175), (-1, 1), -19),
        (3, (-401, 19), (1, 1), 90), (2, (-241, 242), (-1, 1), 29), (1, (17, 374), (1, 1), 35),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var snake = page.Child("theSnake").At(0, -20).Sized(1300, 2000);
        snake.Image("snakeBody").NoHit();
        // The new skin underneath gleams once the old is all off.
        var gleam = snake.Image("snakeShine").NoHit().Hide();
        snake.Add(new GleamsOnWin { gleam = gleam });
        var head = snake.Image("snakeHead").Named("head").At(120, 780).NoHit().IsAFace().CelebratesOnWin(kind: Celebration.Shine);
        Eye(head, "leftEye", (-95, 20));
        Eye(head, "rightEye", (95, 20));
        var mouth = head.Child("mouth").At(0, -95);
        mouth.Image("mouthShut").NoHit();
        mouth.Image("mouthLaugh").NoHit().Hide();
        snake.Ordered(1);
        var pieces = snake.Child("pieces");
        foreach (var (number, at, corner, angle) in Patches)
        {
            var piece = pieces.Image($"skin{(number % 3) + 1}").Named($"skinPiece{number}").At(at).Turned(angle)
                .Body(BodyType.Kinematic, gravity: 9).OutlineCollider();
            piece.Add(new PeelingSnakeSkinPieceController { corner = corner, temp = corner * -3 });
            piece.HitTarget = number == 1;
        }
        page.FirstMoveHint(pieces["skinPiece1"], to: page.Child("peelTo").At(-180, 220));
    }

    /// <summary>A shut eye: its white holds the sleepy line, the hidden eyeball and the lid that lifts.</summary>
    static void Eye(Node head, string name, Vector2 at)
    {
        var eye = head.Image("eyeWhite").Named(name).At(at).Scaled(3.2f).Masking().NoHit();
        eye.Image("eyeShut").NoHit();
        eye.Image("eyeBall").NoHit().Hide();
        eye.Image("eyeLid").Named("eyeLip").At(0, 36).NoHit();
    }
}

/// <summary>At the win the snake's fresh skin gleams: its shine fades in over the body.</summary>
sealed class GleamsOnWin : Controller<PeelingSnakeSkinPage>
{
    const float FadeSeconds = 0.4f;

    public Node gleam = null!;
    bool shown;

    protected override void OnFrame()
    {
        if (shown || !page.IsWin)
            return;
        shown = true;
        gleam.Show();
        gleam.Get<Renderer>().Alpha = 0;
        gleam.FadeTo(1, FadeSeconds);
    }
}
