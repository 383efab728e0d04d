namespace Plinkaroo.Levels.FrenchFries;

[Template("FrenchFriesPage")]
sealed class FrenchFriesScene : LevelScene<FrenchFriesPage>
{
    /// <summary>The box's middle and size; the fries stand 200 above its bottom.</summary>
    static readonly Vector2 BoxAt = (0, 30), BoxSize = (1160, 720);
    /// <summary>Where each fry (by number) lies at the start: full rows on the tray, long and short mixed, from the bottom up.</summary>
    static readonly int[][] Rows = [[1, 9], [8, 2], [3, 7], [6, 4], [5]];
    /// <summary>The gap between two fries of a row, and a lying fry's thickness.</summary>
    const float RowGap = 16, RowHeight = 120;
    /// <summary>The tray's floor, where the lowest row lies.</summary>
    const float TrayTop = -1010;
    /// <summary>Inner faces of the walls that keep a dropped fry on the tray.</summary>
    const float WallX = 680;
    /// <summary>Loose fries draw over the box's face, so one lifted past it is seen going over its rim; once in, they drop behind it.</summary>
    const int LooseOrder = 40;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bounds = page.Child("Boundary");
        bounds.Child("Down").At(0, -1280);
        bounds.Child("floor").At(0, TrayTop - 150).Sized(1440, 300).Body(BodyType.Static).BoxCollider();
        bounds.Child("walls").Body(BodyType.Static).BoxCollider(100, 2600, (-WallX - 50, 0)).BoxCollider(100, 2600, (WallX + 50, 0));
        page.Image("tray").At(0, TrayTop - 65).NoHit();

        // The order on the rail: the box, its fries graded from short to tall. It is stamped once they are.
        var ticket = page.Image("ticket").At(0, 765).NoHit();
        ticket.Image("stamp").At(210, -15).NoHit().Cheers(0.1f);

        var box = page.Child("Front").At(BoxAt).Sized(BoxSize);
        box.Image("boxBack").NoHit();
        var front = box.Image("boxFace").At(0, -BoxSize.y / 2 + 172).NoHit().Depth(30);
        // The box looks up at each fry that comes in, and beams once they are all in and graded.
        front.Image("face").At(0, -24).NoHit().With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page.pieces.Count, joy = "faceWow" }).SmilesOnWin("faceJoy");

        foreach (var (row, fries) in Rows.Index())
        {
            float x = -(fries.Sum(Length) + RowGap * (fries.Length - 1)) / 2;
            foreach (var i in fries)
            {
                var fry = page.Image("fry" + i).Named($"Piece0{i}");
                float length = fry.Height;
                fry.At(x + length / 2, TrayTop + RowHeight / 2 + row * RowHeight).Turned(90).Depth(LooseOrder);
                x += length + RowGap;
                fry.Body(BodyType.Dynamic, gravity: 5, angularDrag: 8).CapsuleCollider().Surface(friction: 0.8f, bounce: 0);
                fry.HitMargin(40);
                fry.Add<FrenchFiresController>();
            }
        }

        box.CelebratesOnWin(delay: 0.2f);
        page.With(new ShowsBoxOnWin { parts = [box, ticket] });
        page.FirstMoveHint(page["Piece05"], box.Child("dropIn").At(0, 250));
    }

    /// <summary>Fry n's length in the sheet: 268 for the shortest, 58 more for each next one.</summary>
    static float Length(int n) => 210 + 58 * n;
}

/// <summary>At the win, brings the full box, its graded fries and the stamped order forward, past the emptied tray.</summary>
sealed class ShowsBoxOnWin : OnWinOnce
{
    public Node[] parts = [];

    protected override void Act()
    {
        var page = Node.InParents<FrenchFriesPage>();
        // Once the last fry has slid into its place.
        Tween.After(0.25f, () => page.Showcase(page.Bounds(parts.Concat(page.pieces.Select(p => p.Node))))).Link(page.Node);
    }
}
