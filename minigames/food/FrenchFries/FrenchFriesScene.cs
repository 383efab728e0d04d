namespace Plinkaroo.Levels.FrenchFries;

[Template("FrenchFriesPage")]
sealed class FrenchFriesScene : LevelScene<FrenchFriesPage>
{
    /// <summary>The box's middle and size; the fries stand 200 above its bottom.</summary>
    static readonly Vector2 BoxAt = (0, 100), BoxSize = (1100, 720);
    /// <summary>Where each fry (by number) lies at the start: full rows on the counter, long and short mixed, from the bottom up.</summary>
    static readonly int[][] Rows = [[1, 9], [8, 2], [3, 7], [6, 4], [5]];
    /// <summary>The counter's left end for the rows, the gap between two fries of a row, and a lying fry's thickness.</summary>
    const float RowLeft = -680, RowGap = 16, RowHeight = 120;
    const float TrayTop = -1000;
    /// <summary>Loose fries draw over the box's face, so one lifted past it is seen going over its rim; once in, they drop behind it.</summary>
    const int LooseOrder = 40;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bounds = page.Child("Boundary");
        bounds.Child("Down").At(0, -1280);
        bounds.Child("floor").At(0, TrayTop - 150).Sized(1440, 300).Body(BodyType.Static).BoxCollider();
        bounds.Child("walls").Body(BodyType.Static).BoxCollider(100, 2600, (-770, 0)).BoxCollider(100, 2600, (770, 0));
        page.Image("tray").At(0, TrayTop + 50).NoHit();

        page.Image("shelf").At(BoxAt.x, BoxAt.y - BoxSize.y / 2 - 90).NoHit();
        var box = page.Child("Front").At(BoxAt).Sized(BoxSize);
        box.Image("boxBack").NoHit();
        box.Image("boxFace").At(0, -BoxSize.y / 2 + 172).NoHit().Depth(30);

        foreach (var (row, fries) in Rows.Index())
        {
            float x = RowLeft;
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
        // Grandpa waits at the counter for his box, and beams once it is full and graded.
        page.Person("grandpaCalm", (450, -1230)).Scaled(0.62f).Depth(LooseOrder + 10).NoHit().SmilesOnWin();
        page.FirstMoveHint(page["Piece05"], box.Child("dropIn").At(0, 250));
    }
}
