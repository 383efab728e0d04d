namespace Plinkaroo.Levels.PeelingSnakeSkin;

[Template("PeelingSnakeSkinPage")]
sealed class PeelingSnakeSkinScene : LevelScene<PeelingSnakeSkinPage>
{
    /// <summary>The old skin is one sleeve over the body, torn across into nine pieces, from the neck to the tail: where each
    /// lies, which corner of its head end lifts, and its turn. Each is drawn in its own place along the body, so laid here it
    /// fits the body's curve.</summary>
    static readonly (int Number, Vector2 At, Vector2 Corner, float Angle)[] Patches =
    [
        (9, (-342, -829), (-1, -1), -160), (8, (-40, -737), (-1, 1), -167), (7, (262, -634), (-1, 1), -152),
        (6, (380, -418), (-1, 1), -75), (5, (166, -268), (-1, 1), -16), (4, (-155, -189), (-1, -1), -14),
        (3, (-393, -46), (-1, -1), -62), (2, (-322, 183), (-1, -1), -138), (1, (-45, 375), (-1, 1), -145),
    ];

    /// <summary>Where the heap of shed skin lies on the sand, and where each scrap of it settles, in the order they come.</summary>
    static readonly Vector2 HeapAt = (390, -1080);
    static readonly (Vector2 At, float Angle)[] Scraps =
    [
        ((-100, -40), 8), ((40, -50), -12), ((120, -20), 24), ((-40, 10), -20), ((90, 30), 10),
        ((-120, 40), -6), ((10, 60), 28), ((110, 80), -16), ((-60, 90), 4),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var snake = page.Child("theSnake").At(0, -20).Sized(1300, 2000);
        snake.Image("snakeBody").NoHit();
        // The new skin underneath gleams once the old is all off.
        var gleam = snake.Image("snakeShine").NoHit().Hide();
        snake.Add(new GleamsOnWin { gleam = gleam });
        var head = snake.Image("snakeHead").Named("head").At(120, 735).NoHit().IsAFace().CelebratesOnWin(kind: Celebration.Shine);
        Eye(head, "leftEye", (-95, 20));
        Eye(head, "rightEye", (95, 20));
        // The rim of each eye: smoothed into the face while it sleeps, inked once it wakes.
        var rims = new EyeRims();
        foreach (var x in (float[])[-95, 95])
        {
            rims.shut.Add(head.Image("eyeRimShut").At(x, 20).Scaled(EyeScale).NoHit());
            rims.open.Add(head.Image("eyeRim").At(x, 20).Scaled(EyeScale).NoHit().Hide());
        }
        head.Add(rims);
        var mouth = head.Child("mouth").At(0, -95);
        mouth.Image("mouthShut").NoHit();
        mouth.Image("mouthLaugh").NoHit().Hide();
        snake.Ordered(1);
        var pieces = snake.Child("pieces");
        foreach (var (number, at, corner, angle) in Patches)
        {
            var piece = pieces.Image($"skin{number}").Named($"skinPiece{number}").At(at).Turned(angle)
                .Body(BodyType.Kinematic, gravity: 9).OutlineCollider();
            piece.Add(new PeelingSnakeSkinPieceController { corner = corner, temp = corner * -3 });
            piece.HitTarget = number == 1;
        }

        // What comes off piles up on the sand beside the snake.
        var heap = page.Child("shedHeap").At(HeapAt).NoHit();
        for (int i = 0; i < Scraps.Length; i++)
            heap.Image($"shed{i % 3 + 1}").Named($"scrap{i + 1}").At(Scraps[i].At).Turned(Scraps[i].Angle).NoHit().Hide();
        heap.Add(new ShedHeap { pieces = pieces, scraps = Scraps.Select(s => s.At).ToArray() });

        // The first pull: from the lifted corner of the top piece, towards the tail.
        var (_, firstAt, firstCorner, firstAngle) = Patches.Single(p => p.Number == 1);
        var pull = Rotate(new Vector2(-firstCorner.x, -firstCorner.y).Normalized, firstAngle);
        var firstPiece = pieces["skinPiece1"];
        page.FirstMoveHint(firstPiece, to: page.Child("peelTo").At(firstAt + (0, -20) + pull * 380));
    }

    static Vector2 Rotate(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180, c = MathF.Cos(r), s = MathF.Sin(r);
        return (v.x * c - v.y * s, v.x * s + v.y * c);
    }

    const float EyeScale = 3.2f;

    /// <summary>A shut eye: its white holds the sleepy line, the hidden eyeball and the lid that lifts.</summary>
    static void Eye(Node head, string name, Vector2 at)
    {
        var eye = head.Image("eyeWhite").Named(name).At(at).Scaled(EyeScale).Masking().NoHit();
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

/// <summary>Each piece of old skin that tears off lands as a crumpled scrap on the heap, a moment after it flies.</summary>
sealed class ShedHeap : Controller<PeelingSnakeSkinPage>
{
    const float LandDelay = 0.35f, DropHeight = 160, DropSeconds = 0.4f;

    public Node pieces = null!;
    public Vector2[] scraps = [];
    int torn, landed;

    protected override void OnFrame()
    {
        while (torn < scraps.Length - pieces.ChildCount)
        {
            torn++;
            CallAfter(LandDelay, Land);
        }
    }

    void Land()
    {
        if (landed >= scraps.Length)
            return;
        var scrap = Node[$"scrap{landed + 1}"];
        var at = scraps[landed++];
        scrap.Anchored = at + (0, DropHeight);
        scrap.Show();
        scrap.AnchorTo(at, DropSeconds).Ease(Ease.OutBounce);
    }
}

/// <summary>The eyes' rims: none to be seen while the snake sleeps, a drawn outline once its eyes open at the win.</summary>
sealed class EyeRims : Controller<PeelingSnakeSkinPage>
{
    public List<Node> shut = [], open = [];
    bool woken;

    protected override void OnFrame()
    {
        if (woken || !page.IsWin)
            return;
        woken = true;
        shut.ForEach(rim => rim.Hide());
        open.ForEach(rim => rim.Show());
    }
}
