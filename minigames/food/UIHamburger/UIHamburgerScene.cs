namespace Plinkaroo.Levels.UIHamburger;

[Template("UIHamburgerPage")]
sealed class UIHamburgerScene : LevelScene<UIHamburgerPage>
{
    /// <summary>The plate stands at the middle, where the finished stack slides to.</summary>
    static readonly Vector2 PlateAt = (0, -300);
    const float PlateTop = -285, CounterTop = -345;
    static readonly Vector2 BoardAt = (0, -725);
    /// <summary>The board's trigger: a piece dropped inside it stays put on the board.</summary>
    static readonly Rect Board = Rect.Around((0, -755), (1420, 650));
    static readonly Vector2 CookFeet = (475, -560);
    const float CookScale = 0.78f;
    static readonly Vector2 RecipeAt = (-400, 560);
    const float RecipeScale = 0.55f;

    /// <summary>Each ingredient: where it lies on the board, and the solid part of its picture (size, centre).</summary>
    static readonly (string name, Vector2 at, Vector2 size, Vector2 centre)[] Pieces =
    [
        ("pork", (-465, -880), (400, 104), (0, 0)),
        ("down", (0, -580), (400, 105), (0, -8)),
        ("tomato", (465, -580), (380, 100), (0, 0)),
        ("cucumber", (-465, -590), (380, 80), (0, 0)),
        ("up", (0, -860), (410, 200), (0, 0)),
        ("cheese", (465, -880), (420, 80), (0, 10)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Recipe(page);
        page.Person("kidCapCalm", CookFeet).Named("cook").Scaled(CookScale).NoHit().SmilesOnWin();
        // The counter's top edge is the floor beside the plate.
        page.Image("counter").At(0, CounterTop - 480).NoHit().Body(BodyType.Static).BoxCollider(1440, 40, at: (0, 460));
        page.Image("plate").At(PlateAt).NoHit().Body(BodyType.Static).BoxCollider(580, 30);
        page.Child("sides").Sized(1440, 2560).Walls(thickness: 200, openTop: true);

        var tray = page.Image("board").Named("AreaDown").At(BoardAt).NoHit().ClearsOnWin(0.2f);
        tray.Body(BodyType.Kinematic).BoxCollider(Board.width, Board.height, at: Board.Center - BoardAt).AsTrigger();
        foreach (var (name, at, size, centre) in Pieces)
        {
            var piece = tray.Image(name).At(at - BoardAt).Depth(11);
            piece.Body(BodyType.Dynamic, gravity: 0, freezeRotation: true).BoxCollider(size.x, size.y, at: centre).AsTrigger().Surface(0.8f);
            piece.Add<hamburgerController>();
        }
        page.Child("Area");

        page.FirstMoveHint(tray["down"], to: page.Child("hintTo").At(0, -200));
        page["plate"].CelebratesOnWin(0.5f);
    }

    /// <summary>The card on the wall with the burger drawn in its order, so that the stack's rule shows from the start.</summary>
    static void Recipe(Node page)
    {
        var card = page.Image("recipe").At(RecipeAt).Scaled(1.25f).NoHit();
        float y = -200;
        foreach (var name in UIHamburgerPage.Order)
        {
            var layer = card.Image(name).Scaled(RecipeScale).NoHit();
            float h = Pieces.First(p => p.name == name).size.y * RecipeScale;
            layer.At(0, y + h / 2 - Pieces.First(p => p.name == name).centre.y * RecipeScale);
            y += h - 4;
        }
    }
}
