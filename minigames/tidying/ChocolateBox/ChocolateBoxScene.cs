namespace Plinkaroo.Levels.ChocolateBox;

[Template("ChocolateBoxPage")]
sealed class ChocolateBoxScene : LevelScene<ChocolateBoxPage>
{
    /// <summary>The chocolates in the order of their hollows, left to right and top to bottom.</summary>
    static readonly string[] Chocolates = ["heart", "round", "square", "shell", "star", "oval", "triangle", "flower", "diamond"];

    /// <summary>The hollow each chocolate lies in at the start: none in its own.</summary>
    static readonly int[] StartsIn = [4, 7, 1, 9, 2, 8, 3, 6, 5];

    /// <summary>The box lies open on the table, seen from above, its lid folded out below it on its hinge.</summary>
    static readonly Vector2 BoxAt = (0, 450);

    /// <summary>The fold between the box's lower edge and the lid, 20 units inside the lid's pictures.</summary>
    static readonly Vector2 Hinge = (0, -36);

    const float Cell = 286;

    static readonly Color Glint = Color.Hex("ffd84a");

    static Vector2 Hollow(int number) => BoxAt + new Vector2(((number - 1) % 3 - 1) * Cell, (1 - (number - 1) / 3) * Cell);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").At(BoxAt).NoHit();
        // Each hollow is shaped like the chocolate it takes, a little larger, so its rim shows round a stranger lying in it;
        // once its own chocolate lies there the rim goes, as the chocolate fits snugly.
        var hollows = page.Child("hollows");
        var box = page.Child("Box");
        var sparks = page.Child("sparks").Depth(25);
        foreach (var (i, name) in Chocolates.Index())
        {
            var piece = box.Image(name).At(Hollow(StartsIn[i])).Depth(10).With(new ChocolateBoxPieceController { sortId = StartsIn[i] });
            var own = piece.Get<ChocolateBoxPieceController>()!;
            int number = i + 1;
            var glint = sparks.Image("sparkle").Named(name + "Glint").At(Hollow(number) + new Vector2(92, 92)).Tinted(Glint).NoHit().Hide();
            hollows.Image(Art[name].EmptyPlace()).Named(name + "Hollow").At(Hollow(number)).Scaled(1.18f).NoHit()
                .With(new ShowsWhile { when = () => own.sortId != number, onHide = () => Glints(glint) });
        }
        // The lid waits folded open (its outside lies flat on the hinge, unseen) and closes over the box once every chocolate
        // is home; its window still shows them.
        var open = page.Image("lidOpen").Pivoted(0.5f, 1).At(Hinge + new Vector2(0, 20)).NoHit().Depth(5);
        var shut = page.Image("lid").Pivoted(0.5f, 0).At(Hinge - new Vector2(0, 20)).NoHit().Depth(30).Scaled(1, 0);
        shut.CelebratesOnWin(0.3f).With(new LidClosesAtWin { open = open, glints = sparks, parts = [tray, hollows, box, shut] });
        page.FirstMoveHint(box["heart"], box["shell"]);
    }

    /// <summary>A gold glint at the corner of a hollow that has just got its own chocolate.</summary>
    static void Glints(Node glint)
    {
        glint.KillFades();
        glint.Show().Faded(0).Scaled(0.4f).ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        glint.FadeTo(1, 0.1f).OnComplete(() => glint.FadeTo(0, 0.2f).Delay(0.15f).OnComplete(() => glint.Hide()));
    }
}

/// <summary>At the win, folds the lid up over the box on its hinge, presses it down, and brings the closed box to the middle.</summary>
sealed class LidClosesAtWin : OnWinOnce
{
    /// <summary>The lid's inside, lying open below the box.</summary>
    public Node open = null!;

    /// <summary>The hollows' glints, put out as the lid comes down over them.</summary>
    public Node glints = null!;

    /// <summary>Everything that makes up the box, framed together once the lid is on.</summary>
    public Node[] parts = [];

    protected override void Act()
    {
        // The chocolates finish sliding home as it rises, and it comes down over them.
        open.ScaleTo(1, 0, 0.16f).Ease(Ease.InSine).Delay(0.12f).OnComplete(Close);
    }

    void Close()
    {
        open.Hide();
        glints.Hide();
        Node.ScaleTo(1, 1.04f, 0.16f).Ease(Ease.OutSine)
            .Then(Node.ScaleTo(1, 0.1f))
            .OnComplete(() => Node.After(0.02f, () => Node.InParents<Level>().Frame(parts, 0.3f)));
    }
}
