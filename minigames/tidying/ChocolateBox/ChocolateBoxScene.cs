namespace Plinkaroo.Levels.ChocolateBox;

[Template("ChocolateBoxPage")]
sealed class ChocolateBoxScene : LevelScene<ChocolateBoxPage>
{
    /// <summary>The chocolates in the order of their hollows, left to right and top to bottom.</summary>
    static readonly string[] Chocolates = ["heart", "round", "square", "shell", "star", "oval", "triangle", "flower", "diamond"];

    /// <summary>The hollow each chocolate lies in at the start: none in its own.</summary>
    static readonly int[] StartsIn = [4, 7, 1, 9, 2, 8, 3, 6, 5];

    static readonly Vector2 BoxAt = (0, 200);

    const float Cell = 330;

    static Vector2 Hollow(int number) => BoxAt + new Vector2(((number - 1) % 3 - 1) * Cell, (1 - (number - 1) / 3) * Cell);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("lid").At(-230, -780).NoHit();
        page.Image("tray").At(BoxAt).NoHit().CelebratesOnWin(0.3f);
        // Each hollow is shaped like the chocolate it takes, a little larger, so its rim shows round whatever lies in it.
        var hollows = page.Child("hollows");
        foreach (var (i, name) in Chocolates.Index())
            hollows.Image(Art[name].EmptyPlace()).Named(name + "Hollow").At(Hollow(i + 1)).Scaled(1.3f).NoHit();
        var box = page.Child("Box");
        foreach (var (i, name) in Chocolates.Index())
            box.Image(name).At(Hollow(StartsIn[i])).Depth(10).With(new ChocolateBoxPieceController { sortId = StartsIn[i] });
        // Granny, whose birthday box it is, waits for it to be put right before she takes one.
        page.Person("grandmaCalm", (480, -1240)).Scaled(0.5f).SmilesOnWin();
        page.FirstMoveHint(box["heart"], box["shell"]);
    }
}
