namespace Plinkaroo.Levels.ChocolateBox;

[Template("ChocolateBoxPage")]
sealed class ChocolateBoxScene : LevelScene<ChocolateBoxPage>
{
    /// <summary>The chocolates in the order of their hollows, left to right and top to bottom.</summary>
    static readonly string[] Chocolates = ["heart", "round", "square", "shell", "star", "oval", "triangle", "flower", "diamond"];

    /// <summary>The hollow each chocolate lies in at the start: none in its own.</summary>
    static readonly int[] StartsIn = [4, 7, 1, 9, 2, 8, 3, 6, 5];

    /// <summary>The box lies open on the table, seen from above, with its lid set down below it.</summary>
    static readonly Vector2 BoxAt = (0, 450);

    static readonly Vector2 LidAt = (20, -675);

    const float LidTurn = -3;

    const float Cell = 286;

    static Vector2 Hollow(int number) => BoxAt + new Vector2(((number - 1) % 3 - 1) * Cell, (1 - (number - 1) / 3) * Cell);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").At(BoxAt).NoHit();
        // Each hollow is shaped like the chocolate it takes, a little larger, so its rim shows round a stranger lying in it;
        // once its own chocolate lies there the rim goes, as the chocolate fits snugly.
        var hollows = page.Child("hollows");
        var box = page.Child("Box");
        foreach (var (i, name) in Chocolates.Index())
        {
            var piece = box.Image(name).At(Hollow(StartsIn[i])).Depth(10).With(new ChocolateBoxPieceController { sortId = StartsIn[i] });
            var own = piece.Get<ChocolateBoxPieceController>()!;
            int number = i + 1;
            hollows.Image(Art[name].EmptyPlace()).Named(name + "Hollow").At(Hollow(number)).Scaled(1.18f).NoHit()
                .With(new ShowsWhile { when = () => own.sortId != number });
        }
        // The lid waits on the table and goes on once every chocolate is home; its window still shows them.
        var lid = page.Image("lid").At(LidAt).Turned(LidTurn).NoHit().Depth(5).CelebratesOnWin(0.3f);
        lid.With(new LidGoesOnAtWin { parts = [tray, hollows, box, lid], over = BoxAt });
        page.FirstMoveHint(box["heart"], box["shell"]);
    }
}

/// <summary>At the win, slides the lid up over the box, presses it down, and brings the closed box to the middle.</summary>
sealed class LidGoesOnAtWin : OnWinOnce
{
    /// <summary>Everything that makes up the box, framed together once the lid is on.</summary>
    public Node[] parts = [];

    /// <summary>Where the box lies, in the page's units.</summary>
    public Vector2 over;

    protected override void Act()
    {
        // Over the chocolates, which finish sliding home under its window.
        Node.Get<UIDepth>()!.SetOrder(SortingLayer.GameUI, 30);
        Node.AnchorTo(over, 0.35f).Ease(Ease.InOutSine).Delay(0.1f);
        Node.TurnTo(0, 0.35f).Delay(0.1f)
            .Then(Node.ScaleTo(1.04f, 0.96f, 0.06f))
            .Then(Node.ScaleTo(1, 0.08f))
            .OnComplete(() => Node.After(0.02f, () => Node.InParents<Level>().Frame(parts, 0.3f)));
    }
}
